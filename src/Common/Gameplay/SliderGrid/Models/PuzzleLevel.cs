namespace Korvani.Common.Gameplay.SliderGrid.Models;

/// <summary>The board texts of one difficulty.</summary>
public sealed record PuzzleLevel(int DifficultyLevel, string[] Levels);
