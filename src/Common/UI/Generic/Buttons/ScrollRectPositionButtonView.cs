using Korvani.Common.UI.UICustom;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Generic;

/// <summary>Takes a scroll view to its top or bottom at a click.</summary>
public sealed class ScrollRectPositionButtonView : Behaviour
{
    public bool ScrollToTop { get; set; }

    public required DelayButton SetScrollRectButton { get; set; }

    public required ScrollView ScrollRect { get; set; }

    protected override void OnStart() =>
        SetScrollRectButton.OnClick.AddListener(ScrollToTop ? ScrollRect.ScrollToTop : ScrollRect.ScrollToBottom, Lifetime);
}
