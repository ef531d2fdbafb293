/*
 * Writes a rectangle's edge distances into its two corner offsets, each setter changing one axis
 * and keeping the other, and tests whether one rectangle's area lies inside another's.
 */
using Korvani.Engine.UI;

namespace Korvani.Toolkit;

/// <summary>Sets a stretched rectangle's distance from each edge of its parent, and compares rectangles.</summary>
public static class RectTransformExtensions
{
    public static void SetLeft(this UiRect rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

    /// <summary>
    /// OffsetMax grows outwards, to the right and up, so an inset is stored negated: 20 becomes
    /// -20.
    /// </summary>
    public static void SetRight(this UiRect rect, float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

    public static void SetTop(this UiRect rect, float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };

    public static void SetBottom(this UiRect rect, float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };

    public static bool IsFullyWithinOther(this UiRect rect, UiRect other)
    {
        var (inner, outer) = (rect.AreaIn(), other.AreaIn());
        // Both corners must pass on both axes; edges that coincide still count as within.
        return Vector2.GreaterThanOrEqualAll(inner.Min, outer.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);
    }
}
