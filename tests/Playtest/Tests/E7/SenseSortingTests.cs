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
    /// <summary>What the child is shown to feel with the skin is safe to touch: nothing prickly, sharp or hot.</summary>
    [Fact]
    public void ThePicturesOfFeelingAreSafeToTouch()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SenseSorting", Difficulty = 0 });
        var touching = Scenes.Find<WhatchaController>()!.Categories.Single(sense => sense.Name == "Touching");
        Assert.Equal(4, touching.Items.Length);
        Assert.Empty(touching.Items.Select(item => item.Name)
            .Intersect(["cactus", "hedgehog", "fire", "hot-pepper", "kitchen-knife", "scissors", "hot-beverage", "rose"]));
    }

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

    /// <summary>
    /// Each friend's thought bubble stands beside its head, clear of the row of boxes above it, of the sun of the sky and of the cards:
    /// it lay over the sun and touched the last box. Its cloud reaches about 1.4 units to either side of its middle and 1.2 up and down.
    /// </summary>
    [Fact]
    public void TheThoughtBubblesKeepClearOfTheBoxesTheSunAndTheCards()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SenseSorting", Difficulty = 1 });
        app.Advance(1);
        var sun = new Vector2(5.4f, 3.6f);
        var boxes = Scenes.Active.FindAll<WhatchaTargetContainer>().Select(box => box.Transform.Position.XY()).ToList();
        var cards = Scenes.Active.FindAll<WhatchaDraggable>().Select(card => card.Transform.Position.XY()).ToList();
        var bubbles = Scenes.Active.FindAll<SpriteRenderer>(includeInactive: true).Where(part => part.Sprite?.Name == "ThoughtBubble")
            .ToList();
        Assert.Equal(5, bubbles.Count);
        foreach (var bubble in bubbles.Select(part => part.Transform.Position.XY()))
        {
            Assert.True(boxes.Min(box => box.Y) - bubble.Y > 0.75f + 1.2f + 0.3f,
                $"A bubble at {bubble} under boxes at {boxes.Min(box => box.Y)}.");
            Assert.True(Vector2.Distance(bubble, sun) > 1.4f + 1.4f, $"A bubble at {bubble} by the sun.");
            Assert.All(cards, card => Assert.True(MathF.Abs(card.X - bubble.X) > 1.4f + 1.25f || bubble.Y - card.Y > 1.2f + 1.6f,
                $"A bubble at {bubble} by a card at {card}."));
        }
    }
}
