namespace Korvani.Episodes.E2.BridgeOfNumbers;

public sealed class BridgeOfNumbersConfig : DataAsset
{
    /// <summary>After so many blocks dropped beside the holes, the task is repeated and the pen shows it.</summary>
    public required int MaxMissedDrags { get; init; }
    public required AudioClip RoundStartAudio { get; init; }

    /// <summary>After the first block of a play, if that fits and leaves room.</summary>
    public required AudioClip TutorialEndAudio { get; init; }
    public required AudioClip WrongAudio { get; init; }

    /// <summary>Whether praise comes before <see cref="TutorialEndAudio"/>.</summary>
    public bool DelayOnPositiveFeedbackFirstBlock { get; init; }
}
