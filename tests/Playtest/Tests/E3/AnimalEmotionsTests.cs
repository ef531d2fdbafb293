using Korvani.App;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio.Words;
using Korvani.Episodes.MiniGames.AnimalEmotions;
using Korvani.Episodes.MiniGames.LinearMatching;

namespace Korvani.Playtest.Tests.E3;

public sealed class AnimalEmotionsTests
{
    /// <summary>
    /// A child who draws a wrong line and leaves just before the game says what was chosen ("The cat is sad.") hears nothing of that
    /// sentence on the map: the matching game, which several episodes share, says nothing once it is gone.
    /// </summary>
    [Fact]
    public void LeftJustBeforeAWrongChoiceIsSaidTheGameSaysNothingOnTheMap()
    {
        using var app = new PlayHost();
        var heard = new LinesAfterLeaving(app, "MatchingAnimalEmotions",
            line => line.Key.StartsWith("E3.", StringComparison.Ordinal) || line.Key.Contains("AnimalEmotions", StringComparison.Ordinal));
        app.Play(async child =>
        {
            var game = child.The<LinearMatchingGameComponent>();
            await child.Until(() => game.IsWaitingForLine && game.MatchingItem is not null);
            var wrong = game.RightSideItems.First(item => item.Data is { } data && data.Value != game.TargetItem.Data!.Value);
            await child.Drag(game.TargetItem, wrong);

            // The wrong line is shown for a moment before the sentence begins.
            await child.Wait(0.4f);
            await child.TapButton(FrameButtons.Back);
            await child.Until(() => heard.IsUnloaded);
            await child.Wait(10);
        });

        Assert.Empty(heard.Started);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void OnlyOneAnimalOnTheRightFeelsLikeTheTarget(int choices)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MatchingAnimalEmotions" });
        app.Play(child =>
        {
            var config = child.The<LinearMatchingGameComponent>().Config;
            var model = new AnimalEmotionsModel(config, new WordAudioService(), new MiniGameDifficultyModel(CancellationToken.None),
                CancellationToken.None);
            for (var round = 0; round < 200; round++)
            {
                var items = model.GetItemData(choices);
                var (target, right) = (items[0], items[1..]);
                Assert.True(target.CanBeTarget);
                Assert.Single(right, item => item.Value == target.Value);
                Assert.Equal(choices, right.Length);
                Assert.DoesNotContain(right, item => item.CanBeTarget);
                Assert.Equal(choices, right.Select(item => item.Value).Distinct().Count());
                Assert.Equal(choices, right.Select(item => item.Type).Distinct().Count());
            }

            return Task.CompletedTask;
        });
    }
}
