namespace Korvani.Episodes.E2.WhackAShape;

/// <summary>Times are seconds.</summary>
public sealed class WhackAShapeConfig : DataAsset
{
    /// <summary>The game ends with the first hit after this time.</summary>
    public int MaxPlayableTimeInSeconds { get; init; } = 120;

    public int MinRequiredWhacks { get; init; } = 10;

    public float NormalAppearDuration { get; init; } = 1;

    public float NormalDisappearDuration { get; init; } = 1;

    public float ReactionDuration { get; init; } = 1.25f;

    public int MinValue { get; init; }

    public int MaxValue { get; init; } = 4;

    public float InformationBoxYDifference { get; init; } = 10;

    /// <summary>From so many misses in a row on, the monsters stay out and a hint comes.</summary>
    public int MistakesThreshold { get; init; } = 3;

    public float StylusTappingDuration { get; init; } = 2;

    public int InActivityThreshold { get; init; } = 10;

    public required AudioClip GameBeginAudio { get; init; }

    public required AudioClip MonsterGiggle { get; init; }

    public required AudioClip GameEndAudio { get; init; }

    public required AudioClip HintAudio { get; init; }

    /// <summary>The line of the tutorial's last step, which the first showing waits for.</summary>
    public required AudioClip TutorialAudioTwo { get; init; }

    /// <summary>After a hit in the tutorial.</summary>
    public required AudioClip TutorialAudioThree1 { get; init; }

    /// <summary>After a miss in the tutorial.</summary>
    public required AudioClip TutorialAudioThree2 { get; init; }

    /// <summary>The monsters wear shapes, or else numbers.</summary>
    public bool IsWhackAShape { get; init; }
}
