namespace Korvani.Episodes.E2.ConstructionScale;

/// <summary>The arrays have an entry for each difficulty, and ranges include both ends.</summary>
public sealed class ConstructionScaleConfig : DataAsset
{
    /// <summary>The scale's value when the row is full.</summary>
    public float MaxScaleValue { get; init; } = 0.5f;
    public int MinBoxValue { get; init; } = 1;
    public int MaxBoxValue { get; init; } = 5;

    /// <summary>Every so many wrong shapes bring the hint; 0 is never.</summary>
    public int MistakesThreshold { get; init; } = 3;

    /// <summary>The shortest row that gets a cheer half way.</summary>
    public int MinimumValueForFeedback { get; init; } = 4;
    public required AudioClip RequestAudio { get; init; }
    public required AudioClip WrongActionHint { get; init; }
    public required int[] MinimumNumberOfGoals { get; init; }
    public required int[] MaximumNumberOfGoals { get; init; }

    /// <summary>The different shapes in a row. Pro has anything from Medium's number to its own.</summary>
    public required int[] NumberOfShapes { get; init; }
}
