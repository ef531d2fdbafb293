using Korvani.App;
using Korvani.Common.Gameplay.Interactions;

namespace Korvani.Playtest.Tests.E1;

public sealed class MeetingTests
{
    /// <summary>The narrator asks the child to tap the friend by name, and asks again while the child waits, with nothing to log.</summary>
    [Fact]
    public void TheInvitationNamesTheFriendAndComesAgainWhileTheChildWaits()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "MeetingOno", Language = "en" });
        app.Play(async child =>
        {
            var tap = child.The<ClickInteractionView>();
            await child.Until(() => tap.Model.IsActive.Value);
            await child.Wait(16);
        });

        Assert.True(app.Journal.Lines.Count(line => line.Text == "Tap Ono, and off we go!") >= 2);
        Assert.DoesNotContain(app.Journal.Lines, line => line.IsTemplate);
        Assert.DoesNotContain(app.Host.Entries, entry => entry.Message.Contains("Speaker", StringComparison.Ordinal));
    }
}
