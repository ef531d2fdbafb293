namespace Korvani.Episodes.E2.PutInNumbers;

public sealed class PutInNumbersConfig : DataAsset
{
    /// <summary>The deepest hole on Easy.</summary>
    public required int Difficulty0MaxAmount { get; init; }

    /// <summary>The deepest hole on Medium and Pro.</summary>
    public required int Difficulty1MaxAmount { get; init; }
    public required int WrongActionsUntilHelp { get; init; }

    /// <summary>For the second round, the third and so on.</summary>
    public required AudioClip[] RoundStartAudios { get; init; }
    public required AudioClip RoundEndAudio { get; init; }
    public required AudioClip WrongAudio { get; init; }
}
