using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// What a draw of a picture laid on whole pixels tells its renderer, in the pixels of the canvas it was drawn on; null where it does
/// not know. <paramref name="Hollow"/>: the rectangle in its middle where it laid only empty pixels (<see cref="RasterHollow"/>),
/// for a painter to leave out of what the picture's next size repaints. <paramref name="Step"/>: the pixels that the raster of its
/// size step, kept without its empty rim, covers, to foresee how much of its box the next step shows.
/// </summary>
internal readonly record struct SpriteDrawn(SKRectI? Hollow, SKRectI? Step);
