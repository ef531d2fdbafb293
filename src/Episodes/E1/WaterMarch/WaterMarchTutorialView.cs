using Korvani.Common.Gameplay.Tracing;
using Korvani.Episodes.E1.WaterMarch.River;

namespace Korvani.Episodes.E1.WaterMarch;

/// <summary>Has the pen trace the first river.</summary>
public sealed class WaterMarchTutorialView : BaseBehaviour
{
    private const float DemonstrationSeconds = 4.5f;

    [Inject] private WaterMarchTutorialModel _tutorialModel = null!;
    [Inject] private TracingModel _tracingModel = null!;

    public required RiverView[] RiverViews { get; set; }

    protected override void OnStart()
    {
        _tracingModel.TutorialDuration = DemonstrationSeconds;
        _tutorialModel.OnTriggerHelp.SubscribeBlind(Play, Lifetime);
        _tracingModel.OnTutorialCompleted.SubscribeBlind(End, Lifetime);
    }

    private void Play()
    {
        _tracingModel.TracingShape = "0";
        _tracingModel.Visible.Value = true;
        _tracingModel.ShouldReset(showTutorial: true);
        RiverViews[0].ResetRiver(stopParticle: false);
    }

    private void End()
    {
        _tracingModel.TracingShape = TracingView.NoShape;
        _tutorialModel.OnTracingDone();
    }
}
