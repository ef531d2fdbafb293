using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.CardMatching;

namespace Korvani.Episodes.E6.CardMatching;

/// <summary>Points the pen on its object at the face-down partner of the card that is open.</summary>
public sealed class SetStylusTargetMatch : Behaviour
{
    private StylusClickHelp? _clickHelp;

    public required CardPairsController CardMatchingGame { get; set; }

    public void SetMatch()
    {
        if (CardMatchingGame.PeekedCard is not { } open || _clickHelp is null)
            return;

        if (CardMatchingGame.Cards.FirstOrDefault(card => !card.IsRevealed && CardMatchingGame.IsPair(open, card)) is not { } partner)
            return;

        _clickHelp.PerformClickAnimationOn(partner.Transform);
    }

    protected override void OnStart() => _clickHelp = Get<StylusClickHelp>();
}
