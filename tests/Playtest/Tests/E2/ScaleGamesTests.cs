/*
 * Plays the two scale games at a pace or in an order that could count one success twice, and
 * checks that the score ends at 1; a last test checks the ghost boxes' outlines while the scene is
 * being left. Each test brings its game into a set state first, through the solver's tile helpers
 * or by writing to the models, and then lets time run on so that a surplus point would show.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Draggable.GhostBox;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.E2.ConstructionScale;
using Korvani.Episodes.E2.MarketScale;
using Korvani.Playtest.Solvers.E2;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Tests.E2;

/// <summary>A child who is quicker than the announcements still gets one point for one round.</summary>
public sealed class ScaleGamesTests
{
    [Fact]
    public void TakingTwoCoinsOffQuicklyPaysOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MarketScale", Difficulty = 2 });
        var game = app.Model<MarketScaleModel>();
        app.Play(async child =>
        {
            await child.Until(() => child.WaitingTiles().Count > 0 && child.IsInputOn);
            // Two extra coins of 1 go on first, so the scale ends 2 over the price without ever
            // resting on it. For a price of 8 the coins 1, 1, 1, 2, 5 add up to 1, 2, 3, 5, 10;
            // the closing 5 always leaps from 3 below to 2 above.
            int[] price = game.TotalSum switch { 8 => [1, 2, 5], 9 => [2, 2, 5], 10 => [5, 5], var more => [more - 10, 5, 5] };
            foreach (var coin in price.Prepend(1).Prepend(1))
            {
                await (child.TileChoice(atMost: coin)?.TakeRight(child) ?? Task.CompletedTask);
                await child.Wait(6);
            }

            // Also fails if a coin found no tile above, since that pass then places nothing.
            Assert.Equal(game.TotalSum + 2, game.CurrentSum);
            // The first coin taken off leaves the price plus 1, the second the exact price, and
            // the raised speed brings the two close together.
            child.Speed = 60;
            foreach (var coin in child.All<DraggableView>().Where(coin => coin.Model is { InGoalBox: true, Value: 1 }).Take(2))
                await child.Drag(coin, MarketScaleSolver.OffTheScale);
        });
        app.Advance(15);

        Assert.Equal(1, app.Model<ScoreModel>().Score.Value);
    }

    [Fact]
    public void ARowThatIsFilledWhileEarlierShapesStillWaitIsCompletedOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ConstructionScale" });
        app.Advance(1);
        // Skipped before the two values below are set, so that they hold whatever the skip itself
        // writes.
        app.Model<TutorialModel>().SkipTutorial();
        var game = app.Model<ConstructionScaleModel>();
        (game.TutorialCompleted, game.LengthOfLastTutorialStep) = (false, 30);
        app.Play(async child =>
        {
            await child.Until(() => child.OpenGoalBox() is not null);
            while (child.OpenGoalBox() is not null)
            {
                // With no tile to take, the pass only waits and tries again; the loop ends once no
                // goal box is open.
                await (child.TileChoice()?.TakeRight(child) ?? Task.CompletedTask);
                await child.Wait(2);
            }
        });
        app.Advance(40);

        Assert.Equal(1, app.Model<ScoreModel>().Score.Value);
    }

    /// <summary>
    /// A set of ghost boxes shown for the first time as the child leaves shows the game's outlines: the boxes take their outlines as they
    /// are first shown, and the back button had handed the configs to the map while the game still ran, so that they found no game (the
    /// leave trial, German, difficulty 2, seed 4202).
    /// </summary>
    [Fact]
    public void GhostBoxesShownForTheFirstTimeAsTheChildLeavesShowTheirOutlines()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ConstructionScale", Language = "de", Difficulty = 2 });
        var (boxes, outline) = (app.Model<GhostBoxContainerModel>(), app.Model<ActiveConfigsHolder>()
            .GetExtraMinigameConfig<GhostBoxConfig>().Data[^1]);
        // Takes the largest set that is still hidden, as only a set not yet shown has its outlines
        // still to fetch.
        var unseen = Scenes.FindAll<GhostBoxView>(includeInactive: true)
            .Where(set => !set.SceneObject.ActiveSelf)
            .MaxBy(set => set.DraggableGoalBoxViews.Length)!;
        List<Sprite?> shown = [];
        // Runs as the scene is about to change, and reads the sprites in the same call that shows
        // the boxes.
        using var leaving = app.Model<SceneLoader>().BeforeSceneLoadEvent.SubscribeBlind(() =>
        {
            boxes.ShowGhostBox([.. unseen.DraggableGoalBoxViews.Select(_ => outline.Value)]);
            shown.AddRange(unseen.DraggableGoalBoxViews.Select(box => box.ParentSpriteRenderer?.Sprite));
        });
        app.Play(async child =>
        {
            await child.TapButton(FrameButtons.Back);
            await child.UntilScene("Ep2NumMap");
        });

        // The length counts too: a handler that never ran would leave the list empty, and one that
        // ran twice would double it.
        Assert.Equal(Enumerable.Repeat(outline.Sprite, unseen.DraggableGoalBoxViews.Length), shown);
    }
}
