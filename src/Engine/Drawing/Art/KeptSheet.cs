using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Memory that the frames' thread lays pixels on again and again, as large as the largest use of it lately and no larger than a limit,
/// and let go of once it has not been used between two looks (<see cref="LookAtUse"/>): a raster of its own for each use took memory
/// that the system gave, cleared and took back again each time. What lies on it is valid until its next use.
/// </summary>
internal sealed class KeptSheet(long largestBytes)
{
    private IntPtr _pixels;
    private long _bytes;
    private bool _isUsed;

    /// <summary>
    /// What its user last laid on the sheet, for a use that would lay the same again to find it there; forgotten as the sheet is let go
    /// of or made anew.
    /// </summary>
    public object? Holds { get; set; }

    /// <summary>The bytes that it holds.</summary>
    public long Bytes => _bytes;

    /// <summary>Whether pixels of this kind fit on the sheet.</summary>
    public bool Fits(SKImageInfo info) => info.BytesSize64 <= largestBytes;

    /// <summary>Where pixels of this kind lie on the sheet, at their own row length; what lay there before may be anywhere on it.</summary>
    public IntPtr For(SKImageInfo info)
    {
        if (!Fits(info))
            throw new ArgumentOutOfRangeException(nameof(info),
                $"{info.Width}×{info.Height} pixels do not fit on a sheet of {largestBytes} bytes.");

        if (info.BytesSize64 > _bytes)
        {
            LetGo();
            _bytes = Math.Min(largestBytes, info.BytesSize64 * 3 / 2);
            _pixels = Marshal.AllocHGlobal((nint)_bytes);
        }

        _isUsed = true;
        return _pixels;
    }

    /// <summary>Lets go of the sheet if it was not used since the last look.</summary>
    public void LookAtUse()
    {
        if (!_isUsed)
            LetGo();

        _isUsed = false;
    }

    public void LetGo()
    {
        if (_pixels != IntPtr.Zero)
            Marshal.FreeHGlobal(_pixels);

        (_pixels, _bytes, _isUsed, Holds) = (IntPtr.Zero, 0, false, null);
    }
}
