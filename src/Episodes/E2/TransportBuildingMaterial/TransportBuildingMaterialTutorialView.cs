/*
 * Shows the guardian while the tutorial model reports the greeting step and hides her in the
 * others, until the view's lifetime ends.
 */
using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Episodes.E2.TransportBuildingMaterial;

public sealed class TransportBuildingMaterialTutorialView : BaseBehaviour
{
    [Inject] private TransportBuildingMaterialTutorialModel _model = null!;

    public required PopUpGuardianView GuardianView { get; set; }

    protected override void OnStart() => _model.GuardianPanelVisible.Subscribe(GuardianView.SetActive, Lifetime);
}
