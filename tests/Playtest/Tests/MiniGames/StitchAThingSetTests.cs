using Korvani.App;

namespace Korvani.Playtest.Tests.MiniGames;

public sealed class StitchAThingSetTests
{
    /// <summary>The tray of parts and the finish below it lie clear of the corner buttons: the tray's corner reached under the help.</summary>
    [Theory]
    [InlineData("StitchAThing")]
    [InlineData("StitchAToy")]
    [InlineData("StitchAFreeToy")]
    public void TheTrayOfPartsLiesClearOfTheCornerButtons(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        app.Advance(3);
        var tray = Scenes.Active.FindAll<SpriteRenderer>().Where(static picture => picture.IsActiveAndEnabled && picture.Sprite?.Name == "Tray").ToList();
        Assert.NotEmpty(tray);

        Assert.Empty(Drawn.UnderCornerButtons(tray));
    }
}
