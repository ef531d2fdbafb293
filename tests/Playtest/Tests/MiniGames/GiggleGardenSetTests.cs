using Korvani.App;
using Korvani.Episodes.MiniGames.GiggleGarden;

namespace Korvani.Playtest.Tests.MiniGames;

public sealed class GiggleGardenSetTests
{
    /// <summary>The crate of waiting characters lies clear of the corner buttons, in every garden: its top reached under the way back.</summary>
    [Theory]
    [InlineData("GiggleGarden")]
    [InlineData("CatfishGarden")]
    [InlineData("WakeyWakey")]
    public void TheCrateLiesClearOfTheCornerButtons(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        app.Advance(3);
        var crate = Scenes.Active.FindAll<SpriteRenderer>().Where(static picture => picture.IsActiveAndEnabled
            && picture.Transform.Parent?.SceneObject.Tag == GiggleGardenSet.CrateTag).ToList();
        Assert.NotEmpty(crate);

        Assert.Empty(Drawn.UnderCornerButtons(crate));
    }
}
