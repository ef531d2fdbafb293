namespace Korvani.Toolkit.Timeline.Tween.Ease;

/// <summary>Marks a curve whose time and value run from 0 to 1.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NormalizedAnimationCurveAttribute : Attribute;
