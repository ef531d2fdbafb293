using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.CardMatching;

namespace Korvani.Episodes.E6.CardMatching;

/// <summary>Points the pen on its object at any card that is still face down.</summary>
public sealed class SetStylusTargetRandom : Behaviour
{
    private StylusClickHelp? _clickHelp;

    public required CardPairsController CardMatchingGame { get; set; }

    public void SetRandom()
    {
        if (CardMatchingGame.Cards.Where(card => !card.IsRevealed).ToList() is not [_, ..] shut || _clickHelp is null)
            return;

        _clickHelp.PerformClickAnimationOn(shut.GetRandom().Transform);
    }

    protected override void OnStart() => _clickHelp = Get<StylusClickHelp>();
}
