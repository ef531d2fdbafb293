namespace Korvani.Episodes.E5.DrawingRocket;

/// <summary>Points on a round's drawing; the stylus demonstrates a stroke between the first two.</summary>
public sealed record DrawingGuide(Transform[] Points);
