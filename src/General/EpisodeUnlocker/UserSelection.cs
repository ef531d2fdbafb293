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
        foreach (var popUp in PopUps)
        {
            popUp.DoAppearanceActionWhenNotComplete();
            await Wait.Until(() => popUp.IsCompleted, token);
        }

        UserSelectionInitialization.Invoke();
    }
}
