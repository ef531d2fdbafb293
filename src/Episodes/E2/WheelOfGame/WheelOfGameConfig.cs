namespace Korvani.Episodes.E2.WheelOfGame;

/// <summary>Times are seconds.</summary>
public sealed class WheelOfGameConfig : DataAsset
{
    /// <summary>A win with no more wrong matches than this counts as a success.</summary>
    public int DifficultyIncreaseMistakeCount { get; init; }

    public int DifficultyDecreaseMistakeCount { get; init; }

    /// <summary>After so many wrong matches in a round, the wheel turns itself to the answer.</summary>
    public int AutoCompleteMistakeCount { get; init; }

    /// <summary>So many taps on the outer pictures bring help.</summary>
    public int HelpTriggerClickCount { get; init; }

    /// <summary>For each difficulty, the values from X to Y.</summary>
    public required Vector2Int[] ValueRanges { get; init; }

    /// <summary>Up to this score, a round begins with <see cref="BeforeRoundAudio"/>.</summary>
    public int BeforeAudioRoundLimit { get; init; }

    public required AudioClip BeforeRoundAudio { get; init; }

    public required AudioClip TracingStartAudio { get; init; }

    public required AudioClip[] SpinMistakeFeedbackAudios { get; init; }

    public float WheelTutorialDuration { get; init; }

    public float AutomaticCompletionDelay { get; init; }

    public float TraceBgScaleDuration { get; init; }

    public float OuterCloudPuffScale { get; init; }

    public float InnerCloudPuffScale { get; init; }

    public AudioClip RandomSpinMistakeFeedbackAudio => SpinMistakeFeedbackAudios.GetRandom();
}
