namespace Korvani.Episodes.E2.MarketScale;

/// <summary>Times are seconds; the arrays of numbers have an entry for each difficulty, and ranges include both ends.</summary>
public sealed class MarketScaleConfig : DataAsset
{
    public float DropDuration { get; init; } = 1;
    public float PositiveReactionDuration { get; init; } = 1;
    public float FlagOutDuration { get; init; } = 0.5f;
    public float WaitAfterRemoving { get; init; } = 0.5f;
    public required Product[] Products { get; init; }
    public required AllowedCoins[] CoinsPerDifficulty { get; init; }
    public required int[] MinValues { get; init; }
    public required int[] MaxValues { get; init; }
    public required int[] MinNumberOfGoalBoxes { get; init; }

    /// <summary>One more than the most slots.</summary>
    public required int MaxNumberOfGoalBoxes { get; init; }
    public required int[] MinPreAssignedValue { get; init; }
    public required int[] MaxPreAssignedValue { get; init; }
    public int FirstMissedThreshold { get; init; } = 3;
    public int SecondMissedThreshold { get; init; } = 5;
    public required AudioClip GenericHint { get; init; }
    public required AudioClip TooMuchHint { get; init; }
    public required AudioClip TooLittleHint { get; init; }
    public required AudioClip RestartHint { get; init; }
    public required AudioClip MissedHint { get; init; }
    public required AudioClip[] TotalOf { get; init; }
    public required AudioClip[] BeginningOfRound { get; init; }

    public AudioClip TotalOfAudio => TotalOf.GetRandom();
    public AudioClip BeginningOfRoundCoinsAudio => BeginningOfRound.GetRandom();

    public int[] GetCoinsOfDifficulty(int difficulty) => CoinsPerDifficulty[difficulty].Coins;

    public Product GetRandomProduct() => Products.GetRandom();

    /// <summary>The name is the key of its spoken word.</summary>
    public sealed record Product(string Name, Sprite Sprite);

    /// <summary>In ascending order, as the tiles are.</summary>
    public sealed record AllowedCoins(params int[] Coins);
}
