/*
 * Checks the fungus-connecting game in two ways: the level table is measured by geometry alone,
 * and rounds are played by a scripted child who draws along the controller's HelpPath. Connect
 * draws one good line and returns once the controller reports the round's end, so score and
 * difficulty can be read straight after it. The other strokes go wrong on purpose, or come at a
 * moment or speed that puts the judging to the test.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E6.ConnectingFungi;
using static Korvani.Episodes.E6.ConnectingFungi.ConnectingFungiLevels;

namespace Korvani.Playtest.Tests.E6;

public sealed class ConnectingFungiTests
{
    /// <summary>
    /// The least gap between a way and the edge of an obstacle, as Distance measures it.
    /// </summary>
    private const float Clearance = 0.3f;

    [Fact]
    public void EveryWayRoundTheSoilKeepsClearOfItsStonesAndRootsAndStaysUnderground()
    {
        Assert.Single(ByDifficulty[0]);
        Assert.All(ByDifficulty.Skip(1), levels => Assert.True(levels.Length >= 2));
        foreach (var level in ByDifficulty.SelectMany(levels => levels))
        {
            // A level lists only the points between the fungi, so both ends are added here at the
            // surface.
            Vector2[] way = [new(FungusPlaces[0], Surface), .. level.Way, new(FungusPlaces[1], Surface)];
            // Each segment is sampled at 40 even steps from its start, so one of length 4 is
            // checked every 0.1. Its end is left to the next segment, which starts there.
            var points = way.Zip(way.Skip(1)).SelectMany(segment => Enumerable.Range(0, 40)
                .Select(step => Vector2.Lerp(segment.First, segment.Second, step / 40f)));
            foreach (var point in points)
            {
                Assert.All(level.Obstacles, obstacle => Assert.True(Distance(obstacle, point) > Clearance, $"{point} touches {obstacle}"));
                // Near the fungi the way has to come up, so depth is checked only further in: with
                // a fungus at x = 5, between -4 and 4. This takes the two places to lie evenly
                // around zero.
                if (MathF.Abs(point.X) < FungusPlaces[1] - 1)
                    Assert.True(point.Y < Surface - 0.4f, $"{point} leaves the soil");
            }
        }
    }

    [Fact]
    public void TheTutorialRoundScoresNothingAClearRoundMakesItHarderAndThreeWrongStartsBringThePenAndMakeItEasier()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ConnectingFungi" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        var (score, difficulty) = (app.Model<ScoreModel>(), app.Model<MiniGameDifficultyModel>());
        app.Play(async child =>
        {
            var game = child.The<ConnectingFungiController>();
            await child.UntilInputIsOn();
            // Starts midway between the fungi, not at one of them, which brings the spoken
            // reminder.
            await child.Stroke(new Vector3(0, -4, 0), new Vector3(2, -4, 0), new Vector3(4, -4, 0));
            await child.Until(() => app.Journal.Lines.Any(line => line.Key == "E6.ConnectingFungiLines.ConnectFungi"));

            await Connect(child, game);
            Assert.False(game.IsTutorial);
            Assert.Equal(0, score.Score.Value);

            await Connect(child, game);
            Assert.Equal((1, 1), (score.Score.Value, difficulty.CurrentDifficulty.Value));

            for (var start = 0; start < 3; start++)
            {
                await child.Stroke(new Vector3(-2, -4.3f, 0), new Vector3(0, -4.3f, 0), new Vector3(2, -4.3f, 0));
                // Leaves time for each wrong start to be judged before the next stroke begins.
                await child.Wait(3);
            }

            Assert.Contains(app.Journal.Lines, line => line.Key == "E6.ConnectingFungiLines.ConnectWithStylus");
            await Connect(child, game);
            // The round still scores, from 1 to 2, although the difficulty has dropped back from 1
            // to 0.
            Assert.Equal((2, 0), (score.Score.Value, difficulty.CurrentDifficulty.Value));
        });
    }

    [Fact]
    public void ANewLineThatStartsWhileAGoodOneIsCelebratedStillLetsTheRoundEnd()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ConnectingFungi" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Play(async child =>
        {
            var game = child.The<ConnectingFungiController>();
            var tracer = child.The<ConnectingFungiLineTracer>();
            await child.Until(() => child.IsInputOn);
            var rounds = game.OnRoundEnded.NextAsync();
            var (from, to) = (game.HelpPath[0], game.HelpPath[^1]);
            await child.Stroke([from + Vector3.UnitY, .. game.HelpPath.Skip(1).SkipLast(1), to - new Vector3(0, 0.45f, 0)]);
            await child.Until(() => game.IsConnecting);
            await child.Wait(1);
            // Begins a new selection while the good line is still being celebrated. If that broke
            // off the celebration, the round's end awaited next would not come.
            tracer.OnSelectionStart();
            await rounds;
            await child.Until(() => !game.IsConnecting);
        });
    }

    /// <summary>
    /// A line is judged by how far the finger went, however fast it is drawn: a short wriggle in the soil is only a touch, a quick flick
    /// from a fungus into the soil is one mistake, and the way round the stones drawn in a flash connects the fungi. Judged by its count
    /// of points, the slow wriggle was taken for a line that missed the fungi, twice, and the flick, of one point, was never judged.
    /// </summary>
    [Fact]
    public void ALineIsJudgedByHowFarTheFingerWentHoweverFastItIsDrawn()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ConnectingFungi", Difficulty = 1 });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Play(async child =>
        {
            var game = child.The<ConnectingFungiController>();
            var mistakes = 0;
            game.OnMistakeMade.AddListener(() => mistakes++);
            await child.Until(() => !game.IsConnecting && child.IsInputOn);
            var (from, to) = (game.HelpPath[0] + Vector3.UnitY, game.HelpPath[^1] - new Vector3(0, 0.45f, 0));

            child.Speed = 4;
            // Only 0.7 long and drawn at a hundredth of the later speed, so it yields many points
            // but little distance.
            await child.Stroke(new Vector3(-1, -4.3f, 0), new Vector3(-0.3f, -4.3f, 0));
            // Waits long enough for a verdict, so that zero means no mistake and not merely none
            // yet.
            await child.Wait(2.5f);
            Assert.Equal(0, mistakes);

            child.Speed = 400;
            // Leaves the first fungus but stops at the first bend, so it can't connect anything.
            await child.Stroke(from, game.HelpPath[1]);
            await child.Wait(2.5f);
            Assert.Equal(1, mistakes);

            var rounds = game.OnRoundEnded.NextAsync();
            await child.Stroke([from, .. game.HelpPath.Skip(1).SkipLast(1), to]);
            await rounds;
            Assert.Equal(1, mistakes);
        });
    }

    private static async Task Connect(Child child, ConnectingFungiController game)
    {
        await child.Until(() => !game.IsConnecting && child.IsInputOn);
        // The wait for the round's end is set up before the stroke, as an end raised while drawing
        // would otherwise be missed.
        var rounds = game.OnRoundEnded.NextAsync();
        var (from, to) = (game.HelpPath[0], game.HelpPath[^1]);
        // Starts one unit above the path's first point and ends 0.45 below its last. Inner points
        // are doubled: a path a, b, c, d is drawn as a, b, b, c, c, d, with a and d shifted.
        await child.Stroke([from + Vector3.UnitY, .. game.HelpPath.Skip(1).SkipLast(1).SelectMany(point => new[] { point, point }),
            to - new Vector3(0, 0.45f, 0)]);
        await rounds;
    }

    /// <summary>
    /// Gives the distance to the obstacle's edge, negative inside it. A stone is a circle of radius
    /// 0.42 times its size. Anything else is a vertical line running down from Y by its size, 0.25
    /// thick to each side: for one at (0, -3) of size 1, the point (1, -5) is nearest to (0, -4),
    /// which gives 1.41 - 0.25 = 1.16.
    /// </summary>
    private static float Distance(Obstacle obstacle, Vector2 point) => obstacle.Kind == ObstacleKind.Stone
        ? Vector2.Distance(point, new Vector2(obstacle.X, obstacle.Y)) - obstacle.Size * 0.42f
        : Vector2.Distance(point, new Vector2(obstacle.X, Math.Clamp(point.Y, obstacle.Y - obstacle.Size, obstacle.Y))) - 0.25f;
}
