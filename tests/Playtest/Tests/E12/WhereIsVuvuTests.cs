using Korvani.App;
using Korvani.Common.Gameplay;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E12.WhereIsVuvu;

namespace Korvani.Playtest.Tests.E12;

public sealed class WhereIsVuvuTests
{
    /// <summary>
    /// Each level places one Vuvu, its own number of decoys and monsters, and a thing behind every other hedge; the things asked for
    /// are the first of the catalogue in order, each hidden once, big enough to see, and the maximum score is
    /// a point per find and one more.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 2, 1)]
    [InlineData(2, 6, 4, 3)]
    public void ThePlacementFitsTheLevel(int level, int rounds, int giggles, int monsters)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WhereIsVuvu", Difficulty = level });
        app.Play(async child =>
        {
            await child.UntilInputIsOn();
            var game = child.The<WhereIsVuvuGameController>();
            Assert.Equal(rounds, game.NumberOfRounds);
            Assert.Equal(rounds + 1, child.Model<ScoreModel>().MaxScore);
            Assert.Single(child.All<WhereIsVuvuVuvuController>(), vuvu => vuvu.SceneObject.ActiveInHierarchy);
            Assert.Equal(giggles, child.All<WhereIsVuvuGiggleItemController>().Count(giggle => giggle.SceneObject.ActiveInHierarchy));
            Assert.Equal(monsters, game.ChaosMonsters.Count(monster => monster.ActiveSelf));
            Assert.Equal(game.Items.Take(game.NumberOfCorrectItems), game.ItemsToFind.Select(item => item.Item));
            var hidden = child.All<WhereIsVuvuItemController>().Where(item => item.SceneObject.ActiveInHierarchy).ToList();
            Assert.Equal(hidden.Count, hidden.Select(item => item.Item).Distinct().Count());
            var spots = child.All<WhereIsVuvuItemHidingSpotController>().Where(spot => spot.SceneObject.ActiveInHierarchy).ToList();
            Assert.All(spots, spot => Assert.InRange(spot.ItemSpriteRenderer.Bounds.Size.X, 1.2f, 3));
        });
    }

    /// <summary>A second tap on Vuvu while she is being found makes her cheer but starts no second round: the first
    /// thing is still asked.</summary>
    [Fact]
    public void ASecondTapOnVuvuSkipsNoThing()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WhereIsVuvu", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<WhereIsVuvuGameController>();
            await UntilSearching(child);
            var vuvu = child.The<WhereIsVuvuVuvuController>(one => one.SceneObject.ActiveInHierarchy);
            game.OnVuvuTapped(vuvu);
            await child.Wait(0.3f);
            game.OnVuvuTapped(vuvu);
            await child.Until(() => !game.IsGameInVuvuStage && game.CurrentItem is not null);
            await child.Wait(3);
            Assert.Same(game.Items[0], game.CurrentItem!.Item);
            Assert.Equal(1, child.Model<ScoreModel>().Score.Value);
        });
    }

    /// <summary>
    /// Vuvu found with only her ears peeking in at a side of the view pops up whole on the screen: the view glides, as little as it
    /// must, until she stands inside it. She rose half off the screen, cut by its edge, until the child scrolled.
    /// </summary>
    [Fact]
    public void VuvuFoundAtTheEdgeOfTheViewPopsUpWhole()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WhereIsVuvu", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<WhereIsVuvuGameController>();
            await UntilSearching(child);
            var vuvu = child.The<WhereIsVuvuVuvuController>(one => one.SceneObject.ActiveInHierarchy);
            var camera = Camera.Main!;
            // At the edge of the view that the walls let cut her: its left edge for a Vuvu in the left half of the park, else its right.
            var (low, high) = (game.LeftWallTransform.Position.X, game.RightWallTransform.Position.X);
            var side = vuvu.Body.Position.X < (low + high) / 2 ? 1 : -1;
            var at = vuvu.Body.Position.X + side * (camera.VisibleArea.Width / 2 - 0.4f);
            camera.Transform.Position = camera.Transform.Position with { X = Math.Clamp(at, low, high) };
            await child.Wait(0.1f);
            var cut = Drawn.Around(vuvu.Body);
            Assert.True(cut.Min.X < camera.VisibleArea.XMin || cut.Max.X > camera.VisibleArea.XMax,
                $"Vuvu from {cut.Min.X:0.00} to {cut.Max.X:0.00} already stood whole in the view.");
            game.OnVuvuTapped(vuvu);
            await child.Wait(WhereIsVuvuVuvuController.RevealSeconds + 0.2f);
            var (seen, view) = (Drawn.Around(vuvu.Body), camera.VisibleArea);
            Assert.True(seen.Min.X >= view.XMin && seen.Max.X <= view.XMax && seen.Max.Y <= view.YMax,
                $"Vuvu from {seen.Min.X:0.00} to {seen.Max.X:0.00}, up to {seen.Max.Y:0.00}, the view from {view.XMin:0.00} to " +
                $"{view.XMax:0.00}, up to {view.YMax:0.00}.");
        });
    }

    /// <summary>
    /// The third miss in a row brings the arrow to the asked thing, a fourth changes nothing, and the find takes the arrow away; each
    /// miss is a mistake of the play;
    /// every find fills the next place at the bottom, and the win comes only after the last, with the score at its maximum.
    /// </summary>
    [Fact]
    public void MissesBringTheArrowAndTheLastFindWins()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WhereIsVuvu", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<WhereIsVuvuGameController>();
            var score = child.Model<ScoreModel>();
            var arrow = child.The<ArrowPointer>();
            await UntilSearching(child);
            game.OnVuvuTapped(child.The<WhereIsVuvuVuvuController>(one => one.SceneObject.ActiveInHierarchy));
            await child.Until(() => game.CurrentItem is not null && child.IsInputOn);
            var wrong = child.All<WhereIsVuvuItemController>()
                .First(item => item.SceneObject.ActiveInHierarchy && item != game.CurrentItem);
            for (var miss = 1; miss <= 4; miss++)
            {
                game.CheckIfCorrectItemWasTapped(wrong);
                await child.Wait(WhereIsVuvuItemController.WrongSeconds + 0.2f);
                Assert.Equal(miss >= 3, arrow.ArrowActive);
            }

            Assert.Equal(4, child.Model<MiniGameWrongActionsModel>().CumulativeWrongActions);

            Assert.Equal(game.CurrentItem!.Transform.Position.XY(), child.The<WhereIsVuvuTutorialAndHelpController>().ArrowTargetPos.XY());
            var bar = child.The<WhereIsVuvuBottomUIBarController>();
            for (var found = 1; found < game.NumberOfRounds; found++)
            {
                var asked = game.CurrentItem!;
                Assert.False(score.HasWon);
                game.CheckIfCorrectItemWasTapped(asked);
                await child.Until(() => game.CurrentItem != asked || score.HasWon);
                Assert.False(arrow.ArrowActive);
                Assert.Equal(found, bar.ItemSlots.Count(slot => slot.Item is not null));
                Assert.Same(asked.Item, bar.ItemSlots[found - 1].Item);
            }

            await child.Until(() => score.HasWon);
            Assert.Equal(game.MaxScore, score.Score.Value);
        });
    }

    /// <summary>
    /// The bar at the bottom has a place for each thing that the game asks for, and every place is filled when it is won: on Easy it
    /// showed five places for three things, and the game ended with two of them empty.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheBarHasAPlaceForEachThingToFind(int difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WhereIsVuvu", Difficulty = difficulty });
        app.Solve();

        var game = Scenes.Active.FindAll<WhereIsVuvuGameController>()[0];
        var places = Scenes.Active.FindAll<WhereIsVuvuBottomUIBarController>()[0].Bar.GetAllInChildren<Image>(includeInactive: true)
            .Where(image => image.SceneObject.Name == "Empty" || image.SceneObject.Name == "Thing")
            .Select(image => image.SceneObject.Transform.Parent!.SceneObject).Distinct().ToList();
        var shown = places.Where(place => place.ActiveInHierarchy).ToList();
        Assert.Equal(game.NumberOfRounds - 1, shown.Count);
        Assert.All(shown, place => Assert.True(place.Transform.Find("Thing")!.SceneObject.ActiveSelf,
            $"{place.Name} is empty at the win."));
    }

    private static async Task UntilSearching(Child child)
    {
        await child.UntilInputIsOn();
        await child.Until(() => !child.The<MinigameTutorial>().IsTutorialActive || child.The<MinigameTutorial>()
            .CurrentStep?.Trigger == TutorialTrigger.Event);
    }
}
