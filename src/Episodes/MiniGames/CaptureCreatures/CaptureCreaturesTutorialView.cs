/*
 * Binds the guardian's active state to GuardianPanelVisible in the tutorial model, from this
 * object's start to the end of its lifetime.
 */
using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Episodes.MiniGames.CaptureCreatures;

public sealed class CaptureCreaturesTutorialView : BaseBehaviour
{
    [Inject] private CaptureCreaturesTutorialModel _model = null!;

    public required PopUpGuardianView Guardian { get; set; }

    protected override void OnStart() => _model.GuardianPanelVisible.Subscribe(Guardian.SetActive, Lifetime);
}
