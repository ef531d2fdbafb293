namespace Korvani.Engine.Splines;

/// <summary>The point of a spline nearest to another.</summary>
/// <param name="Position">Where it lies.</param>
/// <param name="Fraction">How far along the spline's length, from 0 to 1.</param>
/// <param name="Distance">How far from the point that was asked about.</param>
public readonly record struct SplinePoint(Vector3 Position, float Fraction, float Distance);
