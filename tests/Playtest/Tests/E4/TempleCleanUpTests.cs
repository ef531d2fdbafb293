using Korvani.App;
using Korvani.Common.Gameplay.ConnectableBlocks;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E4.TempleCleanUp;

namespace Korvani.Playtest.Tests.E4;

public sealed class TempleCleanUpTests
{
    private static readonly AppOptions Game = new() { Scene = "TempleCleanUp" };

    [Fact]
    public void EveryDifficultyHasATargetForEachRoundAndBlocksEnoughToBuildIt()
    {
        using var app = new PlayHost().Start(Game);
        var game = Scenes.Find<TempleCleanUpGameController>()!;
        var rounds = app.Model<ScoreModel>().MaxScores;

        Assert.Equal(rounds.Count, game.TargetShapesOfDifficulties.Length);
        foreach (var (difficulty, targets) in game.TargetShapesOfDifficulties.Index())
        {
            Assert.True(targets.ConnectableTargetShapes.Length >= rounds[difficulty], $"Difficulty {difficulty} has too few targets.");
            Assert.All(targets.ConnectableTargetShapes, target =>
                Assert.InRange(target.ShapeConfigurationToggles.Count(filled => filled), 1,
                    game.SpawningCellOptions[difficulty].MinAvailableCells));
        }
    }

    /// <summary>
    /// While the pen first shows how to merge, the child cannot touch the blocks; then every block is drawn where it takes the touch.
    /// The child could play during the demonstration, whose block is hidden while it is carried. Shown again for the help button, the
    /// demonstration is the child's to end: the touch takes the pen away, and every block lies at once where it takes the touch.
    /// </summary>
    [Fact]
    public void TheMergingDemonstrationHoldsTheChildOffUntilItHasLaidTheBlocksOutAgainAndItsRepeatYieldsToTheTouch()
    {
        using var app = new PlayHost().Start(Game);
        var game = Scenes.Find<TempleCleanUpGameController>()!;
        var tutorial = Scenes.Find<MinigameTutorial>()!;
        var pen = game.ConnectableBlocksGrid.Stylus;
        var playedDuringDemonstration = new List<float>();
        app.Play(async child =>
        {
            await child.Until(() => tutorial.CurrentStep == game.MergingStep && pen.ActiveSelf);
            while (!child.IsInputOn || pen.ActiveSelf)
            {
                if (pen.ActiveSelf && child.IsInputOn)
                    playedDuringDemonstration.Add(Time.Elapsed);
                await child.Wait(0.05f);
            }

            AssertInReach(child, game);
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => pen.ActiveSelf);
            await child.Wait(1);
            Assert.True(pen.ActiveSelf && child.IsInputOn, "The help's demonstration held the child off.");
            await child.Press(pen);
            Assert.False(pen.ActiveSelf, "The pen went on showing after the touch.");
            await child.Lift();
            AssertInReach(child, game);
        });

        Assert.Empty(playedDuringDemonstration);
    }

    /// <summary>
    /// A block carried is the finger's load, not a knife: carried down the seam of another block it leaves that block whole, and held
    /// over the target it is drawn over the target's picture, where the child drops it.
    /// </summary>
    [Fact]
    public void ABlockCarriedCutsNothingThatItPassesAndIsDrawnOverTheTarget()
    {
        using var app = new PlayHost().Start(Game);
        var game = Scenes.Find<TempleCleanUpGameController>()!;
        var tutorial = Scenes.Find<MinigameTutorial>()!;
        Assert.True(app.RunUntil(() => tutorial.CurrentStep == game.MergingStep, seconds: 30));
        tutorial.SkipTutorial();
        var seen = new List<string>();
        app.Play(async child =>
        {
            await child.Until(() => game.IsWaitingForSolution && child.IsInputOn);
            var grid = game.ConnectableBlocksGrid;
            // A block on its own at row 1, column 2, and a corner of three beside and below it.
            grid.CreateShapesForDraggingTutorial();
            var single = grid.Shapes[0].Cells[0];
            var (left, right) = (((Place)grid.CellAt(2, 2)!).ScreenPoint, ((Place)grid.CellAt(2, 3)!).ScreenPoint);
            var (seam, side) = ((left.X + right.X) / 2, right.X - left.X);
            await child.Press(single);
            await child.SlideTo(Place.OnScreen(new Vector2(seam, left.Y - side)));
            await child.SlideTo(Place.OnScreen(new Vector2(seam, left.Y + side)));
            await child.SlideTo(game.TargetGrid);
            var over = UiEvents.HitAt(((Place)game.TargetGrid).ScreenPoint);
            seen.Add($"over the target {over?.GetInParent<FloatingCell>() is not null} ({over?.Name})");
            await child.SlideTo(grid.CellAt(4, 6)!);
            await child.Lift();
            await child.Wait(0.5f);
            seen.Add($"shapes of {string.Join(", ", grid.Shapes.Select(shape => shape.Cells.Count).Order())}");
        });

        Assert.Equal(["over the target True (Floating)", "shapes of 1, 3"], seen);
    }

    private static void AssertInReach(Child child, TempleCleanUpGameController game) =>
        Assert.All(game.ConnectableBlocksGrid.Shapes.SelectMany(shape => shape.Cells),
            cell => Assert.True(child.CanReach(cell), $"{cell.Name} is out of reach."));

    [Fact]
    public void SkippingTheTutorialAfterItsIntroStartsTheFirstRound()
    {
        using var app = new PlayHost().Start(Game);
        var game = Scenes.Find<TempleCleanUpGameController>()!;
        var tutorial = Scenes.Find<MinigameTutorial>()!;
        Assert.True(app.RunUntil(() => tutorial.CurrentStep == game.MergingStep, seconds: 30));

        tutorial.SkipTutorial();
        app.Advance(2);

        Assert.NotNull(game.TargetShape);
        Assert.NotSame(game.TutorialTarget, game.TargetShape);
        Assert.NotEmpty(game.ConnectableBlocksGrid.Shapes);
        Assert.True(game.IsWaitingForSolution);
        Assert.True(app.Model<InputService>().InputEnabled);
    }
}
