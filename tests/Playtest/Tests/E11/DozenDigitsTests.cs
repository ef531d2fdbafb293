/*
 * Plays the DozenDigits scene through a test host and checks the order of its spoken lines, the
 * choice of the nearest number and the queueing of praise. Each test starts its own host and does
 * its work inside the script passed to Play. The first test lets a solver play the whole game and
 * reads the host's journal once the script has ended; the other two call the controller or the
 * audio handler directly, so their results don't depend on a solver's moves.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E11.DozenDigits;
using Korvani.Playtest.Solvers.E11;

namespace Korvani.Playtest.Tests.E11;

public sealed class DozenDigitsTests
{
    /// <summary>
    /// Found one by one, each number says itself; praise follows the third, sixth and ninth, and the twelfth says itself, then the
    /// outro plays, and only then is the game won.
    /// </summary>
    [Fact]
    public void PraiseFollowsEveryThirdNumberAndTheLastPlaysTheOutroBeforeTheWin()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "DozenDigits", Difficulty = 1, Language = "en" });
        var solver = new DozenDigitsSolver();
        app.Play(async child =>
        {
            var game = child.The<DozenDigitsController>();
            var audio = child.The<DozenDigitsAudioHandler>();
            var score = child.Model<ScoreModel>();
            Assert.Equal(12, score.MaxScore);
            // Stops at eleven because the twelfth find leads into the outro, which the next loop
            // has to catch while it is still playing.
            while (score.Score.Value < 11)
            {
                var found = score.Score.Value;
                await solver.Move(child);
                await child.Wait(0.1f);
                // A move may find nothing, so only a risen score waits. Letting speech and queue
                // run empty keeps the next number's line from mixing with praise still to come.
                if (score.Score.Value > found)
                    await child.Until(() => audio.Speaking is null && audio.Waiting.Count == 0);
            }

            while (!game.IsPlayingOutro)
            {
                await solver.Move(child);
                await child.Wait(0.1f);
            }
            Assert.False(score.HasWon);
            await child.Until(() => score.HasWon);
            Assert.Equal(12, child.The<DozenDigitsTownClock>().NumbersShown);
        });

        string[] praise = [DozenDigitsLines.Three.En, DozenDigitsLines.Six.En, DozenDigitsLines.Nine.En];
        var found = Enumerable.Range(1, 12).Select(number => DozenDigitsLines.Found(number).En).ToHashSet();
        // The order in which the solver finds numbers is left open, so each number's line is
        // reduced to "number". Lines that are neither number, praise nor outro, such as help, are
        // dropped.
        var said = app.Journal.Lines.Select(line => line.En)
            .Where(text => found.Contains(text) || praise.Contains(text) || text == DozenDigitsLines.Outro.En)
            .Select(text => found.Contains(text) ? "number" : text).ToArray();
        string[] expected =
        [
            "number", "number", "number", praise[0], "number", "number", "number", praise[1], "number", "number", "number", praise[2],
            "number", "number", "number", DozenDigitsLines.Outro.En,
        ];
        Assert.Equal(expected, said);
    }

    /// <summary>The arrow's number is the one still to find nearest to where the view is, wherever the finger was.</summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(20, 5)]
    [InlineData(34, 12)]
    [InlineData(47, 8)]
    public void TheNearestNumberIsTheOneNearestToTheView(float cameraX, int nearest)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "DozenDigits", Difficulty = 1 });
        app.Play(async child =>
        {
            var game = child.The<DozenDigitsController>();
            await child.Until(() => game.GetNearestActiveDigit() is not null);
            var camera = game.Camera.Transform;
            camera.Position = new Vector3(cameraX, camera.Position.Y, camera.Position.Z);
            // Single also requires that exactly one digit owns the returned requirement.
            var digit = game.Digits.Single(d => d.Requirement == game.GetNearestActiveDigit());
            Assert.Equal(nearest, digit.Value);

            // Once found, it is no longer pointed at.
            digit.Tap();
            // Asked again without any wait, so the tap must take the digit out of the search at
            // once.
            Assert.NotEqual(nearest, game.Digits.Single(d => d.Requirement == game.GetNearestActiveDigit()).Value);
        });
    }

    /// <summary>A score that jumps past several thresholds queues one praise line per call, in order, each once.</summary>
    [Fact]
    public void OnePraiseLineIsQueuedPerCallEachOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "DozenDigits", Difficulty = 1 });
        app.Play(async child =>
        {
            var audio = child.The<DozenDigitsAudioHandler>();
            // The queue must be running before it is stopped; once stopped, Waiting keeps what the
            // calls below add instead of being played empty.
            await child.Until(() => audio.AudioQueueTask is { IsCompleted: false });
            audio.StopQueue();
            var pairs = audio.ScoreThresholdPairs;
            Assert.Equal("Score Threshold: 3", pairs[0].ToString());
            audio.TryPlayThresholdAudioPlayer(2);
            Assert.Empty(audio.Waiting);
            // Seven passes three and six but not nine: the first call queues one line, the second
            // the next, and the third nothing.
            audio.TryPlayThresholdAudioPlayer(7);
            audio.TryPlayThresholdAudioPlayer(7);
            audio.TryPlayThresholdAudioPlayer(7);
            Assert.Equal([pairs[0].AudioPlayer, pairs[1].AudioPlayer], audio.Waiting);
            // Twelve passes nine as well, so one line is added and the repeat adds none.
            audio.TryPlayThresholdAudioPlayer(12);
            audio.TryPlayThresholdAudioPlayer(12);
            Assert.Equal([pairs[0].AudioPlayer, pairs[1].AudioPlayer, pairs[2].AudioPlayer], audio.Waiting);
        });
    }
}
