using Korvani.Engine.UI;

namespace Korvani.Common.UI.ComponentHelper;

/// <summary>Scrolls a vertical list to one of its items.</summary>
public sealed class ScrollRectHelper : Behaviour
{
    /// <summary>The scroll view on the same object unless set.</summary>
    public ScrollView? ScrollRect { get; set; }

    /// <summary>Brings an item that is anchored at the content's top as near to the middle as the ends allow.</summary>
    public void FocusScrollRectOnItemWithTopAnchor(UiRect item)
    {
        UiLayout.RebuildPending();
        var view = ScrollRect ?? Require<ScrollView>();
        var hidden = view.Content.Size.Y - view.ViewRect.Size.Y;
        var depth = item.Size.Y * (item.Pivot.Y - 0.5f) - item.AnchoredPosition.Y - view.ViewRect.Size.Y / 2;
        view.VerticalNormalizedPosition = hidden > 0 ? 1 - Maths.Clamp01(depth / hidden) : 1;
    }
}
