using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// A part's place on the whole pixels of the figure that it is drawn over, as an eye over a walking figure's body: the figure's picture
/// is laid on whole pixels, a shade from where it lies, and the part is laid as many whole pixels from it as the nearest to where it
/// lies against it. Both keep their places against each other as they move, where each put on whole pixels by itself would shift by a
/// pixel against the other now and then, and neither is resampled.
/// </summary>
internal sealed class FiguresPixels
{
    // The whole pixels between the part and the figure are taken again only once the distance between them changes by more than a
    // rounding, as when the figure leans: worked out from both places anew in each frame, a distance of half a pixel and a little
    // would round to one side in one frame and to the other in the next.
    private const float Rounding = 1e-2f;

    private (Vector2 Distance, SKPointI Pixels)? _kept;

    /// <summary>Where the figure's picture begins on the device, as it lies, and the whole pixel where it was laid.</summary>
    public (SKPoint Shown, SKPointI Laid)? Figure { get; set; }

    /// <summary>
    /// The whole pixel where a picture that begins at this point on the device is laid: against the figure's, or, while the figure is
    /// not laid on whole pixels (as in the frame in which it changes its size), the nearest one.
    /// </summary>
    public SKPointI Place(SKPoint shown)
    {
        if (Figure is not { } figure)
            return new SKPointI((int)MathF.Round(shown.X), (int)MathF.Round(shown.Y));

        var distance = new Vector2(shown.X - figure.Shown.X, shown.Y - figure.Shown.Y);
        if (_kept is not { } kept || Vector2.Distance(kept.Distance, distance) > Rounding)
        {
            kept = (distance, new SKPointI((int)MathF.Round(distance.X), (int)MathF.Round(distance.Y)));
            if (!RasterCache.IsGlancing)
                _kept = kept;
        }

        return new SKPointI(figure.Laid.X + kept.Pixels.X, figure.Laid.Y + kept.Pixels.Y);
    }
}
