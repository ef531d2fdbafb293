using Korvani.App;
using Korvani.Common.Services.SceneManagement;
using Korvani.Episodes.E1.WordsBetweenTeeth;

namespace Korvani.Playtest.Tests.E1;

public sealed class WordsBetweenTeethTests
{
    /// <summary>
    /// A tooth finished as the child leaves, after the scene has begun to unload, deals the next word without an error: the words
    /// service forgot its game as unloading began, while the game still ran, and asking it for a word logged an error (the leave trial,
    /// German, easy, seed 4188).
    /// </summary>
    [Fact]
    public void AToothFinishedWhileTheGameIsLeftDealsTheNextWord()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WordsBetweenTeeth", Language = "de" });
        var (game, leaving) = (app.Model<WordsBetweenTeethModel>(), false);
        app.Model<SceneLoader>().SceneUnloadingStarted.Subscribe(_ => leaving = true);
        app.Play(async child =>
        {
            await child.UntilInputIsOn();
            await child.TapButton(FrameButtons.Back);
            await child.Until(() => leaving);
        });

        var dealt = game.WordWithHyphen;
        game.UpdateWord();
        Assert.NotEqual(dealt, game.WordWithHyphen);
        app.Advance(1);
    }
}
