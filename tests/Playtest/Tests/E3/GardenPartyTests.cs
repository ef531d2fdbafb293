using Korvani.App;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E3.GardenParty;

namespace Korvani.Playtest.Tests.E3;

public sealed class GardenPartyTests
{
    [Fact]
    public void SkippingTheTutorialAtOnceStillLetsZodiBeServedAndThePartyBeWon()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GardenParty" });
        GardenPartyGame game = null!;
        app.Play(async child =>
        {
            game = child.The<GardenPartyGame>();
            await child.Wait(0.5f);
            child.The<MinigameTutorial>().SkipTutorial();
        });
        app.Advance(1);

        Assert.True(game.TutorialGuest.Collider.Enabled);
        Assert.True(game.TutorialItem.IsInteractive);
        Assert.All(game.Guests, guest => Assert.True(guest.Collider.Enabled));
        app.Solve();
    }
}
