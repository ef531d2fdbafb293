namespace Korvani.Engine.Particles;

/// <summary>Many particles at once, at a time in seconds within each cycle of an emitter.</summary>
public readonly record struct Burst(int Count, float Time = 0);
