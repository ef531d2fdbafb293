namespace Korvani.Episodes.MiniGames.CaptureCreatures;

/// <summary>How many kinds stand on the board at one difficulty, and how many creatures are asked for.</summary>
public sealed record CaptureCreaturesDifficultyModel(int DifficultyIndex, int DistinctCreatureTypeQuantity, int MinAmount, int MaxAmount);
