using Korvani.App;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Episodes.E11.SequenceScramble;

namespace Korvani.Playtest.Tests.E11;

public sealed class SequenceScrambleTests
{
    /// <summary>
    /// The first round: three bubbles open one after the other, four icons lie in the tray and the cards hold the pictures in story order.
    /// A stranger dropped on the bubble winds the story back without a word, a wrong picture after it brings the spoken hint, and both
    /// reach the round's report as errors. Any draw of a round's pictures is in story order, without repeats.
    /// </summary>
    [Fact]
    public void ARoundIsRebuiltInStoryOrderAndItsMistakesAreCounted()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SequenceScramble", Language = "en" });
        List<string?> errors = [];
        AnalyticsService.OnEventStored.AddListener(raw =>
        {
            if (raw.Name == "Round Completed")
                errors.Add(raw.Payload.EventProperties.Single(property => property.Name.Contains("Error Count")).Value?.ToString());
        });
        int HintsHeard() => app.Journal.Lines.Count(line => line.Key == SequenceScrambleLines.HelperWrong.Key);
        var seen = new List<string>();
        app.Play(async child =>
        {
            var game = child.The<SequenceScrambleController>();
            await child.Until(() => game.IsWaitingForDrop && child.IsInputOn);
            var orders = game.FramesParent.Children.Take(3)
                .Select(card =>
                    game.FrameIconPairs.Single(pair => card.Children.Any(picture => picture.SceneObject.Name == pair.Frame.Name)).Order)
                        .ToList();
            seen.Add(orders.SequenceEqual(orders.Order()) ? "in order" : $"out of order {string.Join(",", orders)}");
            seen.Add($"{game.RoundIcons.Count} icons");

            var stranger = game.RoundIcons.Single(icon => game.GoalBoxes.All(box => box.CorrectIcon != icon));
            await child.Drag(stranger, game.CurrentGoalBox);
            seen.Add(game.AnimationHandler.Rewind.IsPlaying && HintsHeard() == 0 ? "rewind" : "no rewind");
            await child.Until(() => !game.AnimationHandler.IsPlayingStory && !game.AnimationHandler.Rewind.IsPlaying);
            await child.Drag(game.GoalBoxes[1].CorrectIcon!, game.CurrentGoalBox);
            await child.Until(() => HintsHeard() == 1);

            for (var bubble = 0; bubble < 3; bubble++)
            {
                await child.Until(() => game.CurrentGoalBox.SceneObject.ActiveSelf && game.CurrentGoalBox.GoalBox.IsGoalActive);
                seen.Add($"open {string.Join("", game.GoalBoxes.Select(box => box.SceneObject.ActiveSelf ? "o" : "-"))}");
                await child.Drag(game.CurrentGoalBox.CorrectIcon!, game.CurrentGoalBox);
            }

            await child.Until(() => errors.Count > 0);
            foreach (var round in game.RoundData)
            {
                for (var draw = 0; draw < 100; draw++)
                {
                    var frames = game.GetRandomFrames(round);
                    var drawn = frames.Select(frame => game.FrameIconPairs.Single(pair => pair.Frame == frame).Order).ToList();
                    Assert.Equal(round.FrameCount, frames.Distinct().Count());
                    Assert.Equal(drawn.Order(), drawn);
                }
            }

            var doubled = game.RoundData[0] with { LowPriorityFrames = [.. game.RoundData[0].HighPriorityFrames.Take(1)] };
            Assert.Throws<InvalidOperationException>(() => game.GetRandomFrames(doubled));
        });

        Assert.Equal(["in order", "4 icons", "rewind", "open o---", "open oo--", "open ooo-"], seen);
        Assert.Equal("2", errors[0]);
    }
}
