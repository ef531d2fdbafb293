using Korvani.Engine.UI;

namespace Korvani.Common.UI.Generic;

/// <summary>Takes the scroll view on its object back to the top whenever it is hidden.</summary>
public sealed class ResetScrollPositionOnDisable : Behaviour
{
    protected override void OnDisable()
    {
        if (Get<ScrollView>() is { } view && view.Content != null)
            view.ScrollToTop();
    }
}
