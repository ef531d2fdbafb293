using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.FeelingsFestival;

/// <summary>One feeling of the festival: its lines, the places of its first friends and the goal icons of its round.</summary>
public sealed record FeelingsFestivalFeelingData
{
    public required FeelingType FeelingType { get; init; }

    /// <summary>Names the feeling as its round begins.</summary>
    public required AudioPlayer RoundStartAudioPlayer { get; init; }

    /// <summary>The first right pick of the round.</summary>
    public required AudioPlayer CorrectSelectionAudioPlayer { get; init; }

    /// <summary>The round is complete.</summary>
    public required AudioPlayer CorrectAllSelectionAudioPlayer { get; init; }

    /// <summary>A wrong pick while this feeling is asked for.</summary>
    public required AudioPlayer WrongSelectionAudioPlayer { get; init; }

    public required AudioPlayer HelpAudioPlayer { get; init; }

    /// <summary>Fixed places for this feeling's first friends; the others stand at random places.</summary>
    public Transform[] OptionalSpawnPoints { get; init; } = [];

    public required Sprite EmptyIcon { get; init; }

    public required Sprite FilledIcon { get; init; }

    /// <summary>The length of the clip that the help plays next.</summary>
    public float HelpAudioDuration
    {
        get
        {
            if (HelpAudioPlayer.AudioClipsCount > 0)
                return HelpAudioPlayer.GetNextRandomAudioDuration();

            Log.Warning($"The help of {FeelingType.Title} has no clip.");
            return 0;
        }
    }

    public override string ToString() => FeelingType?.Title ?? "";
}
