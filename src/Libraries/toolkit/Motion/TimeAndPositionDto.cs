namespace Korvani.Toolkit;

/// <summary>Where something was at a moment of game time.</summary>
public readonly record struct TimeAndPositionDto(float Time, Vector3 Position);
