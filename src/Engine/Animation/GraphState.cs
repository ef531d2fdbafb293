namespace Korvani.Engine.Animation;

/// <summary>A state of an <see cref="AnimatorGraph"/>. Without a clip it poses nothing and lets lower layers show.</summary>
public sealed record GraphState(string Name, MotionClip? Clip)
{
    public int NameHash { get; } = Animator.Hash(Name);
    public string Tag { get; init; } = "";
    public float Speed { get; init; } = 1;

    /// <summary>A float parameter that multiplies the speed.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>A float parameter that sets the progress through the clip, from 0 to 1, instead of time.</summary>
    public string? ProgressParameter { get; init; }

    /// <summary>A float parameter that shifts the pose by a share of the clip, to put copies out of step.</summary>
    public string? OffsetParameter { get; init; }

    public IReadOnlyList<StateBehaviour> Behaviours { get; init; } = [];

    /// <summary>Seconds of the clip at speed 1. An empty state counts as one second, so that it has a normalised time.</summary>
    internal float ClipLength => Clip?.Length ?? 1;
}
