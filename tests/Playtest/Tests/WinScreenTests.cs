using Korvani.App;
using Korvani.Common.UI.Win;

namespace Korvani.Playtest.Tests;

public sealed class WinScreenTests
{
    /// <summary>
    /// The host who dances on the win screen is seen once: in a game of the episode that he hosts, Zodi by his garage leaves the picture
    /// behind the veil while the win screen shows, and is back in the game when it goes. Two Zodis stood side by side.
    /// </summary>
    [Fact]
    public void TheHostDancesOnTheWinScreenAloneAndIsBackInTheGameAfterwards()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SpotColouredVehicles", Language = "en" });
        app.Advance(0.5);
        static bool IsZodi(Puppet puppet) => puppet.Skin == Cast.Zodi.Skin;
        var inGame = Scenes.FindAll<Puppet>().Single(IsZodi);

        app.Model<WinModel>().SetVisible();
        app.Advance(0.5);
        var dancer = Assert.Single(Scenes.FindAll<Puppet>(), IsZodi);
        Assert.NotSame(inGame, dancer);
        Assert.False(inGame.SceneObject.ActiveSelf);

        Scenes.Find<WinView>()!.PanelParent.SetActive(false);
        Assert.True(inGame.SceneObject.ActiveSelf);
    }
}
