namespace Korvani.Common.Gameplay.Selection;

/// <summary>The value that identifies a selectable, and the game's number for its place.</summary>
public readonly record struct SelectionDto(string SelectionValue, int PositionIndex);
