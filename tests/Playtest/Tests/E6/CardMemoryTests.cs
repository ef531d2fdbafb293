/*
 * Plays the card-matching scene with a scripted child and checks which card the help's pen points
 * at in each state of the board. One test carries the same board from its first pair to the win,
 * so each step relies on the cards that the steps before it left open or shut. Holds puts a help
 * condition's question directly, while Of turns the pen's target back into its card.
 */
using Korvani.App;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E6.CardMatching;
using Korvani.Episodes.MiniGames.CardMatching;

namespace Korvani.Playtest.Tests.E6;

public sealed class CardMemoryTests
{
    [Fact]
    public void ThePenShowsAShutCardFirstThenTheOpenCardsPartnerAndNothingWhileAPairIsJudgedOrAfterTheWin()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "CardMemory" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Play(async child =>
        {
            var (game, help, pen) = (child.The<CardMatchingGame>(), child.The<E6CardMatchingHelp>(), child.The<StylusClickHelp>());
            await child.Until(() => game.AcceptsCard && child.IsInputOn);

            var first = game.Cards[0];
            await child.Tap(game.Cards.First(card => card.Matches(first) && card != first));
            await child.Tap(first);
            await child.Until(() => game.AcceptsCard);
            // With the first pair matched, card 0 is open, so help that merely took the first card
            // would fail. Thirty asks make it unlikely that a random pick passes by luck.
            for (var ask = 0; ask < 30; ask++)
            {
                Assert.True(Holds(help.OpenSecondCardHelp));
                help.OnlyPlayStylusHelp();
                Assert.False(Of(pen.ClickTransform!).IsRevealed);
            }

            // If card 1 is the partner of card 0 it is open already, so card 2 is tapped instead.
            await child.Tap(first.Matches(game.Cards[1]) ? game.Cards[2] : game.Cards[1]);
            await child.Until(() => game.AcceptsCard);
            var open = game.PeekedCard!;
            Assert.False(Holds(help.OpenSecondCardHelp));
            help.OnlyPlayStylusHelp();
            var shown = Of(pen.ClickTransform!);
            Assert.True(shown != open && shown.Matches(open) && !shown.IsRevealed);

            await child.Tap(game.Cards.First(card => !card.IsRevealed && !card.Matches(open)));
            Assert.True(game.IsCheckingMatch);
            Assert.False(Holds(help.CheckMatchingCheck));
            await child.Until(() => game.AcceptsCard);
            Assert.True(Holds(help.CheckMatchingCheck));

            while (true)
            {
                await child.Until(() => game.AcceptsCard || game.IsWon);
                if (game.IsWon)
                    break;

                var card = game.Cards.First(card => !card.IsRevealed);
                await child.Tap(card);
                await child.Until(() => game.AcceptsCard);
                await child.Tap(game.Cards.First(other => !other.IsRevealed && other.Matches(card)));
            }

            // Cleared by hand, so that null afterwards proves the help chose no new card.
            pen.ClickTransform = null;
            help.OnlyPlayStylusHelp();
            Assert.Null(pen.ClickTransform);
        });

        CardMatchingGameCard Of(Transform at) => Scenes.Find<CardMatchingGame>()!.Cards.Single(card => card.Transform == at);
    }

    /// <summary>
    /// The condition answers through the object it is handed, so each ask gets a fresh one.
    /// </summary>
    private static bool Holds(Action<ShouldTriggerHelpDto> condition)
    {
        var question = new ShouldTriggerHelpDto(true);
        condition(question);
        return question.ShouldTrigger;
    }
}
