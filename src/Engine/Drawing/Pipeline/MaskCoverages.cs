using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// The coverage of each mask that a draw list uses, in the canvas's pixels, drawn once and laid over each picture that the mask cuts:
/// kept for the draws that it is used in, and then for a few more, as a view's parts or bands are drawn.
/// </summary>
internal sealed class MaskCoverages
{
    // A mask's coverage is kept for the frames that it is used in and then for this many draws, as a view's parts or bands are drawn.
    private const int DrawsThatKeepACoverage = 8;

    private readonly List<MaskCoverage> _coverages = [];

    // How many draws of the list there have been, the one under way last.
    private int _draws;

    /// <summary>Begins a draw of the list: the coverages unused for a while go.</summary>
    public void BeginDraw()
    {
        _draws++;
        for (var i = _coverages.Count - 1; i >= 0; i--)
        {
            if (_draws - _coverages[i].LastDraw > DrawsThatKeepACoverage)
                Forget(_coverages[i]);
        }
    }

    /// <summary>
    /// The coverage of a mask in the canvas's pixels within the view, shifted by whole pixels, as drawn where it lies now: kept while the
    /// mask keeps its place, sprite and pixels, so that every picture that it cuts in a frame, and in the frames after while it stays,
    /// lays the same pixels. It is drawn on a sheet that begins at its own first pixel, wherever the pictures that it cuts begin. One
    /// drawn from a raster that stands in serves the rest of that draw alone, and asks for each renderer that it cuts to be drawn again.
    /// </summary>
    public MaskCoverage? CoverageOf(SpriteMask mask, SKPointI shift, DrawView view)
    {
        var matrix = mask.MatrixIn(view);
        var version = mask.Sprite?.Artwork.Version ?? 0;
        var pixels = SKRectI.Intersect(ListSurvey.WholePixels(mask.PixelsIn(view), view), ListSurvey.WholePixels(view.Pixels, view));
        pixels.Offset(shift);
        if (pixels.IsEmpty)
            return null;

        for (var i = 0; i < _coverages.Count; i++)
        {
            var kept = _coverages[i];
            if (!ReferenceEquals(kept.Mask, mask))
                continue;

            if ((kept.IsFinal || kept.DrawnIn == _draws)
                && ReferenceEquals(kept.Sprite, mask.Sprite) && kept.Version == version && kept.Matrix == matrix && kept.Pixels == pixels
                    && kept.Shift == shift)
            {
                kept.LastDraw = _draws;
                return kept;
            }

            Forget(kept);
            break;
        }

        using var sheet = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Alpha8, SKAlphaType.Premul))
            ?? throw new InvalidOperationException(
                $"No sheet of {pixels.Width} by {pixels.Height} pixels for the coverage of {mask.SceneObject.Path}.");
        sheet.Canvas.Translate(shift.X - pixels.Left, shift.Y - pixels.Top);
        var settles = Settling.Final;
        if (!SpriteDrawing.IsAxisAligned(matrix) && mask.Sprite is { Artwork.IsOpaque: true } sprite)
        {
            // A turned mask that its picture fills whole, as a photo's window, covers its rectangle: filled with an antialiased edge in
            // a tenth of the time that sampling its raster turned takes, with the same soft edge to the eye.
            sheet.Canvas.Concat(matrix);
            using var fill = new SKPaint { IsAntialias = true };
            sheet.Canvas.DrawRect(sprite.LocalRect.ToSkia(), fill);
        }
        else
        {
            settles = view.Draw(sheet.Canvas, mask).SettlesIn;
        }

        var coverage = new MaskCoverage(mask, mask.Sprite, version, matrix, pixels, shift, sheet.Snapshot())
        {
            IsFinal = settles == Settling.Final && !RasterCache.IsGlancing,
            SettlesIn = settles,
            DrawnIn = _draws,
            LastDraw = _draws,
        };
        _coverages.Add(coverage);
        return coverage;
    }

    private void Forget(MaskCoverage coverage)
    {
        if (_coverages.Remove(coverage))
            coverage.Image.Dispose();
    }
}
