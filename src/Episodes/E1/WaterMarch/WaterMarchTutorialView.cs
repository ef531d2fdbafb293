/*
 * Joins the tutorial model to the tracing: a request for help makes the pen trace that river's
 * shape, and the end of the trace is reported back through OnTracingDone. A touch that stops the
 * showing resets the trace without a demonstration.
 */
using Korvani.Common.Gameplay.Tracing;
using Korvani.Episodes.E1.WaterMarch.River;

namespace Korvani.Episodes.E1.WaterMarch;

/// <summary>Has the pen trace the river the demonstration shows.</summary>
public sealed class WaterMarchTutorialView : BaseBehaviour
{
    private const float DemonstrationSeconds = 4.5f;

    [Inject] private WaterMarchTutorialModel _tutorialModel = null!;
    [Inject] private TracingModel _tracingModel = null!;
    [Inject] private WaterMarchModel _model = null!;

    public required RiverView[] RiverViews { get; set; }

    protected override void OnStart()
    {
        _tracingModel.TutorialDuration = DemonstrationSeconds;
        _tutorialModel.OnTriggerHelp.Subscribe(Play, Lifetime);
        _tracingModel.OnTutorialCompleted.SubscribeBlind(End, Lifetime);
        _model.OnStopShowing.SubscribeBlind(() => _tracingModel.ShouldReset(showTutorial: false), Lifetime);
    }

    private void Play(int river)
    {
        // The shape is set before the reset, which starts the demonstration on it.
        _tracingModel.TracingShape = $"{river}";
        _tracingModel.Visible.Value = true;
        _tracingModel.ShouldReset(showTutorial: true);
        RiverViews[river].ResetRiver(stopParticle: false);
    }

    private void End()
    {
        // Cleared first, because OnTracingDone may select the child's river again, and a shape set
        // in answer to that must not be wiped.
        _tracingModel.TracingShape = TracingView.NoShape;
        _tutorialModel.OnTracingDone();
    }
}
