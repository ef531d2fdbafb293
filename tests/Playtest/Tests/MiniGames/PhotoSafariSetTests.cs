using Korvani.App;
using Korvani.Episodes.MiniGames.PhotoSafari;

namespace Korvani.Playtest.Tests.MiniGames;

public sealed class PhotoSafariSetTests
{
    /// <summary>The shutter stands below the viewfinder, where it covers nothing that the child is framing.</summary>
    [Theory]
    [InlineData("PhotoSafari")]
    [InlineData("SafariForest")]
    [InlineData("PhotoSafariFriends")]
    public void TheShutterCoversNoPartOfTheViewfinder(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        app.Advance(2);
        var shutter = Scenes.FindAll<UiRect>(includeInactive: true).Single(rect => rect.SceneObject.Name == PhotoSafariSet.ShutterName);
        var viewfinder = Scenes.FindAll<Image>(includeInactive: true).Single(image => image.Sprite?.Name == "Viewfinder").Require<UiRect>();

        Assert.False(shutter.ScreenArea.Overlaps(viewfinder.ScreenArea), $"{shutter.ScreenArea} over {viewfinder.ScreenArea}");
    }
}
