using Korvani.Engine.Drawing;
using SkiaSharp;

namespace Korvani.Engine.Testing;

/// <summary>
/// Paints frames of the running app both ways, in full and only where they changed on a canvas that keeps its pixels, and tells
/// where the two pictures differ. As a window shows only the parts that a paint tells, only those are taken from the canvas into the
/// picture compared. Repaint in as many frames as wanted; compare in some of them. The options say which savings the repaint uses;
/// where the pixels that scroll are moved where shown, as a window's display moves them, they are moved in the picture compared,
/// and the canvas is left as it was there.
/// </summary>
public sealed class RepaintCheck(int width = 640, int height = 360, RepaintOptions? options = null, bool movesWhereShown = false)
    : IDisposable
{
    private readonly SKSurface _kept = Surface(width, height);
    private readonly SKSurface _full = Surface(width, height);
    private readonly SKSurface _shown = Surface(width, height);
    private readonly ScenePainter _painter = new(options);

    /// <summary>The frames compared, and the pixels repainted in all frames together.</summary>
    public int Comparisons { get; private set; }

    public long RepaintedPixels { get; private set; }

    /// <summary>
    /// The pixels that repaints drew all that lies there for, in all frames together: under a veil kept, only what changed under it is,
    /// and the veil is laid over that.
    /// </summary>
    public long DrawnPixels => _painter.DrawnPixels;

    /// <summary>Into how many bands of rows the last repaint that drew anything was split, each painted on a thread of its own.</summary>
    public int Bands => _painter.Bands;

    /// <summary>How many pixels the last repaint that drew anything, in one piece, drew on a sheet and copied
    /// over to the picture.</summary>
    public long CopiedPixels => _painter.CopiedPixels;

    /// <summary>Into how many rectangles the last repaint was cut, besides those it moved where shown.</summary>
    public int Parts => _painter.Parts.Count;

    /// <summary>The pixels moved where shown, in all frames together.</summary>
    public long MovedPixels { get; private set; }

    /// <summary>Answers whether anything was repainted.</summary>
    public bool Repaint()
    {
        if (movesWhereShown)
            _painter.MovesShown ??= MoveShown;

        var painted = _painter.Paint(_kept, SKRect.Create(width, height));
        if (painted)
        {
            using var rects = _painter.Damage.CreateRectIterator();
            while (rects.Next(out var rect))
                RepaintedPixels += (long)rect.Width * rect.Height;

            using var kept = _kept.PeekPixels();
            using var shown = _shown.PeekPixels();
            var from = kept.GetPixelSpan<uint>();
            var to = shown.GetPixelSpan<uint>();
            foreach (var part in _painter.Parts)
            {
                var clipped = SKRectI.Intersect(part, SKRectI.Create(width, height));
                for (var row = clipped.Top; row < clipped.Bottom; row++)
                    from.Slice(row * width + clipped.Left, clipped.Width).CopyTo(to.Slice(row * width + clipped.Left, clipped.Width));
            }
        }

        return painted;
    }

    /// <summary>Makes the next repaint a full one, as a window shown again is painted.</summary>
    public void Invalidate() => _painter.Invalidate();

    /// <summary>Moves a rectangle of the picture shown to where it is given from the pixels a step behind, as a display does.</summary>
    private void MoveShown(SKRectI to, SKPointI step)
    {
        using var shown = _shown.PeekPixels();
        var pixels = shown.GetPixelSpan<uint>();
        var moved = new uint[to.Width * to.Height];
        for (var row = 0; row < to.Height; row++)
            pixels.Slice((to.Top + row - step.Y) * width + to.Left - step.X, to.Width).CopyTo(moved.AsSpan(row * to.Width, to.Width));

        for (var row = 0; row < to.Height; row++)
            moved.AsSpan(row * to.Width, to.Width).CopyTo(pixels.Slice((to.Top + row) * width + to.Left, to.Width));

        MovedPixels += moved.Length;
    }

    /// <summary>Repaints what changed, paints the frame in full as well, and answers how the two differ, or null.</summary>
    public string? Compare()
    {
        Repaint();
        _full.Canvas.Clear(SKColors.Magenta);
        SceneRenderer.Draw(_full.Canvas, width, height);
        Comparisons++;
        using var shown = _shown.PeekPixels();
        using var full = _full.PeekPixels();
        var partly = shown.GetPixelSpan<uint>();
        var wholly = full.GetPixelSpan<uint>();
        if (partly.SequenceEqual(wholly))
            return null;

        var first = partly.CommonPrefixLength(wholly);
        var (count, around) = (0, SKRectI.Empty);
        for (var i = first; i < partly.Length; i++)
        {
            if (partly[i] == wholly[i])
                continue;

            var pixel = SKRectI.Create(i % width, i / width, 1, 1);
            (count, around) = (count + 1, around.IsEmpty ? pixel : SKRectI.Union(around, pixel));
        }

        var parts = string.Join(", ", _painter.Parts.Where(part => part.Contains(first % width, first / width)));
        var renderers = string.Join("; ", _painter.RenderersAt(new SKPointI(first % width, first / width)));
        return $"{count} pixels differ from a full paint, within {around}; the first is #{partly[first]:X8} in place of #{wholly[first]:X8}"
            + $", repainted in {parts}, under {renderers}";
    }

    /// <summary>Whether the last repaint painted the pixel.</summary>
    public bool Repainted(SKPointI pixel) => _painter.Damage.Contains(pixel.X, pixel.Y);

    /// <summary>The renderers of the last paint that cover a pixel, bottom first, and whether a repaint cuts
    /// each or draws it whole.</summary>
    public IEnumerable<string> RenderersAt(SKPointI pixel) => _painter.RenderersAt(pixel);

    /// <summary>Writes the repainted picture and the full one side by side, to see a difference.</summary>
    public void SaveBoth(string path)
    {
        using var sheet = Surface(2 * width, height);
        using var shown = _shown.Snapshot();
        using var full = _full.Snapshot();
        sheet.Canvas.DrawImage(shown, 0, 0, SKSamplingOptions.Default);
        sheet.Canvas.DrawImage(full, width, 0, SKSamplingOptions.Default);
        using var image = sheet.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        _painter.Dispose();
        _kept.Dispose();
        _full.Dispose();
        _shown.Dispose();
    }

    private static SKSurface Surface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
}
