namespace Korvani.Episodes.E1.Anthill;

/// <summary>The lines that differ with the carrier.</summary>
public sealed record CarrierLines(Line Title, Line Greeting, Line DrawPath, Line Deliver);
