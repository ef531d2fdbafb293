using Korvani.Engine.Timelines;

namespace Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;

/// <summary>Lets its step last as long as a timeline. Stopping the step early jumps to the timeline's end.</summary>
public sealed class DirectorGSC : GameStepComponentBase
{
    public required TimelineDirector TimelineDirector { get; set; }

    public bool AutoStarts { get; set; } = true;

    public bool AutoContinues { get; set; } = true;

    public void StartPlayable() => TimelineDirector.Play();

    public override void StepStarted()
    {
        // After a skipped run the director may still stand at its end, about to stop.
        if (TimelineDirector.IsPlaying && TimelineDirector.Time >= TimelineDirector.Duration)
            TimelineDirector.Stop();

        if (AutoStarts)
            StartPlayable();

        TimelineDirector.OnStopped.AddListener(HandleDirectorStopped, StepToken);
    }

    public override void StepFinished() => TimelineDirector.StopDirectorAndTriggerSignals(checkPlayState: true);

    private void HandleDirectorStopped()
    {
        // A director also stops when its scene is torn down, which is no reason to go on.
        if (AutoContinues && SceneObject.Scene.IsLive)
            GameStep.StopStep();
    }
}
