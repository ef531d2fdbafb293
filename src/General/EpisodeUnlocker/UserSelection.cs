using Korvani.Common.UI.EpisodeUnlock;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.General.EpisodeUnlocker;

/// <summary>Works through the hub's pop-ups, and then lets the children choose their profile.</summary>
public sealed class UserSelection : BaseBehaviour
{
    public List<PreUserSelectionPopUp> PopUps { get; set; } = [];

    public KorEvent UserSelectionInitialization { get; } = new();

    protected override void OnStart() => ShowPopUps(Lifetime).Forget();

    private async Task ShowPopUps(CancellationToken token)
    {
        PopUps.ForEach(popUp => popUp.InitializeCompletionUpdate());
        // A pop-up that is not due is done with at once: waiting a frame for each, the children stood on their stumps two frames
        // after the hub had been painted without them.
        foreach (var popUp in PopUps)
        {
            popUp.DoAppearanceActionWhenNotComplete();
            if (!popUp.IsCompleted)
                await Wait.Until(() => popUp.IsCompleted, token);
        }

        UserSelectionInitialization.Invoke();
    }
}
