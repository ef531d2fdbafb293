using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// The pixels of pictures that code paints (<see cref="Sprite.FromPainter"/>), kept from one app to the next in a process that runs
/// many apps one after the other, within a budget, the least recently used going first. Such a picture paints the same each time, and
/// most are made once for the process, as a game's backdrop is, so the next app that rasterises one at the same size is handed a copy of
/// the pixels instead of painting them again. Each app still keeps, stands in and forgets its rasters as a fresh one does: only the
/// painting is spared. Off until a budget is given; a window runs one app, and has no use for it.
/// </summary>
internal static class KeptPaintings
{
    private static readonly ConditionalWeakTable<Artwork, Dictionary<Size, Kept>> Sizes = [];
    private static readonly LinkedList<(Dictionary<Size, Kept> Sizes, Size Size)> ByUse = [];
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

    /// <summary>A copy of the pixels kept for the picture at this size, or null.</summary>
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
            return Copy(kept.Image);
        }
    }

    /// <summary>Keeps a copy of the pixels of the picture rasterised at this size, if they fit the budget.</summary>
    public static void Keep(Artwork artwork, int width, int height, SKRectI? leftOut, SKImage image)
    {
        if (image.Info.BytesSize64 > Budget)
            return;

        var size = new Size(width, height, leftOut, artwork.Version);
        lock (Gate)
        {
            var sizes = Sizes.GetOrCreateValue(artwork);
            if (sizes.ContainsKey(size))
                return;

            var use = ByUse.AddFirst((sizes, size));
            var copy = Copy(image);
            sizes[size] = new Kept(copy, use);
            _bytes += copy.Info.BytesSize64;
            DropBeyondBudget();
        }
    }

    private static void DropBeyondBudget()
    {
        while (_bytes > _budget && ByUse.Last is { } last)
        {
            ByUse.RemoveLast();
            var (sizes, size) = last.Value;
            var image = sizes[size].Image;
            _bytes -= image.Info.BytesSize64;
            image.Dispose();
            sizes.Remove(size);
        }
    }

    /// <summary>A raster of its own, with the same pixels: the one painted is the app's, to be let go of when it likes.</summary>
    private static SKImage Copy(SKImage image)
    {
        using var pixels = image.PeekPixels()
            ?? throw new InvalidOperationException($"The raster of {image.Width}×{image.Height} pixels holds no pixels to copy.");
        return SKImage.FromPixelCopy(pixels)
            ?? throw new InvalidOperationException($"Cannot copy an image of {image.Width}×{image.Height} pixels.");
    }

    private readonly record struct Size(int Width, int Height, SKRectI? LeftOut, int Version);

    private sealed record Kept(SKImage Image, LinkedListNode<(Dictionary<Size, Kept> Sizes, Size Size)> Use);
}
