using Korvani.App;
using Korvani.Common.Gameplay.Words;
using Korvani.Episodes.E1.WordsBetweenTeeth;

namespace Korvani.Playtest.Tests.E1;

public sealed class WordsBetweenTeethTests
{
    /// <summary>
    /// A tooth finished as the child leaves, after the scene has begun to unload and the words service has forgotten the game, deals no
    /// next word: it asked the service for one and logged an error (the leave trial, German, easy, seed 4188).
    /// </summary>
    [Fact]
    public void AToothFinishedWhileTheGameIsLeftDealsNoWord()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WordsBetweenTeeth", Language = "de" });
        var (words, game) = (Scenes.Find<WordMatchingService>()!, app.Model<WordsBetweenTeethModel>());
        app.Play(async child =>
        {
            await child.UntilInputIsOn();
            Assert.NotNull(words.MatchingMiniGameConfig);
            await child.TapButton(FrameButtons.Back);
            await child.Until(() => words.MatchingMiniGameConfig is null);
        });

        game.UpdateWord();
        app.Advance(1);
    }
}
