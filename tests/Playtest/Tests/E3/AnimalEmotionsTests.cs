using Korvani.App;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio.Words;
using Korvani.Episodes.MiniGames.AnimalEmotions;
using Korvani.Episodes.MiniGames.LinearMatching;

namespace Korvani.Playtest.Tests.E3;

public sealed class AnimalEmotionsTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void OnlyOneAnimalOnTheRightFeelsLikeTheTarget(int choices)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MatchingAnimalEmotions" });
        app.Play(child =>
        {
            var config = child.The<LinearMatchingGameComponent>().Config;
            var model = new AnimalEmotionsModel(config, new WordAudioService(), new MiniGameDifficultyModel(CancellationToken.None), CancellationToken.None);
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
