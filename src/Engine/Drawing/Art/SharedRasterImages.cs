using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// The images that more than one kept raster holds, by what they are like, and how many kept rasters share each. Things of a kind beside
/// a ride's way, as the trees along a river that each stand at a size of their own, are each a picture of their own, painted at the scale
/// of their size: where two are painted to the same pixels at a step, as they mostly are where their scales round alike, they share one
/// image, and only those do. Every tree of the paddle ride kept all of its small steps, 46 MiB 15 s into the ride, half of them copies
/// of another's.
/// </summary>
internal sealed class SharedRasterImages
{
    private readonly Dictionary<Likeness, SKImage> _alike = [];
    private readonly Dictionary<SKImage, (int Holders, Likeness Likeness)> _shares = new(ReferenceEqualityComparer.Instance);

    /// <summary>Whether the image is one that can be shared: cutting it or laying it back would change it for every holder.</summary>
    public bool Holds(SKImage image) => _shares.ContainsKey(image);

    /// <summary>
    /// The kept image of the same pixels, in the same place of a raster of the same size, if there is one, shared from now on, with this
    /// one disposed; otherwise null, with this one kept as the image that a raster like it shares.
    /// </summary>
    public SKImage? Share(RasterKey key, SKImage image, SKRectI? cut)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null)
            return null;

        var part = cut ?? SKRectI.Empty;
        var likeness = new Likeness(
            key.Width, key.Height, (part.Left, part.Top, part.Right, part.Bottom), pixels.ColorType, pixels.AlphaType, HashOf(pixels));
        if (_alike.TryGetValue(likeness, out var same) && same.PeekPixels() is { } kept)
        {
            using (kept)
            {
                if (SamePixels(pixels, kept))
                {
                    _shares[same] = (_shares[same].Holders + 1, likeness);
                    image.Dispose();
                    return same;
                }
            }
        }
        else
        {
            _alike[likeness] = image;
            _shares[image] = (1, likeness);
        }

        return null;
    }

    /// <summary>Lets go of one kept raster's share of its image, and answers whether that was the last, so that the image goes.</summary>
    public bool LetGoOf(SKImage image)
    {
        if (!_shares.TryGetValue(image, out var share))
            return true;

        if (share.Holders > 1)
        {
            _shares[image] = (share.Holders - 1, share.Likeness);
            return false;
        }

        _shares.Remove(image);
        _alike.Remove(share.Likeness);
        return true;
    }

    /// <summary>A hash of the pixels, taken a vector of them at a time.</summary>
    private static ulong HashOf(SKPixmap pixels)
    {
        const uint factor = 0x01000193;
        var lanes = new Vector<uint>(2166136261);
        var tail = 2166136261u;
        var (rowBytes, length) = (pixels.RowBytes, pixels.Width * pixels.BytesPerPixel);
        var all = pixels.GetPixelSpan<byte>();
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = all.Slice(y * rowBytes, length);
            var vectors = MemoryMarshal.Cast<byte, Vector<uint>>(row);
            foreach (var vector in vectors)
                lanes = (lanes ^ vector) * factor;

            foreach (var rest in row[(vectors.Length * Vector<byte>.Count)..])
                tail = (tail ^ rest) * factor;
        }

        var hash = (ulong)tail;
        for (var lane = 0; lane < Vector<uint>.Count; lane++)
            hash = (BitOperations.RotateLeft(hash, 29) ^ lanes[lane]) * 0x100000001B3UL;

        return hash;
    }

    private static bool SamePixels(SKPixmap one, SKPixmap other)
    {
        if (one.Width != other.Width || one.Height != other.Height || one.BytesPerPixel != other.BytesPerPixel)
            return false;

        var length = one.Width * one.BytesPerPixel;
        var first = one.GetPixelSpan<byte>();
        var second = other.GetPixelSpan<byte>();
        for (var y = 0; y < one.Height; y++)
        {
            if (!first.Slice(y * one.RowBytes, length).SequenceEqual(second.Slice(y * other.RowBytes, length)))
                return false;
        }

        return true;
    }

    /// <summary>
    /// What a raster of a picture in steps is like: its size, where it lies in the whole raster, and a hash of its pixels. The place is
    /// held as its sides: Skia's own rectangle hashes with a seed drawn from the system's cryptography, whose libraries took 5.5 MiB.
    /// </summary>
    private readonly record struct Likeness(int Width, int Height, (int Left, int Top, int Right, int Bottom) Part, SKColorType Colors,
        SKAlphaType Alpha, ulong Hash);
}
