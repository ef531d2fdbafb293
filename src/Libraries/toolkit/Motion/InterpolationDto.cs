namespace Korvani.Toolkit;

/// <summary>A move to a position, in seconds.</summary>
public readonly record struct InterpolationDto(Vector3 TargetPosition, float Duration);
