using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Episodes.E7.WhatchaX;

namespace Korvani.Playtest.Tests.E7;

public sealed class SenseSortingTests
{
    /// <summary>
    /// Every round offers exactly one picture of the sense asked for, never a picture found before nor one that could pass for the sense;
    /// a drop beside the friend is no error, a wrong picture is one and stays in play, and the game is won only once the win is said.
    /// </summary>
    [Fact]
    public void EachRoundOffersOneRightPictureNeverAgainAndOnlyAWrongDropIsAnError()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SenseSorting", Difficulty = 1 });
        app.Play(async child =>
        {
            var game = child.The<WhatchaController>();
            var friend = child.The<SimpleDraggableTargetView>();
            var errors = 0;
            game.OnWrongItemPicked.AddSynchronousSubscriber(() => errors++);
            Assert.Equal(4, game.CurrentDraggables.Count);
            for (var round = 0; round < game.TargetContainers.Length; round++)
            {
                await child.Until(() => !game.IsPlacing && game.CurrentDraggables.All(card => card.SceneObject.ActiveInHierarchy));
                var sense = game.CurrentTargetCategory!;
                var shown = game.CurrentDraggables.Select(card => card.Item!).ToList();
                Assert.Single(shown, sense.Contains);
                Assert.Empty(shown.Intersect(game.PickedItems));
                Assert.Empty(shown.Intersect(sense.ExcludedItems));
                Assert.Equal([sense], game.Helpers.Where(helper => helper.SceneObject.ActiveSelf).Select(helper => helper.Category));

                var wrong = game.CurrentDraggables.First(card => !card.Matches(sense));
                await child.Drag(wrong, new Vector2(-8, 3.4f));
                Assert.Equal(round, errors);
                await child.Wait(1.2f);
                await child.Drag(wrong, friend);
                Assert.Equal(round + 1, errors);
                Assert.Same(shown[game.CurrentDraggables.ToList().IndexOf(wrong)], wrong.Item);

                await child.Wait(1.2f);
                await child.Drag(game.CurrentDraggables.First(card => card.Matches(sense)), friend);
                Assert.True(game.TargetContainers[round].IsFilled || game.IsPlacing);
            }

            Assert.False(child.Model<ScoreModel>().HasWon);
            await child.Until(() => child.Model<ScoreModel>().HasWon);
            Assert.Equal(game.TargetContainers.Length, game.PickedItems.Distinct().Count());
        });
    }

    /// <summary>The changing card of Pro keeps its picture while it is held, and changes again once let go.</summary>
    [Fact]
    public void AHeldChangingCardKeepsItsPicture()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SenseSorting", Difficulty = 2 });
        app.Play(async child =>
        {
            var card = child.The<WhatchaController>().ProDraggable;
            await child.UntilInputIsOn();
            await child.Until(() => card.MotifSecondsLeft > 1);
            var held = card.Item;
            await child.Press(card);
            await child.Wait(2.5f);
            Assert.Same(held, card.Item);
            await child.Lift();
            await child.Wait(2.5f);
            Assert.NotSame(held, card.Item);
        });
    }
}
