using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.MiniGames.CardMatching;

/// <summary>Chooses the hint of a memory game, and lets the pen tap a card without giving a pair away.</summary>
public class CardMatchingHelp : Behaviour
{
    public required CardPairsController Controller { get; set; }
    public required StylusClickHelp StylusClickHelp { get; set; }

    public void ShouldTriggerFirstCardHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !Controller.IsFirstCardRevealed();

    public void ShouldTriggerSecondCardHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = Controller.IsFirstCardRevealed();

    public void PerformClickCardHelp()
    {
        if (Controller.Cards.Where(card => !card.IsRevealed).ToList() is not [_, ..] shut)
            return;

        StylusClickHelp.PerformClickAnimationOn(shut.GetRandom().Transform);
    }
}
