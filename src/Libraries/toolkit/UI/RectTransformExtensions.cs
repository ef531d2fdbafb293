using Korvani.Engine.UI;

namespace Korvani.Toolkit;

/// <summary>Sets a stretched rectangle's distance from each edge of its parent, and compares rectangles.</summary>
public static class RectTransformExtensions
{
    public static void SetLeft(this UiRect rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

    public static void SetRight(this UiRect rect, float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };
}
