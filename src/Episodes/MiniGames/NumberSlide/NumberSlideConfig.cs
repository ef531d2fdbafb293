namespace Korvani.Episodes.MiniGames.NumberSlide;

/// <summary>
/// Times are seconds. Arrays of three go by difficulty; arrays of two have the value for a right choice, then for a wrong one.
/// </summary>
public sealed class NumberSlideConfig : DataAsset
{
    /// <summary>So many rounds in a row may have the answer on the same side.</summary>
    public int MaxSameSide { get; init; } = 2;

    /// <summary>A figurine steers too, by where it stands; a finger always does.</summary>
    public bool UseFigurineInput { get; init; }

    public int[] MinValues { get; init; } = [1, 2, 3];

    public int[] MaxValues { get; init; } = [4, 5, 8];

    /// <summary>How long the things are shown when their number must be remembered.</summary>
    public float[] CountDurations { get; init; } = [0, 5, 6.5f];

    public float[] ChooseDurations { get; init; } = [12, 10, 10];

    public float TutorialGameStartDelay { get; init; } = 1;

    public float TutorialItemSpeakDelay { get; init; } = 0.4f;

    /// <summary>The things stay beside the numbers at every difficulty, not only at the easiest.</summary>
    public bool AlwaysShowBothPanels { get; init; }

    /// <summary>From the cards' home above the picture to where they are shown.</summary>
    public Vector3 CountingObjectBoxOffset { get; init; } = new(0, -4.4f, 0);

    public float MoveToPositionDuration { get; init; } = 0.5f;

    public required Sprite[] CountingObjectSprites { get; init; }

    public AudioClip[] CountingObjectAudios { get; init; } = [];

    public AudioClip[] BeforeRoundAudios { get; init; } = [];

    public AudioClip[] WrongAudios { get; init; } = [];

    public AudioClip[] CorrectAudios { get; init; } = [];

    public required AudioClip StartCountingAudio { get; init; }

    public required AudioClip RememberCountAudio { get; init; }

    public required AudioClip ChooseSideAudio { get; init; }

    public float[] FeedbackChunkCount { get; init; } = [3, 1];

    public float[] FeedbackMovingSpeed { get; init; } = [18, 5.5f];

    public float[] SpeedLineEmissionRate { get; init; } = [40, 0];

    public float[] FeedbackBendSize { get; init; } = [-0.0003f, 0.0002f];

    public float FeedbackBendDuration { get; init; } = 0.6f;

    /// <summary>Longer than the feedback's chunks take.</summary>
    public float[] NextRoundDelay { get; init; } = [2.6f, 3.4f];

    public string LeftForkCharacterAnimation { get; init; } = AnimatorHelper.Jump;

    public string RightForkCharacterAnimation { get; init; } = AnimatorHelper.Jump;

    public float CurveAppearanceRate { get; init; } = 0.8f;

    public Vector2 CurveBendStrengthRange { get; init; } = new(-0.006f, 0.006f);

    public Vector2 CurveBendStartRange { get; init; } = new(0, 0.1f);

    public Vector2 CurveBendEndRange { get; init; } = new(0.5f, 0.7f);

    public float CurveBendStrength => Within(CurveBendStrengthRange);

    public float GetNextRoundDelay(bool isPositive) => NextRoundDelay[isPositive ? 0 : 1];

    public AudioClip? GetRandomBeforeRoundAudio() => AnyOf(BeforeRoundAudios);

    public AudioClip? GetRandomCorrectAudio() => AnyOf(CorrectAudios);

    public AudioClip? GetRandomWrongAudio() => AnyOf(WrongAudios);

    public FeedbackScrollDto FeedbackScrollDto(bool isPositive)
    {
        var i = isPositive ? 0 : 1;
        return new(isPositive, FeedbackChunkCount[i], FeedbackMovingSpeed[i], FeedbackBendSize[i], FeedbackBendDuration,
            SpeedLineEmissionRate[i]);
    }

    public float CurveBendStartDelay(int difficulty) => RoundDuration(difficulty) * Within(CurveBendStartRange);

    public float CurveBendDuration(int difficulty, float startDelay) => RoundDuration(difficulty) * Within(CurveBendEndRange) - startDelay;

    private static AudioClip? AnyOf(AudioClip[] clips) => clips.Length > 0 ? clips.GetRandom() : null;

    private static float Within(Vector2 range) => Rng.Range(range.X, range.Y);

    private float RoundDuration(int difficulty) => ChooseDurations[difficulty] + CountDurations[difficulty] + NextRoundDelay.Min();
}
