using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>Painting ahead the rasters that large pictures will be drawn from, before they are shown.</summary>
public static partial class SpriteDrawing
{
    /// <summary>
    /// The size in device pixels of the raster that a large picture will be drawn from at this placement, which is painted before it is
    /// shown (<see cref="RasterCache.Foresee"/>); null for a picture too small, or not upright, to be painted ahead.
    /// </summary>
    internal static Vector2? ForeseenPixels(SKMatrix placement, Rect area)
    {
        var matrix = placement.PreConcat(SKMatrix.CreateTranslation(area.X, area.YMax)).PreConcat(SKMatrix.CreateScale(1, -1));
        var pixels = DevicePixels(matrix, area.Width, area.Height);
        return pixels.X * pixels.Y >= SmallestSnappedArea && IsAxisAligned(matrix) ? pixels : null;
    }

    /// <summary>
    /// Starts painting the raster that a large picture in view will first be drawn from, unless it was drawn before: at its exact
    /// size, as the frame then draws it (<see cref="RasterCache.ForeseeFirstPaint"/>). A small one is painted too where it is drawn
    /// <paramref name="anySize"/>, as one that stays put is.
    /// </summary>
    internal static void ForeseeFirstPaint(Artwork artwork, SKMatrix placement, Rect area, bool anySize = false)
    {
        var matrix = placement.PreConcat(SKMatrix.CreateTranslation(area.X, area.YMax)).PreConcat(SKMatrix.CreateScale(1, -1));
        var pixels = DevicePixels(matrix, area.Width, area.Height);
        if ((anySize || pixels.X * pixels.Y >= SmallestSnappedArea) && IsAxisAligned(matrix))
            RasterCache.Shared.ForeseeFirstPaint(artwork, pixels);
    }
}
