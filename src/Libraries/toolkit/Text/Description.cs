namespace Korvani.Toolkit;

/// <summary>A designer's note on a component or config. The game never reads it.</summary>
public sealed record Description(string DescriptionText = "");
