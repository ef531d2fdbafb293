using Korvani.Common.Map;

namespace Korvani.General.Map.Progress;

/// <summary>A way that draws itself, one animator after the other.</summary>
public sealed class MapAnimatedPathComponent : MapProgressComponent
{
    /// <summary>Shown in place of the animation when there is no change to play.</summary>
    public required SceneObject CompletedPath { get; set; }

    public List<AnimatorData> Animators { get; set; } = [];

    protected override void UpdateProgressAction(AnimatedMapData data)
    {
        if (Matches(data) && !data.AnimateUpdate)
            CompletedPath.SetActive(true);
    }

    protected override async Task UpdateProgressActionAsync(AnimatedMapData data, CancellationToken token)
    {
        if (!Matches(data) || !data.AnimateUpdate)
            return;

        foreach (var (animator, trigger) in Animators)
        {
            animator.SetTrigger(trigger);
            await Wait.NextFrame(token, FramePhase.EndOfFrame);
            await Wait.Seconds(animator.GetState().Length, token);
        }
    }

    public sealed record AnimatorData(Animator Animator, string Trigger);
}
