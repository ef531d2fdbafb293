/*
 * Tracks which entry is in focus and lets callers focus an entry by its number. The scroll reports
 * a new focus to UpdateFocusedElement, which raises the focus events; SetElementToFocus goes the
 * other way, through FocusAsync to the scroll.
 */
namespace Korvani.Common.UI.Reels;

/// <summary>A reel of labelled whole numbers.</summary>
public class UIIntTextReel : UIReel<UIIntTextReelElement>
{
    public UIIntTextReelElement? FocusedReelElement { get; private set; }

    public void SetElementToFocus(int elementValue) => FocusAsync(elementValue).Forget();

    protected override void UpdateFocusedElement(SceneObject obj)
    {
        if (obj.Get<UIIntTextReelElement>() is not { } element)
        {
            KorLogger.LogError(this, $"No UIIntTextReelElement found on {obj.Name}");
            return;
        }

        // FocusedReelElement still holds the old entry here, or null on the first focus.
        FocusedReelElement?.OnUnFocusActions.Invoke();
        element.OnFocusActions.Invoke();
        FocusedReelElement = element;
    }

    private async Task FocusAsync(int value)
    {
        // Before the items are measured, the scroll would move but report no new focus.
        if (Scroll.ChildSize <= 0)
            await Wait.Until(() => Scroll.ChildSize > 0, Lifetime);

        if (GetAllInChildren<UIIntTextReelElement>().Find(element => element.IntValue == value) is { } found)
            Scroll.FocusOnRect(found.UiRect);
        else
            KorLogger.LogError(this, $"Could not find reel element with value {value}");
    }
}
