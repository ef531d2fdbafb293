using System.Runtime.InteropServices;
using Korvani.Engine.Platform;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// The memory of the large size steps, handed on from those let go of to those made next. A tree beside a ride's way passes its large
/// steps a frame or two each as it comes near, and each took a block of some hundred kilobytes that the C library maps apart, which
/// the system gave and cleared as the step was copied in and took back a frame or two later, a twentieth of the boat ride's painting.
/// A block given back is kept for the next step that it holds, up to a few megabytes, and let go of once it has lain unused from one
/// look to the next (a second apart); the pixels laid in are the same wherever they lie.
/// </summary>
internal static class StepBlocks
{
    // Blocks kept for the next steps, together no more than this.
    private const long MostKept = 4L << 20;

    // A block is made with room for a step twice its size, and taken for one that needs no less than half of it: a picture that comes
    // near grows faster as it nears, by a fortieth each way in a step, and by several steps in a frame just before it passes, while
    // those passed are let go of two frames later. The system gives the pages of a block only as they are first laid on, so the room
    // to spare costs nothing until a step takes it.
    private const float LeastShareUsed = 0.5f;
    private const float RoomToSpare = 2;

    private static readonly Lock Gate = new();
    private static readonly List<(IntPtr Pixels, long Bytes, long Since)> Kept = [];
    private static long _keptBytes;

    // The looks so far: a block given back since the last look is kept through the next.
    private static long _looks;
    private static long _images;
    private static long _made;

    private static readonly SKImageRasterReleaseDelegate GiveBackOnRelease =
        static (pixels, context) => GiveBack(pixels, (long)context!);

    /// <summary>Whether pixels of this kind are laid in a block kept for steps: those of a block that the library maps apart.</summary>
    public static bool Holds(SKImageInfo info) => info.BytesSize64 >= NativeHeap.SmallestBlockApart;

    /// <summary>
    /// An image of pixels of this kind on a block of its own, taken from those kept where one holds them, with its pixels laid in by
    /// <paramref name="lay"/>; the block is given back to be kept as the image is let go of.
    /// </summary>
    public static SKImage Image(SKImageInfo info, Action<SKPixmap> lay)
    {
        var (pixels, bytes) = Take(info.BytesSize64);
        try
        {
            using var pixmap = new SKPixmap(info, pixels, info.RowBytes);
            lay(pixmap);
            return SKImage.FromPixels(pixmap, GiveBackOnRelease, bytes)
                ?? throw new InvalidOperationException($"Cannot make an image of {info.Width}×{info.Height} pixels.");
        }
        catch
        {
            GiveBack(pixels, bytes);
            throw;
        }
    }

    /// <summary>Lets go of the blocks kept that no step has taken since the last look.</summary>
    public static void LookAtUse()
    {
        lock (Gate)
        {
            for (var i = Kept.Count - 1; i >= 0; i--)
            {
                if (Kept[i].Since < _looks)
                {
                    Marshal.FreeHGlobal(Kept[i].Pixels);
                    _keptBytes -= Kept[i].Bytes;
                    Kept.RemoveAt(i);
                }
            }

            _looks++;
        }
    }

    /// <summary>Lets go of the blocks kept, as an app ends.</summary>
    public static void LetGo()
    {
        lock (Gate)
            LetGoOfKept();
    }

    /// <summary>How many images were laid on blocks for steps, and for how many of them a block was made.</summary>
    public static long Images => Interlocked.Read(ref _images);

    /// <inheritdoc cref="Images"/>
    public static long BlocksMade => Interlocked.Read(ref _made);

    private static (IntPtr Pixels, long Bytes) Take(long bytes)
    {
        Interlocked.Increment(ref _images);
        lock (Gate)
        {
            var best = -1;
            for (var i = 0; i < Kept.Count; i++)
            {
                var size = Kept[i].Bytes;
                if (size >= bytes && size * LeastShareUsed <= bytes && (best < 0 || size < Kept[best].Bytes))
                    best = i;
            }

            if (best >= 0)
            {
                var (pixels, size, _) = Kept[best];
                Kept.RemoveAt(best);
                _keptBytes -= size;
                return (pixels, size);
            }
        }

        Interlocked.Increment(ref _made);
        var made = (long)(bytes * RoomToSpare);
        return (Marshal.AllocHGlobal((nint)made), made);
    }

    private static void GiveBack(IntPtr pixels, long bytes)
    {
        lock (Gate)
        {
            if (_keptBytes + bytes <= MostKept)
            {
                Kept.Add((pixels, bytes, _looks));
                _keptBytes += bytes;
                return;
            }
        }

        Marshal.FreeHGlobal(pixels);
    }

    private static void LetGoOfKept()
    {
        foreach (var (pixels, _, _) in Kept)
            Marshal.FreeHGlobal(pixels);

        Kept.Clear();
        _keptBytes = 0;
    }
}
