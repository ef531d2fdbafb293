/*
 * Solves the light puzzles from their own level data and plays the first round through to the
 * second. One test takes the game's object away and shows the levels itself, setting lamps and
 * walls to the listed answers. The other leaves the game running and follows its state, the input
 * switch and the tutorial between rounds. Both turn parts by a request to the rail rotator that is
 * then snapped.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Rails;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E4.LightsAndShadows;

namespace Korvani.Playtest.Tests.E4;

public sealed class LightsAndShadowsTests
{
    [Fact]
    public void EveryLevelIsDarkAsItStartsAndLitWithEveryMovableRight()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LightsAndShadows" });
        var game = Scenes.Active.FindAll<LightsAndShadowsController>()[0];
        // Without its object the game does not run its own course while the test sets levels; the
        // controller's methods are still called directly below.
        game.SceneObject.Destroy();
        app.Advance(0.1);
        foreach (var (levels, show) in new (IReadOnlyList<LightLevel>, Action<int>)[] { (LightsAndShadowsLevels.Rounds, game.SetRound),
            (LightsAndShadowsLevels.Further, game.SetSubLevel) })
        {
            foreach (var (index, level) in levels.Index())
            {
                show(index);
                app.Advance(0.1);
                Assert.False(game.CheckIfAllItemsAreLit(), $"level {index} is lit as it starts");
                var root = game.CurrentLevel!.Transform;
                // The index in the level data is part of the object's name, so the order there
                // must match the built level.
                foreach (var (lamp, spec) in level.Lamps.Index())
                    SetRight(root.Find($"Lamp {lamp}")!, "Lamp", spec.RightSteps, spec.RightPlace);
                foreach (var (wall, spec) in level.Walls.Index())
                    SetRight(root.Find($"Wall {wall}")!, "Wall", spec.RightSteps, spec.RightPlace);
                app.Advance(1);
                Assert.True(game.CheckIfAllItemsAreLit(), $"level {index} stays dark: "
                    + string.Join(", ", root.GetAllInChildren<RailRotator>()
                        .Select(r => $"{r.CurrentRotationAngle} {r.RotatorBlock.Transform.EulerAngles}"))
                            + string.Join(", ", game.Targets.Select(t => $"{t.Name} {t.IsLit}")));
                Assert.All(game.Targets, target => Assert.True(target.IsLit));
            }
        }
    }

    [Fact]
    public void TheFirstRoundWaitsWithoutInputForTheTutorialAndADarkenedTargetCountsAsAMistake()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LightsAndShadows" });
        var game = Scenes.Active.FindAll<LightsAndShadowsController>()[0];
        var (tutorial, input) = (Scenes.Active.FindAll<MinigameTutorial>()[0], app.Model<InputService>());
        var (wrong, won) = (app.Model<MiniGameWrongActionsModel>(), 0);
        game.RoundWon.Wire(game, _ => won++);
        var lamp = game.CurrentLevel!.Transform.Find("Lamp 0")!.Get<RailRotator>()!;
        Turn(app, lamp, -90);
        // Called for its effect, not its answer: it notes what is lit, so that the next check
        // finds a target gone dark and counts one mistake.
        game.CheckIfAllItemsAreLit();
        Turn(app, lamp, 90);
        game.CheckIfAllItemsAreLit();
        Assert.Equal(1, wrong.CumulativeWrongActions);

        Turn(app, lamp, -90);
        Assert.True(app.RunUntil(() => game.CurrentState == GameState.LevelCompleted, 5));
        Assert.True(tutorial.IsTutorialActive);
        app.Advance(1);
        Assert.Equal(GameState.LevelCompleted, game.CurrentState);
        Assert.False(input.InputEnabled);

        Assert.True(app.RunUntil(() => !tutorial.IsTutorialActive, 20));
        // The tutorial's end alone does not bring input back; that waits until the next round is
        // being played.
        Assert.False(input.InputEnabled);
        Assert.True(app.RunUntil(() => game.CurrentState == GameState.Playing, 20), $"{game.CurrentState} {tutorial.IsTutorialActive}");
        Assert.True(input.InputEnabled);
        // Finishing the first round raises no RoundWon, though the second round's targets are
        // already in place.
        Assert.Equal(0, won);
        Assert.Equal(LightsAndShadowsLevels.Rounds[1].Targets.Length, game.Targets.Count);
    }

    private static void Turn(PlayHost app, RailRotator rotator, float degrees)
    {
        rotator.RotationRequested(degrees);
        rotator.SnapToClosestAngle();
        app.Advance(0.5);
    }

    private static void SetRight(Transform holder, string button, int[]? rightSteps, float? rightPlace)
    {
        if (rightSteps is not null && holder.Get<RailRotator>() is { } rotator)
        {
            // The request is relative to the present angle, and the first listed step is used:
            // step 2 from 45 degrees asks for 2 * 45 - 45 = 45.
            rotator.RotationRequested(rightSteps[0] * 45 - rotator.CurrentRotationAngle);
            rotator.SnapToClosestAngle();
        }

        if (rightPlace is { } place && holder.Get<RailSlider>() is { } rail)
        {
            var (min, max) = rail.GetMinMaxPositions();
            // A place runs from -1 at max to 1 at min, so 0 gives 0.5, the middle of the rail.
            holder.Find(button)!.Position = Vector3.Lerp(max, min, (place + 1) / 2);
        }
    }
}
