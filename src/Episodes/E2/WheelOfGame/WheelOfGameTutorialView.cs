/*
 * Carries the tutorial model's two outputs into the scene: a request to demonstrate tracing resets
 * the tracing model with its tutorial shown, and the panel flag switches the guardian on or off.
 */
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Episodes.E2.WheelOfGame;

public sealed class WheelOfGameTutorialView : BaseBehaviour
{
    [Inject] private WheelOfGameTutorialModel _model = null!;
    [Inject] private TracingModel _tracingModel = null!;

    public required PopUpGuardianView Guardian { get; set; }

    protected override void OnStart()
    {
        _model.OnPlayTracingTutorial.SubscribeBlind(() => _tracingModel.ShouldReset(showTutorial: true), Lifetime);
        _model.GuardianPanelVisible.Subscribe(Guardian.SetActive, Lifetime);
    }
}
