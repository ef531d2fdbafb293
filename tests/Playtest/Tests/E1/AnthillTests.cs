using Korvani.App;
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.E1.Anthill;
using Korvani.Episodes.E1.Anthill.Ant;
using Korvani.Playtest.Solvers.E1;

namespace Korvani.Playtest.Tests.E1;

public sealed class AnthillTests
{
    [Fact]
    public void AnAntThatStoppedOnAWrongPictureSetsOffFromItAgain()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Anthill" });
        var (game, walk) = (app.Model<AnthillModel>(), app.Model<PathFollowerModel>());
        app.Model<TutorialModel>().SkipTutorial();
        app.Play(async child =>
        {
            var solver = new AnthillSolver();
            while (!game.IsAntCarryingAnItem)
            {
                await child.UntilInputIsOn();
                await solver.Move(child);
                await child.Wait(1);
            }

            var load = game.SolutionMatchingItem;
            var wrong = game.MatchingItemModels.First(item => item != load);
            await child.Until(() => !walk.PlayMovingAnimation.Value);
            var ant = child.The<AntView>().Transform.Position.XY();
            await child.Stroke(AnthillSolver.Route(ant, wrong.Position.Value.XY(), wrong.Word));
            await child.Until(() => !walk.PlayMovingAnimation.Value);
            await child.Wait(2);
            Assert.True(game.IsAntCarryingAnItem);

            // Where a quick path leaves it: right on the wrong picture.
            child.The<AntView>().Transform.Position = wrong.Position.Value;

            for (var tries = 0; tries < 3 && app.Model<ScoreModel>().Score.Value == 0; tries++)
            {
                await child.UntilInputIsOn();
                await solver.Move(child);
                await child.Wait(3);
            }
        });

        Assert.Equal(1, app.Model<ScoreModel>().Score.Value);
    }

    /// <summary>
    /// A stroke that the child drew just over a unit from the ant, clear of the pictures, sets it off, and it walks as far as the finger
    /// went: the stroke's points lie more than half a unit apart, and measured along them alone it was taken for a tap.
    /// </summary>
    [Fact]
    public void AStrokeJustOverAUnitLongSetsTheAntOff()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Anthill" });
        app.Model<TutorialModel>().SkipTutorial();
        var game = app.Model<AnthillModel>();
        app.Play(async child =>
        {
            await child.UntilInputIsOn();
            var ant = child.The<AntView>().Transform;
            var from = ant.Position.XY();
            Vector2[] ways = [new(0, 1.1f), new(0, -1.1f), new(1.1f, 0), new(-1.1f, 0)];
            var to = from + ways.MaxBy(way => game.MatchingItemModels.Min(item => Vector2.Distance(item.Position.Value.XY(), from + way)));
            await child.Stroke([from, to]);
            await child.Wait(1);
            Assert.True(Vector2.Distance(ant.Position.XY(), to) < 0.1f, $"the ant rests at {ant.Position.XY()}, not at {to}");
        });
    }
}

