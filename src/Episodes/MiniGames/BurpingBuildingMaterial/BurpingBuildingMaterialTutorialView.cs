/*
 * Shows and hides the guardian panel as the tutorial model's GuardianPanelVisible changes, from
 * the start until this behaviour's lifetime ends.
 */
using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Episodes.MiniGames.BurpingBuildingMaterial;

public sealed class BurpingBuildingMaterialTutorialView : BaseBehaviour
{
    [Inject] private BurpingBuildingMaterialTutorialModel _model = null!;

    public required PopUpGuardianView Guardian { get; set; }

    protected override void OnStart() => _model.GuardianPanelVisible.Subscribe(Guardian.SetActive, Lifetime);
}
