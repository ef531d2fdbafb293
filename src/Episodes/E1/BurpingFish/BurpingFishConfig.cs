namespace Korvani.Episodes.E1.BurpingFish;

public sealed class BurpingFishConfig : DataAsset
{
    /// <summary>In place of the tutorial.</summary>
    public required AudioClip OnGameBegin { get; init; }

    public required AudioClip OnFishSelection { get; init; }

    public required AudioClip OnStartPuzzle { get; init; }

    /// <summary>With the one demonstration of the puzzle.</summary>
    public required AudioClip OnHelpWithPuzzle { get; init; }

    public required AudioClip OnPuzzleSolved { get; init; }
}
