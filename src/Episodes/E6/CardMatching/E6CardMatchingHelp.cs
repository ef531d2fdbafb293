using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.CardMatching;

namespace Korvani.Episodes.E6.CardMatching;

/// <summary>The hints of the nature memory: the pen taps a card to begin with, and the partner of the card that is already open.</summary>
public sealed class E6CardMatchingHelp : Behaviour
{
    public required CardPairsController MatchingGame { get; set; }
    public required SetStylusTargetRandom FirstCardStylusTargetSet { get; set; }
    public required StylusClickHelp FirstCardStylus { get; set; }
    public required SetStylusTargetMatch SecondCardStylusSetTarget { get; set; }
    public required StylusClickHelp SecondCardStylus { get; set; }

    /// <summary>Holds while no card waits for its partner.</summary>
    public void OpenSecondCardHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = MatchingGame.PeekedCard is null;

    /// <summary>Holds while no pair is being judged.</summary>
    public void CheckMatchingCheck(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !MatchingGame.IsCheckingMatch;

    public void OnlyPlayStylusHelp()
    {
        if (MatchingGame.IsWon)
            return;

        if (MatchingGame.PeekedCard is not null)
        {
            SecondCardStylusSetTarget.SetMatch();
            SecondCardStylus.PerformClickAnimation();
            return;
        }

        FirstCardStylusTargetSet.SetRandom();
        FirstCardStylus.PerformClickAnimation();
    }
}
