using Korvani.Common.Gameplay.ChunkScrolling;
using SkiaSharp;

namespace Korvani.Playtest.Tests;

/// <summary>Where the pieces of a scrolled land meet: which lie side by side, and whether the land carries on from one to the
/// next.</summary>
internal static class Seams
{
    /// <summary>The picture of a piece's land, drawn behind all else on it.</summary>
    public static SpriteRenderer Land(SceneObject piece, int order = -20) =>
        piece.GetAllInChildren<SpriteRenderer>().Single(picture => picture.SortingOrder == order);

    /// <summary>
    /// The lands, left and right, that lie side by side at some moment while the scroller sends two rounds of its pieces to the back.
    /// </summary>
    public static async Task<HashSet<(Sprite Left, Sprite Right)>> Laid(Child child, BaseChunkScroller scroller,
        IReadOnlyList<SpriteRenderer> lands)
    {
        var seams = new HashSet<(Sprite Left, Sprite Right)>();
        var (pieces, current) = (0, scroller.CurrentChunkIndex);
        await child.Until(() =>
        {
            var laid = lands.OrderBy(static land => land.Transform.Position.X).ToArray();
            foreach (var (left, right) in laid.Zip(laid.Skip(1)))
            {
                if (Math.Abs(right.Transform.Position.X - left.Transform.Position.X - Backdrop.ScreenWidth) < 0.01f)
                    seams.Add((left.Sprite!, right.Sprite!));
            }

            pieces += scroller.CurrentChunkIndex != current ? 1 : 0;
            current = scroller.CurrentChunkIndex;
            return pieces > scroller.ChunkCount * 2;
        });
        return seams;
    }

    /// <summary>
    /// That the lands laid left of a seam and those laid right of one are the ones expected, and that at every seam the land carries
    /// on: the pixels where the two overlap are the same in both.
    /// </summary>
    public static void AssertJoined(IReadOnlyCollection<(Sprite Left, Sprite Right)> seams, IEnumerable<Sprite> lefts,
        IEnumerable<Sprite> rights)
    {
        Assert.Equal(lefts.ToHashSet(), seams.Select(static seam => seam.Left).ToHashSet());
        Assert.Equal(rights.ToHashSet(), seams.Select(static seam => seam.Right).ToHashSet());
        Assert.All(seams, static seam => Assert.True(Mismatch(seam.Left, seam.Right) < 0.001, $"{Mismatch(seam.Left, seam.Right):P1}"));
    }

    /// <summary>The share of the rows of the overlap, four pixels wide, in which the two lands' pixels differ by more than a
    /// shade.</summary>
    private static double Mismatch(Sprite left, Sprite right)
    {
        using var leftPixels = Painted(left);
        using var rightPixels = Painted(right);
        var differing = 0;
        for (var y = 0; y < leftPixels.Height; y++)
        {
            var row = Enumerable.Range(0, 4).Any(x =>
            {
                var (a, b) = (leftPixels.GetPixel(leftPixels.Width - 4 + x, y), rightPixels.GetPixel(x, y));
                return Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)
                    + Math.Abs(a.Alpha - b.Alpha) > 24;
            });
            differing += row ? 1 : 0;
        }

        return (double)differing / leftPixels.Height;
    }

    private static SKBitmap Painted(Sprite sprite)
    {
        var size = sprite.Size * sprite.PixelsPerUnit;
        var pixels = new SKBitmap((int)Math.Round(size.X), (int)Math.Round(size.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear(SKColors.Transparent);
        sprite.Paint(canvas, new SKRect(0, 0, pixels.Width, pixels.Height));
        return pixels;
    }
}
