using Korvani.Common.Difficulty.DifficultyCollection;

namespace Korvani.Episodes.E10.CrocTower;

/// <summary>The numbers a difficulty shows on its barrels and how many true sentences win.</summary>
public sealed record CrocTowerDifficultySetup
{
    public int MinNumber { get; init; } = 1;

    /// <summary>Included.</summary>
    public int MaxNumber { get; init; } = 10;

    public int NumRounds { get; init; } = 10;

    /// <summary>Numerals of random sizes, so that the child compares numbers and not how big they are drawn.</summary>
    public bool SizeVaries { get; init; }
}

public sealed class CrocTowerDifficultySetupCollection : DifficultyCollection<CrocTowerDifficultySetup>;
