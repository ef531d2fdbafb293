namespace Korvani.Toolkit.Animation;

/// <summary>A trigger or state for a view's animator, and the speed to play it at.</summary>
public readonly record struct AnimationTriggerDto(int AnimationHash, float AnimatorSpeed = 1);
