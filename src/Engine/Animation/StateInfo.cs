namespace Korvani.Engine.Animation;

/// <summary>
/// A layer's state at one moment. The length is in seconds at the state's own speed; the normalised time counts passes, so it
/// goes on past 1. The full path is "Layer.State".
/// </summary>
public readonly record struct StateInfo(
    string Name, int FullPathHash, string Tag, MotionClip? Clip, float Length, float NormalizedTime, int LayerIndex)
{
    public int NameHash => Animator.Hash(Name);
    /// <summary>Whether this is the state of that name or full path.</summary>
    public bool Is(NameId state) => state.Hash == NameHash || state.Hash == FullPathHash;
}
