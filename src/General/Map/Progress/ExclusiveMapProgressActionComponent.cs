/*
 * Chooses at most one of three events in the asynchronous pass, from the node's state and its
 * history. The inherited instant pass still switches the object itself when the update is not
 * animated.
 */
using Korvani.Common.Map;

namespace Korvani.General.Map.Progress;

/// <summary>Raises one event when a state is reached for the first time, and another on later visits.</summary>
public sealed class ExclusiveMapProgressActionComponent : MapProgressComponent
{
    public EngineEvent CorrectStateFirstTimeOnlyActions { get; } = new();
    public EngineEvent CorrectStateAlwaysExceptFirstTimeActions { get; } = new();
    public EngineEvent WrongStateActions { get; } = new();

    protected override Task UpdateProgressActionAsync(AnimatedMapData data, CancellationToken token)
    {
        // The order of the arms matters: a mismatch wins over everything, then a mini game goes by
        // PlayedCount, where 0 picks the first-time event and 3 raises nothing, and other data
        // goes by AnimateUpdate.
        var actions = data switch
        {
            _ when !Matches(data) => WrongStateActions,
            MapData.MiniGameData game => game.PlayedCount == 0 ? CorrectStateFirstTimeOnlyActions : null,
            _ => data.AnimateUpdate ? CorrectStateFirstTimeOnlyActions : CorrectStateAlwaysExceptFirstTimeActions,
        };
        actions?.Invoke();
        return Task.CompletedTask;
    }
}
