using Korvani.General.Map.Rewards;
using Korvani.Savegames.Records;

namespace Korvani.General.Map.Older.Views;

/// <summary>The replay button of the older map, which appears with the node after it.</summary>
public sealed class ReplayMemoryButtonView : ReplayButton
{
    public required MiniGameMapView NextMiniGameMapView { get; set; }

    protected override void OnStart() => NextMiniGameMapView.CurrentLevelState.Subscribe(Apply, Lifetime);

    private void Apply(LevelState levelState)
    {
        if (levelState is LevelState.Hidden or LevelState.Locked)
            DeactivateButton();
        else if (NextMiniGameMapView.JustUnlocked)
            ActivateButtonWithAnimation();
        else
            ActivateButtonWithoutAnimation();
    }
}
