using Korvani.App;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.E1.BridgeWithWordHoles;

namespace Korvani.Playtest.Tests.E1;

public sealed class BridgeWithWordHolesTests
{
    /// <summary>
    /// While a word dropped into the wrong hole is answered, the words wait on their ropes, and every drop that the game takes is an
    /// error: a word dropped again in that time was taken from the child and left unjudged (34 errors beside 51 wrong drops).
    /// </summary>
    [Fact]
    public void WhileAWrongDropIsAnsweredTheWordsWaitAndEveryDropIsAnError()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BridgeWithWordHoles" });
        app.Model<TutorialModel>().SkipTutorial();
        var (game, errors) = (app.Model<BridgeWithWordHolesModel>(), app.Model<MiniGameWrongActionsModel>());
        app.Play(async child =>
        {
            for (var drop = 1; drop <= 3; drop++)
            {
                await child.UntilInputIsOn();
                await child.Until(() => game.ItemModels is [{ IsDraggable.Value: true }, ..]);
                var word = game.ItemModels[0];
                await child.Drag(word.RealTimePosition, (word.IsLong.Value ? game.SmallBucket : game.BigBucket).Position);
                await child.Wait(0.2f);
                Assert.All(game.ItemModels, waiting => Assert.False(waiting.IsDraggable.Value));
                await child.Until(() => game.ItemModels is [{ IsDraggable.Value: true }, ..]);
                Assert.Equal(drop, errors.CumulativeWrongActions);
            }
        });
    }
}
