using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.MiniGames.StitchAThing;

/// <summary>What the stitching game says, and when.</summary>
public sealed class StitchAThingAudio
{
    /// <summary>A locked category was tapped before any required part was sewn on.</summary>
    public required AudioPlayer RequireBodyForCategoryPlayer { get; init; }

    /// <summary>A locked category was tapped after that.</summary>
    public required AudioPlayer RequireHeadForCategoryPlayer { get; init; }

    public required AudioPlayer ReleasedOnValidPlacePlayer { get; init; }

    public required AudioPlayer ReleasedOnInvalidPlacePlayer { get; init; }

    /// <summary>The start of play outside the tutorial.</summary>
    public required AudioPlayer InitialPartPlayer { get; init; }

    /// <summary>After <see cref="AmountOfPartsForAudio"/> sewn-on categories.</summary>
    public required AudioPlayer PartsAudioPlayer { get; init; }

    /// <summary>One required category is left.</summary>
    public required AudioPlayer NearlyFinishedPlayer { get; init; }

    public required AudioPlayer FinishedPlayer { get; init; }

    /// <summary>A part of one of <see cref="SpecialCategories"/> was sewn on in multi mode.</summary>
    public required AudioPlayer SpecialCategoryAttachedPlayer { get; init; }

    public IReadOnlyList<string> SpecialCategories { get; init; } = [];

    public int AmountOfPartsForAudio { get; init; } = 4;

    /// <summary>Seconds.</summary>
    public float DelayForPartsAudio { get; init; } = 2;

    /// <summary>Stops whatever the game is saying, so that its outro is heard alone.</summary>
    public void FallSilent()
    {
        AudioPlayer[] voices =
        [
            RequireBodyForCategoryPlayer, RequireHeadForCategoryPlayer, ReleasedOnInvalidPlacePlayer, InitialPartPlayer, PartsAudioPlayer,
            NearlyFinishedPlayer, FinishedPlayer, SpecialCategoryAttachedPlayer,
        ];
        foreach (var voice in voices)
            voice.StopAudio();
    }
}
