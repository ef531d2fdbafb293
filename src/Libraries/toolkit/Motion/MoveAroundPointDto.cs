namespace Korvani.Toolkit;

/// <summary>A circling move in steps of so many seconds and degrees each.</summary>
public readonly record struct MoveAroundPointDto(Vector3 Center, float Radius, int StepCount, float StepDuration, float StepAngle);
