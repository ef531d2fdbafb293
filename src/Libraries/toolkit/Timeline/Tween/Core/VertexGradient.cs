/*
 * Gives four corner colours the sum and scaling that tweens and mixers need, corner by corner.
 */
namespace Korvani.Toolkit.Timeline.Tween.Core;

/// <summary>A colour for each corner of a letter.</summary>
public readonly record struct VertexGradient(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight)
{
    public static VertexGradient operator +(VertexGradient a, VertexGradient b) =>
        new(a.TopLeft + b.TopLeft, a.TopRight + b.TopRight, a.BottomLeft + b.BottomLeft, a.BottomRight + b.BottomRight);

    /// <summary>
    /// The factor has to stand on the right; no operator takes it first.
    /// </summary>
    public static VertexGradient operator *(VertexGradient a, float factor) =>
        new(a.TopLeft * factor, a.TopRight * factor, a.BottomLeft * factor, a.BottomRight * factor);
}
