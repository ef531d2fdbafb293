using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Episodes.E7.ProtectionHelper;

namespace Korvani.Playtest.Tests.E7;

public sealed class ProtectionMatchingTests
{
    /// <summary>
    /// On Pro a situation with two things that protect offers both, and either matches it; a wrong card and a drop beside Lilu leave the
    /// round open, only the wrong card counts as an error, no situation comes twice, and after the win the cards stay locked.
    /// </summary>
    [Fact]
    public void TwoRightCardsOnProEitherMatchesAndOnlyAWrongCardIsAnError()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ProtectionMatching", Difficulty = 2 });
        app.Play(async child =>
        {
            var game = child.The<ProtectionHelperController>();
            var lilu = child.The<SimpleDraggableTargetView>();
            var errors = 0;
            game.OnWrongItemPicked.AddSynchronousSubscriber(() => errors++);
            for (var round = 0; round < game.CurrentSetup!.NumMatches; round++)
            {
                await child.Until(() => game.CurrentDraggables.All(card => card.IsInteractive));
                var match = game.CurrentMatch!;
                var right = game.CurrentDraggables.Where(game.IsRight).ToList();
                Assert.Equal(Math.Min(2, match.ProtectionSprites.Length), right.Count);
                Assert.DoesNotContain(match, game.CompletedMatches);

                var wrong = game.CurrentDraggables.First(card => !game.IsRight(card));
                await child.Drag(wrong, new Vector2(-8, 3.4f));
                await child.Wait(1.2f);
                Assert.Equal(round, errors);
                await child.Drag(wrong, lilu);
                await child.Wait(1.2f);
                Assert.Equal(round + 1, errors);
                Assert.Same(match, game.CurrentMatch);

                await child.Drag(right[^1], lilu);
                Assert.Contains(match, game.CompletedMatches);
                Assert.All(game.CurrentDraggables, card => Assert.False(card.IsInteractive));
            }

            await child.Until(() => child.Model<ScoreModel>().HasWon);
            Assert.Equal(game.CompletedMatches.Count, game.CompletedMatches.Distinct().Count());
            Assert.All(game.CurrentDraggables, card => Assert.False(card.IsInteractive));
        });
    }

    /// <summary>
    /// Lilu asks bareheaded, and once protected wears on her head what protects it: the helmet after the bike, her sun hat after the sun,
    /// and nothing in the snow or the rain. Her sun hat stayed on while she thought of the snow, and of the bike ride.
    /// </summary>
    [Fact]
    public void LiluWearsOnHerHeadOnlyWhatProtectsItThere()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ProtectionMatching", Difficulty = 2 });
        List<(string Situation, Hat Asking, Hat Protected)> worn = [];
        app.Play(async child =>
        {
            var game = child.The<ProtectionHelperController>();
            var lilu = child.All<Puppet>().Single(puppet => puppet.SceneObject.Name == Cast.Explorer.Name);
            while (!child.Model<ScoreModel>().HasWon)
            {
                await child.Until(() => game.CurrentDraggables.All(card => card.IsInteractive) || child.Model<ScoreModel>().HasWon);
                if (child.Model<ScoreModel>().HasWon)
                    break;

                var (match, asking) = (game.CurrentMatch!, lilu.Skin.Hat);
                await child.Drag(game.CurrentDraggables.First(game.IsRight), child.The<SimpleDraggableTargetView>());
                worn.Add((match.Name, asking, lilu.Skin.Hat));
            }
        });

        Assert.Equal(4, worn.Count);
        Assert.All(worn, each => Assert.Equal(Hat.None, each.Asking));
        Assert.Equal(
            [("Bike", Hat.CycleHelmet), ("Rain", Hat.None), ("Snow", Hat.None), ("Sun", Hat.Explorer)],
            worn.Select(each => (each.Situation, each.Protected)).OrderBy(each => each.Situation));
    }

    /// <summary>The tutorial's reminder comes once in a spell of idling, and again only after a touch and another spell.</summary>
    [Fact]
    public void TheRemindersComeOnceForEachSpellOfIdling()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ProtectionMatching" });
        app.Play(async child =>
        {
            var reminders = 0;
            child.The<ProtectionHelperTutorial>().InteractionReminder.OnAudioStarted.AddListener((_, _) => reminders++);
            await child.UntilInputIsOn();
            await child.Wait(30);
            Assert.Equal(1, reminders);
            await child.Tap(new Vector2(-2, 2));
            await child.Wait(12);
            Assert.Equal(2, reminders);
        });
    }
}
