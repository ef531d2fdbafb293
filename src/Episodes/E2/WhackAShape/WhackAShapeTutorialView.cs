using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Episodes.E2.WhackAShape;

public sealed class WhackAShapeTutorialView : BaseBehaviour
{
    [Inject] private WhackAShapeTutorialModel _model = null!;

    public required PopUpGuardianView Guardian { get; set; }

    protected override void OnStart() => _model.GuardianPanelVisible.Subscribe(Guardian.SetActive, Lifetime);
}
