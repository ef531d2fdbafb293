using Korvani.Common.Difficulty;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.MusicGarden;

/// <summary>The music of one difficulty: its feeling, its flowers, its tempo and how many full passes it takes.</summary>
public sealed record MusicGardenFeelingData
{
    public DifficultyLevel DifficultyLevel { get; init; }

    public required FeelingType FeelingType { get; init; }

    /// <summary>Holds the box's flowers for this feeling.</summary>
    public required SceneObject FlowerUIParent { get; init; }

    public int BeatPerMinute { get; init; } = 120;

    public float MaxProgress { get; init; } = 100;

    /// <summary>Progress for each full pass that counts.</summary>
    public float ProgressPerStep { get; init; } = 34;

    /// <summary>How many flowers must sound in a pass for it to count.</summary>
    public int FlowerCountToProgress { get; init; } = 3;

    public required AudioPlayer SuccessAudioPlayer { get; init; }

    /// <summary>The friend tells how it feels and what music it would like.</summary>
    public required AudioPlayer IntroAudioPlayer { get; init; }

    public override string ToString() => FeelingType?.Title ?? "";
}
