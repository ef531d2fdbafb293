using Korvani.Common.Map;

namespace Korvani.General.Map.Progress;

/// <summary>
/// Shows something of a node's state. Every update passes twice: at once, and then in turn with the others, where a change can take its
/// time. This plain one keeps its object active in the states that it stands for.
/// </summary>
public class MapProgressComponent : BaseBehaviour
{
    /// <summary>The lock states for which this component should be active.</summary>
    public LockState ActiveLockState { get; set; }

    public void UpdateFromData(AnimatedMapData data) => UpdateProgressAction(data);

    public Task UpdateFromDataAsync(AnimatedMapData data, CancellationToken token) => UpdateProgressActionAsync(data, token);

    protected virtual bool Matches(AnimatedMapData data) => data.LockState.ContainsValue(ActiveLockState);

    protected virtual void UpdateProgressAction(AnimatedMapData data)
    {
        if (!data.AnimateUpdate)
            SceneObject.SetActive(Matches(data));
    }

    protected virtual Task UpdateProgressActionAsync(AnimatedMapData data, CancellationToken token)
    {
        if (data.AnimateUpdate)
            SceneObject.SetActive(Matches(data));

        return Task.CompletedTask;
    }
}

/// <summary>Is switched only by updates that are not animated.</summary>
public sealed class NonAnimateProgressComponent : MapProgressComponent
{
    protected override Task UpdateProgressActionAsync(AnimatedMapData data, CancellationToken token) => Task.CompletedTask;
}
