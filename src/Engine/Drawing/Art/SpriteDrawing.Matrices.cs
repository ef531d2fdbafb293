using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>What a canvas's matrix does to a picture: turns, mirrors, perspective, and the device pixels it covers.</summary>
public static partial class SpriteDrawing
{
    private const float LargestSideInPerspective = 2048;
    private const float NegligibleSkew = 1e-3f;

    private static bool HasPerspective(in SKMatrix matrix) => matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1;

    /// <summary>Whether Skia keeps rectangles rectangles, without the slack that snapping allows.</summary>
    internal static bool KeepsRectangles(in SKMatrix matrix) => !HasPerspective(matrix) && matrix.SkewX == 0 && matrix.SkewY == 0;

    internal static bool IsAxisAligned(in SKMatrix matrix) =>
        !HasPerspective(matrix) && matrix.ScaleX != 0 && matrix.ScaleY != 0
        && MathF.Abs(matrix.SkewX) + MathF.Abs(matrix.SkewY) < NegligibleSkew;

    /// <summary>Whether the matrix turns or skews, without perspective: a turned picture is cut exactly as an upright one is.</summary>
    internal static bool IsTurned(in SKMatrix matrix) => !HasPerspective(matrix) && !KeepsRectangles(matrix);

    private static Vector2 DevicePixels(in SKMatrix matrix, float width, float height)
    {
        var across = SKPoint.Distance(matrix.MapPoint(0, height / 2), matrix.MapPoint(width, height / 2));
        var down = SKPoint.Distance(matrix.MapPoint(width / 2, 0), matrix.MapPoint(width / 2, height));
        var pixels = new Vector2(across, down);
        return HasPerspective(matrix) ? Vector2.MinNumber(pixels, new Vector2(LargestSideInPerspective)) : pixels;
    }
}
