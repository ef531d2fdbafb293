namespace Korvani.Episodes.E2.TreasureMap2.ShapeVariants;

/// <summary>One pair of a round.</summary>
public readonly record struct ShapeVariantDto(int Value, int Difficulty, Vector3[] Positions, Color[] Colors);
