namespace Korvani.Episodes.E2.TreasureMap2;

public sealed class TreasureMapTwoConfig : DataAsset
{
    /// <summary>At least two for each shape value.</summary>
    public required Color[] Colors { get; init; }

    /// <summary>For each value, the white picture that the walker carries.</summary>
    public required Sprite[] ShapeSprites { get; init; }

    public int MinShapeValue { get; init; }

    /// <summary>At the hardest difficulty, the value after this one takes its place.</summary>
    public int MaxShapeValue { get; init; } = 2;

    public int NumberOfMaps { get; init; } = 3;

    /// <summary>Each time that so many wrong shapes have been touched, a hint comes.</summary>
    public int WrongActionThreshold { get; init; } = 3;

    /// <summary>In seconds.</summary>
    public int AfterPairingDuration { get; init; } = 2;

    public int NumberOfShapesInRound { get; init; } = 6;

    /// <summary>Opens a round.</summary>
    public required AudioClip GamePlayOneAudioClip { get; init; }

    /// <summary>Leads up to the name of the carried shape.</summary>
    public required AudioClip GamePlayThreeAudioClip { get; init; }

    /// <summary>Follows that name in German.</summary>
    public required AudioClip IsAudioClip { get; init; }

    public required AudioClip[] ShapeAudioClips { get; init; }

    public required AudioClip HintAudioClip { get; init; }
}
