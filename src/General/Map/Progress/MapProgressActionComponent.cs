/*
 * Turns a node's update into scene events in the turn-by-turn pass, without awaiting anything that
 * the listeners start. A matching state raises the general event and then, if the update is
 * animated, a second one; any other state raises the wrong-state event.
 */
using Korvani.Common.Map;

namespace Korvani.General.Map.Progress;

/// <summary>Raises the scene's events for a node's state.</summary>
public sealed class MapProgressActionComponent : InTurnProgressComponent
{
    public EngineEvent CorrectStateAlwaysActions { get; } = new();
    public EngineEvent CorrectStateAnimateOnlyActions { get; } = new();
    public EngineEvent WrongStateActions { get; } = new();

    protected override Task UpdateProgressActionAsync(AnimatedMapData data, CancellationToken token)
    {
        (Matches(data) ? CorrectStateAlwaysActions : WrongStateActions).Invoke();
        if (Matches(data) && data.AnimateUpdate)
            CorrectStateAnimateOnlyActions.Invoke();

        return Task.CompletedTask;
    }
}
