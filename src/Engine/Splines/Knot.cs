namespace Korvani.Engine.Splines;

/// <summary>A point that a spline passes through. The tangents lead from it to its two handles; without them it is a corner.</summary>
public readonly record struct Knot(Vector3 Position, Vector3 TangentIn = default, Vector3 TangentOut = default);
