using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;

namespace Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Help;

/// <summary>When its step stops, every timeline step below it jumps to its end, played or not, so that the end states hold.</summary>
public sealed class SkipAllChildDirectorsToEndGSC : GameStepComponentBase
{
    public DirectorGSC[] ChildDirectors { get; private set; } = [];

    public override void StepStarted() => ChildDirectors = [.. GetAllInChildren<DirectorGSC>()];

    public override void StepFinished()
    {
        foreach (var child in ChildDirectors)
            child.TimelineDirector.StopDirectorAndTriggerSignals(checkPlayState: false);
    }
}
