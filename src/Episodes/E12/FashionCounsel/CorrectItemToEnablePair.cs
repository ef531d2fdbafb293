namespace Korvani.Episodes.E12.FashionCounsel;

/// <summary>A wanted piece on the rack, and what shows it on the customer once it is worn.</summary>
public sealed record CorrectItemToEnablePair(SceneObject CorrectItem, SceneObject[] ItemsToEnable);
