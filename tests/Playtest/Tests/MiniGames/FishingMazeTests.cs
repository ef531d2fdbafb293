using Korvani.App;

namespace Korvani.Playtest.Tests.MiniGames;

public sealed class FishingMazeTests
{
    /// <summary>The reel of the fishing rod and its crank lie clear of the corner buttons: the reel reached under the way back.</summary>
    [Theory]
    [InlineData("FishingLetters")]
    [InlineData("FishingNumbers")]
    public void TheReelLiesClearOfTheCornerButtons(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        app.Advance(2);
        var rod = Scenes.Active.FindAll<SpriteRenderer>().Where(static picture => picture.Sprite?.Name is "FishingReel" or "FishingCrank").ToList();
        Assert.Equal(2, rod.Count);

        Assert.Empty(Drawn.UnderCornerButtons(rod));
    }
}
