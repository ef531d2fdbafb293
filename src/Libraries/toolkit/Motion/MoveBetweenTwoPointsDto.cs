using Korvani.Engine.Tweening;

namespace Korvani.Toolkit;

/// <summary>A tweened move between two points, in seconds, and whether what moves is to be shown.</summary>
public readonly record struct MoveBetweenTwoPointsDto(
    Vector3 From, Vector3 To, float Duration, bool SetVisible = true, Easing Ease = Easings.Default);
