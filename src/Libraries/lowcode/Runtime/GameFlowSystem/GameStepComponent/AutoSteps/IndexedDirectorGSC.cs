/*
 * Starts the timeline that DirectorIndex picks and, through StopStepAfter, stops the step once the
 * playback task ends.
 */
using Korvani.Engine.Timelines;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;

/// <summary>Lets its step last as long as one timeline of a list.</summary>
public sealed class IndexedDirectorGSC : GameStepComponentBase
{
    public required List<TimelineDirector> TimelineDirectors { get; set; }

    public required IntReference DirectorIndex { get; set; }

    public override void StepStarted()
    {
        // With three timelines, an index of 3 or -1 gives null here; the step is then stopped at
        // once, since nothing else in this class would end it.
        if (TimelineDirectors.ElementAtOrDefault(DirectorIndex.Value) is { } director)
        {
            StopStepAfter(token => director.PlayAsync(token));
            return;
        }

        Log.Warning("Director index is out of range. Please check the DirectorIndex value.", this);
        GameStep.StopStep();
    }
}
