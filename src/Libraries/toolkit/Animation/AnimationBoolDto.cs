namespace Korvani.Toolkit.Animation;

/// <summary>The hash of a bool parameter for a view's animator, and what to set it to.</summary>
public readonly record struct AnimationBoolDto(int Value, bool Play);
