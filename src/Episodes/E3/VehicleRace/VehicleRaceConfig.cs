using Korvani.Episodes.MiniGames.NumberSlide;

namespace Korvani.Episodes.E3.VehicleRace;

/// <summary>
/// Times are seconds. Arrays of three go by difficulty; arrays of two have the value for a right choice, then for a wrong one.
/// </summary>
public sealed class VehicleRaceConfig : DataAsset
{
    /// <summary>So many rounds in a row may have the answer on the same side.</summary>
    public int MaxSameSide { get; init; } = 2;

    public int[] MinValues { get; init; } = [1, 1, 2];

    public int[] MaxValues { get; init; } = [3, 4, 5];

    /// <summary>Only used to time the random curves.</summary>
    public float[] CountDurations { get; init; } = [0, 0, 0];

    /// <summary>From the end of the question to the fork.</summary>
    public float[] ChooseDurations { get; init; } = [12, 10, 9];

    public RaceRoundCondition[] RoundConditions { get; init; } =
        [RaceRoundCondition.AllDifferent, RaceRoundCondition.MustSameObject, RaceRoundCondition.MustSameAmountOrObject];

    /// <summary>Only its y counts: how far the two picture boxes move into view, down from above the picture.</summary>
    public Vector3 CountingObjectBoxOffset { get; init; } = new(0, -5.9f, 0);

    public float MoveToPositionDuration { get; init; } = 0.5f;

    public int[] FeedbackChunkCount { get; init; } = [3, 1];

    public float[] FeedbackMovingSpeed { get; init; } = [18, 5.5f];

    public float[] SpeedLineEmissionRate { get; init; } = [40, 0];

    public float[] FeedbackBendSize { get; init; } = [-0.0003f, 0.0002f];

    public float FeedbackBendDuration { get; init; } = 0.6f;

    /// <summary>From the fork to the end of the round; longer than the feedback's chunks take.</summary>
    public float NextRoundDelay { get; init; } = 3.2f;

    public float CurveAppearanceRate { get; init; } = 0.7f;

    public Vector2 CurveBendStrengthRange { get; init; } = new(-0.006f, 0.006f);

    public Vector2 CurveBendStartRange { get; init; } = new(0, 0.1f);

    public Vector2 CurveBendEndRange { get; init; } = new(0.5f, 0.7f);

    public FeedbackScrollDto FeedbackScrollDto(bool isPositive)
    {
        var i = isPositive ? 0 : 1;
        return new(isPositive, FeedbackChunkCount[i], FeedbackMovingSpeed[i], FeedbackBendSize[i], FeedbackBendDuration,
            SpeedLineEmissionRate[i]);
    }

    public float CurveBendStrength => Within(CurveBendStrengthRange);

    public float CurveBendStartDelay(int difficulty) => RoundDuration(difficulty) * Within(CurveBendStartRange);

    public float CurveBendDuration(int difficulty, float startDelay) => RoundDuration(difficulty) * Within(CurveBendEndRange) - startDelay;

    private static float Within(Vector2 range) => Rng.Range(range.X, range.Y);

    private float RoundDuration(int difficulty) => ChooseDurations[difficulty] + CountDurations[difficulty] + NextRoundDelay;
}
