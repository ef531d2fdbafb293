using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// The pixels of pictures that code paints (<see cref="Sprite.FromPainter"/>), kept from one app to the next in a process that runs
/// many apps one after the other, within a budget, the least recently used going first. Such a picture paints the same each time, and
/// most are made once for the process, as a game's backdrop is, so the next app that rasterises one at the same size is handed the
/// pixels instead of painting them again. Each app still keeps, stands in and forgets its rasters as a fresh one does: only the
/// painting is spared. Off until a budget is given; a window runs one app, and has no use for it.
/// </summary>
/// <remarks>
/// An app is lent an image of the kept pixels, not a copy: copying a backdrop took a good part of the time that painting it did. Kept
/// pixels that go while an image of them is still lent are let go of once the last such image is.
/// </remarks>
internal static class KeptPaintings
{
    private static readonly ConditionalWeakTable<Artwork, Dictionary<Size, Kept>> Sizes = [];
    private static readonly LinkedList<Kept> ByUse = [];
    private static readonly Lock Gate = new();
    private static long _budget;
    private static long _bytes;

    /// <summary>How many bytes of pixels are kept at most; none, the default, keeps nothing.</summary>
    public static long Budget
    {
        get => Volatile.Read(ref _budget);
        set
        {
            lock (Gate)
            {
                _budget = value;
                DropBeyondBudget();
            }
        }
    }

    /// <summary>An image of the pixels kept for the picture at this size, or null.</summary>
    public static SKImage? Find(Artwork artwork, int width, int height, SKRectI? leftOut)
    {
        if (Budget <= 0)
            return null;

        lock (Gate)
        {
            var size = new Size(width, height, leftOut, artwork.Version);
            if (!Sizes.TryGetValue(artwork, out var sizes) || !sizes.TryGetValue(size, out var kept))
                return null;

            ByUse.Remove(kept.Use);
            ByUse.AddFirst(kept.Use);
            return Lend(kept);
        }
    }

    /// <summary>
    /// Keeps the pixels of the picture rasterised at this size, if they fit the budget, and gives the image to show them by: the one
    /// given, or one lent of the pixels kept.
    /// </summary>
    public static SKImage Keep(Artwork artwork, int width, int height, SKRectI? leftOut, SKImage image)
    {
        if (image.Info.BytesSize64 > Budget)
            return image;

        var size = new Size(width, height, leftOut, artwork.Version);
        lock (Gate)
        {
            var sizes = Sizes.GetOrCreateValue(artwork);
            if (sizes.ContainsKey(size))
                return image;

            var kept = new Kept(image, sizes, size);
            sizes[size] = kept;
            ByUse.AddFirst(kept.Use);
            _bytes += image.Info.BytesSize64;
            var lent = Lend(kept);
            DropBeyondBudget();
            return lent;
        }
    }

    private static SKImage Lend(Kept kept)
    {
        using var pixels = kept.Image.PeekPixels()
            ?? throw new InvalidOperationException($"The raster of {kept.Image.Width}×{kept.Image.Height} pixels holds no pixels.");
        var lent = SKImage.FromPixels(pixels, static (_, kept) => GiveBack((Kept)kept!), kept)
            ?? throw new InvalidOperationException($"Cannot make an image of {kept.Image.Width}×{kept.Image.Height} pixels.");
        kept.Lent++;
        return lent;
    }

    /// <summary>Called as an image lent is let go of, on any thread.</summary>
    private static void GiveBack(Kept kept)
    {
        lock (Gate)
        {
            if (--kept.Lent == 0 && kept.IsDropped)
                kept.Image.Dispose();
        }
    }

    private static void DropBeyondBudget()
    {
        while (_bytes > _budget && ByUse.Last is { } last)
        {
            var kept = last.Value;
            ByUse.RemoveLast();
            kept.Sizes.Remove(kept.Size);
            _bytes -= kept.Image.Info.BytesSize64;
            kept.IsDropped = true;
            if (kept.Lent == 0)
                kept.Image.Dispose();
        }
    }

    private readonly record struct Size(int Width, int Height, SKRectI? LeftOut, int Version);

    private sealed class Kept
    {
        public Kept(SKImage image, Dictionary<Size, Kept> sizes, Size size) => (Image, Sizes, Size, Use) = (image, sizes, size, new(this));

        public SKImage Image { get; }

        public Dictionary<Size, Kept> Sizes { get; }

        public Size Size { get; }

        public LinkedListNode<Kept> Use { get; }

        /// <summary>How many images of the pixels are lent and not yet let go of.</summary>
        public int Lent { get; set; }

        public bool IsDropped { get; set; }
    }
}
