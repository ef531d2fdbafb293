namespace Korvani.Episodes.E2.RebuildTheHouse;

public sealed class RebuildTheHouseConfig : DataAsset
{
    /// <summary>The seconds from the win until input is on again.</summary>
    public float WaitAfterGame { get; init; } = 1;
    public int MaxMissedDrags { get; init; } = 5;
    public int MistakesThreshold { get; init; } = 3;
    public int MaxRepeatedClicks { get; init; } = 3;

    /// <summary>The task, for a child who has skipped the tutorial.</summary>
    public required AudioClip RequestAudio { get; init; }
    public required AudioClip SuperAudio { get; init; }
    public required AudioClip EndOfRoundAudio { get; init; }
    public required AudioClip WrongActionHint { get; init; }
    public required AudioClip MissingActionHint { get; init; }
    public required AudioClip ClickingRepeatedlyHint { get; init; }
}
