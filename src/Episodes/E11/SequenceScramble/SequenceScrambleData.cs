using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E11.SequenceScramble;

/// <summary>
/// One round: how many pictures of the story it shows, the pictures it may draw them from (the likely ones more often), how many icons
/// that belong to no picture lie among the right ones, and what is said at its start, before each bubble and at its end.
/// </summary>
public sealed record SequenceScrambleRoundData
{
    public required int FrameCount { get; init; }

    public required AudioPlayer RoundStartAudioPlayer { get; init; }

    public IReadOnlyList<SceneObject> LowPriorityFrames { get; init; } = [];

    public IReadOnlyList<SceneObject> HighPriorityFrames { get; init; } = [];

    public int ChaosIconCount { get; init; }

    /// <summary>For each bubble, the line that asks for its picture.</summary>
    public required IReadOnlyList<AudioPlayer> FrameIntroduction { get; init; }

    public required AudioPlayer RoundSuccess { get; init; }

    public override string ToString() => $"Round with {ChaosIconCount} Chaos Icons";
}

/// <summary>A picture of a story, the icon that stands for it, what is said of it, and its place in the story.</summary>
public sealed record SequenceScrambleFrameData
{
    public required SceneObject Frame { get; init; }

    public required SequenceScrambleIcon Icon { get; init; }

    public required AudioPlayer Audio { get; init; }

    public required int Order { get; init; }

    public override string ToString() => Icon.IconName;
}
