using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// What a draw of a picture tells its renderer of the pixels it laid, in the pixels of the canvas it was drawn on; null where it does
/// not know. <paramref name="Hollow"/>: the rectangle in the middle of a picture laid on whole pixels where it laid only empty pixels
/// (<see cref="RasterHollow"/>), for a painter to leave out of what the picture's next size repaints. <paramref name="Step"/>: the
/// pixels that the raster of its size step, kept without its empty rim, covers, to foresee how much of its box the next step shows.
/// <paramref name="Laid"/>: where a picture laid on whole pixels by itself was laid, and where it lies as it is shown, its top left on
/// the device, for a figure's parts drawn apart to be laid as far from it. <paramref name="IsResampled"/>: whether it was drawn
/// resampled: Skia draws a scaled image in steps along each row from where the clip lets the row begin, so such a picture cut to a
/// repainted part comes out a shade off inside that part, and is drawn whole.
/// </summary>
internal readonly record struct SpriteDrawn(SKRectI? Hollow, SKRectI? Step, (SKPointI At, SKPoint Shown)? Laid = null,
    bool IsResampled = false)
{
    /// <summary>
    /// Where a raster laid pixel for pixel, opaque and unfaded, hides all that lies under it, in the canvas's pixels: the first
    /// renderer of a repaint that hides a part so needs no clear colour under it there.
    /// </summary>
    public SKRectI? Opaque { get; init; }

    /// <summary>
    /// When the picture is to be looked at again, where what served it is not final (<see cref="Settling"/>): the soonest that any of
    /// the draw's lookups asked for.
    /// </summary>
    public int SettlesIn { get; init; }

    /// <summary>This, looked at again as soon as it or another lookup asks.</summary>
    public SpriteDrawn SettlingAlso(int settlesIn) => this with { SettlesIn = Settling.Sooner(SettlesIn, settlesIn) };

    /// <summary>
    /// For a raster laid pixel for pixel, upright and unmirrored, with a paint that hides what lies under it: where the raster is wholly
    /// opaque and where it shows (<see cref="RasterShape"/>), in its own pixels, and where its top left lies on the canvas. A painter
    /// moves what such a picture hid where it scrolls, and leaves alone what it left empty.
    /// </summary>
    public (RasterShape Shape, SKPointI At)? Solid { get; init; }

    /// <summary>A picture drawn resampled, which tells nothing else.</summary>
    public static SpriteDrawn Resampled => new(null, null, IsResampled: true);
}
