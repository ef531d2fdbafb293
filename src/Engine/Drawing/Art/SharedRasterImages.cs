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
    private readonly Dictionary<SKImage, Likeness> _shares = new(ReferenceEqualityComparer.Instance);


    /// <summary>Whether another kept raster holds the image too: cutting it or laying it back would change it for every holder.</summary>
    public bool IsHeldByOthers(SKImage image) => _shares.TryGetValue(image, out var likeness) && likeness.Holders > 1;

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
        var likeness = new Likeness(key.Width, key.Height, part, pixels.ColorType, pixels.AlphaType, HashOf(pixels));
        if (_alike.TryGetValue(likeness, out var same) && same.PeekPixels() is { } kept)
        {
            using (kept)
            {
                if (SamePixels(pixels, kept))
                {
                    _shares[same].Holders++;
                    image.Dispose();
                    return same;
                }
            }
        }
        else
        {
            _alike[likeness] = image;
            _shares[image] = likeness;
        }

        return null;
    }

    /// <summary>Lets go of one kept raster's share of its image, and answers whether that was the last, so that the image goes.</summary>
    public bool LetGoOf(SKImage image)
    {
        if (!_shares.TryGetValue(image, out var likeness))
            return true;

        if (likeness.Holders > 1)
        {
            likeness.Holders--;
            return false;
        }

        _shares.Remove(image);
        _alike.Remove(likeness);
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
    /// What a raster of a picture in steps is like: its size, where it lies in the whole raster, and a hash of its pixels; and how many
    /// kept rasters share the image, which is no part of the likeness. The place is compared side by side: Skia's own rectangle hashes
    /// with a seed drawn from the system's cryptography, whose libraries took 5.5 MiB. A class compared field by field, so that the
    /// tables keyed by it run the framework's code shared by all references, which the program's images hold, where a struct, a tuple
    /// or an enum of the drawing library compared by the framework's comparers is compiled as it is first met.
    /// </summary>
    private sealed class Likeness(int width, int height, SKRectI part, SKColorType colors, SKAlphaType alpha, ulong hash)
        : IEquatable<Likeness>
    {
        private readonly int _width = width;
        private readonly int _height = height;
        private readonly SKRectI _part = part;
        private readonly SKColorType _colors = colors;
        private readonly SKAlphaType _alpha = alpha;
        private readonly ulong _hash = hash;

        public int Holders { get; set; } = 1;

        public bool Equals(Likeness? other) =>
            other is not null && _width == other._width && _height == other._height && _part.Left == other._part.Left
            && _part.Top == other._part.Top && _part.Right == other._part.Right && _part.Bottom == other._part.Bottom
            && _colors == other._colors && _alpha == other._alpha && _hash == other._hash;

        public override bool Equals(object? obj) => Equals(obj as Likeness);

        public override int GetHashCode() =>
            (int)_hash ^ (int)(_hash >> 32) ^ ((((_width * 31) + _height) * 31 + _part.Left) * 31 + _part.Top) * 31 + (int)_colors;
    }
}
