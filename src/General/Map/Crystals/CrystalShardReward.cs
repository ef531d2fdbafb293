namespace Korvani.General.Map.Crystals;

/// <summary>A shard on its way to the counter. Its template wires the animation's end to <see cref="CompleteAnimation"/>.</summary>
public sealed class CrystalShardReward : Behaviour
{
    public required TweenPlayer ScaleAnimation { get; set; }
    public required TweenMoveToSceneObject MoveAnimation { get; set; }
    public EngineEvent AnimationComplete { get; } = new();

    public void CompleteAnimation() => AnimationComplete.Invoke();
}
