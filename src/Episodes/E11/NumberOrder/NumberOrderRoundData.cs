using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.NumberOrder;

/// <summary>One round: its numbers, listed in the order in which they belong on its spots, from the first spot to the last.</summary>
public sealed record NumberOrderRoundData(IReadOnlyList<E11Digits> AvailableDigits, IReadOnlyList<NumberOrderSpot> AvailableNumberSpots)
{
    public AudioPlayer? RoundStartAudioPlayer { get; init; }

    public TimelineDirector? RoundWinTransition { get; init; }

    public string InspectorName => $"Round with '{AvailableDigits.Count}' Digits";
}

/// <summary>A place in the row, and the number that belongs there in this round.</summary>
public sealed class NumberOrderSpot : Behaviour
{
    [NotCopied]
    public E11Digits? CorrectDigit { get; private set; }

    /// <summary>The figure placed here when the round began; reordering does not change it.</summary>
    [NotCopied]
    public NumberOrderDigit? PlacedDigit { get; private set; }

    public void Initialize(E11Digits digit)
    {
        CorrectDigit = digit;
        SceneObject.SetActive(true);
    }

    public void PlaceNumberOrderDigit(NumberOrderDigit digit) => PlacedDigit = digit;
}
