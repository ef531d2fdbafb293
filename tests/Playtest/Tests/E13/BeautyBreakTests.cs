using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E13.BeautyBreak;

namespace Korvani.Playtest.Tests.E13;

public sealed class BeautyBreakTests
{
    /// <summary>
    /// A finger down anywhere during the brushing starts the scrubbing sound, but the brush brushes only on the mouth. A tooth counts
    /// once however often it is rubbed; the cheer comes once, at the fourth of eight teeth; the last tooth ends the brushing, and with it
    /// the sound and the brushing, though the finger is still down. Then the lion is happy and the game is won.
    /// </summary>
    [Fact]
    public void EveryToothCountsOnceAndTheLastStopsTheBrushing()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BeautyBreak", Language = "en" });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var game = child.The<BeautyBreakGame>();
            var manager = game.Manager;
            var brush = manager.BrushingParameterSetter.Animator;
            string State() =>
                $"sound {manager.BrushingAudioPlayer.IsPlayingContinuousTrack}, brushing {brush.GetBool(BeautyBreakScene.Brushing)}";
            await child.Until(() => game.IsBrushing && child.IsInputOn);

            await child.Press(new Vector3(-5, 3.5f, 0));
            seen.Add("beside " + State());
            await child.Lift();
            seen.Add("lifted " + State());

            var first = game.Teeth[0];
            foreach (var _ in Enumerable.Range(0, 2))
                await child.Rub(first.Shakeable.Collider!, first.Shakeable.GestureMinDurationInSeconds + 0.4f, new Vector2(0.35f, 0.3f));
            seen.Add($"twice {manager.NumOfTeethCleaned} {first.IsClean}");

            foreach (var tooth in game.Teeth.Skip(1).SkipLast(1))
                await child.Rub(tooth.Shakeable.Collider!, tooth.Shakeable.GestureMinDurationInSeconds + 0.4f, new Vector2(0.35f, 0.3f));
            var last = game.Teeth[^1];
            await child.Press(last.Shakeable.Collider!);
            seen.Add("on the mouth " + State());
            var at = last.Transform.Position;
            for (var i = 0; game.IsBrushing && i < 200; i++)
                await child.SlideTo(at + new Vector3(i % 2 == 0 ? 0.35f : -0.35f, 0, 0));
            seen.Add($"done {manager.NumOfTeethCleaned} " + State());
            await child.Lift();
        });

        Assert.Equal(
            ["beside sound True, brushing False", "lifted sound False, brushing False", "twice 1 True",
             "on the mouth sound True, brushing True", "done 8 sound False, brushing False"],
            seen);
        Assert.Single(app.Journal.Lines, line => line.Key.StartsWith("E13.BeautyBreakLines.Halfway", StringComparison.Ordinal));
        app.RunUntil(() => app.Model<ScoreModel>().HasWon, 30);
        Assert.True(app.Model<ScoreModel>().HasWon);
    }
}
