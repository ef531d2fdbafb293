namespace Korvani.Episodes.E2.TreasureMap;

public sealed class TreasureMapConfig : DataAsset
{
    public int NumberOfChambers { get; init; } = 6;

    public int NumberOfMaps { get; init; } = 3;

    /// <summary>For each difficulty, the least that a chamber holds.</summary>
    public required int[] MinValuePerItem { get; init; }

    /// <summary>For each difficulty, the most that a chamber holds; six at most.</summary>
    public required int[] MaxValuePerItem { get; init; }

    public float InformationBoxYDifference { get; init; } = 100;

    /// <summary>At least two, with pictures one unit wide.</summary>
    public required Noun[] Ingredients { get; init; }

    public required AudioClip WeNeedAudio { get; init; }

    public required AudioClip WeStillNeedAudioSingular { get; init; }

    public required AudioClip WeStillNeedAudioPlural { get; init; }

    /// <summary>Said when the difficulty drops.</summary>
    public required AudioClip WrongItem { get; init; }

    public int WaitDurationAfterPositiveEffect { get; init; } = 1;

    public int WaitDurationAtTheEnd { get; init; } = 2;

    /// <summary>An order of two parts is summed up as an addition.</summary>
    public bool HasExtendedAudio { get; init; }

    public required AudioClip PlusAudio { get; init; }

    public required AudioClip EqualsAudio { get; init; }

    public required AudioClip AdditionalWinAudio { get; init; }

    public AudioClip WeStillNeedAudio(bool singular) => singular ? WeStillNeedAudioSingular : WeStillNeedAudioPlural;
}
