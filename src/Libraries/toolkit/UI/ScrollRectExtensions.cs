using Korvani.Engine.UI;

namespace Korvani.Toolkit;

/// <summary>Jumps to the ends of a scroll view.</summary>
public static class ScrollRectExtensions
{
    public static void ScrollToTop(this ScrollView view) => view.NormalizedPosition = Anchors.TopLeft;

    public static void ScrollToBottom(this ScrollView view) => view.NormalizedPosition = Anchors.BottomLeft;
}
