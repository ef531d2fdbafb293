/*
 * Shows the guardian panel while TreasureMapTwoTutorialModel.GuardianPanelVisible is true, which
 * OnStep there sets for the greeting alone.
 */
using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Episodes.E2.TreasureMap2;

public sealed class TreasureMapTwoTutorialView : BaseBehaviour
{
    [Inject] private TreasureMapTwoTutorialModel _model = null!;

    public required PopUpGuardianView Guardian { get; set; }

    protected override void OnStart() => _model.GuardianPanelVisible.Subscribe(Guardian.SetActive, Lifetime);
}
