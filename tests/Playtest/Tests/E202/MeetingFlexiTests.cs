using Korvani.App;
using Korvani.Common.Gameplay.Interactions;
using Korvani.Episodes.E202.Cutscenes.MeetingFlexi;

namespace Korvani.Playtest.Tests.E202;

public sealed class MeetingFlexiTests
{
    /// <summary>
    /// Flexi can be steered only while the story asks for it, follows the held finger up and down but never sideways, and the story goes
    /// on once Flexi reaches the nest, after which the finger steers no more.
    /// </summary>
    [Fact]
    public void FlexiFollowsTheHeldFingerUpAndDownUntilTheNest()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "E202_cutscene_meetingFlexi", Language = "en" });
        app.Play(async child =>
        {
            var steering = child.The<MeetingFlexiSteerInteraction>(_ => true);
            Assert.False(steering.Enabled);
            var reach = child.The<ReachInteractionView>();
            var hello = child.The<ClickInteractionView>();
            await child.Until(() => hello.Model.IsActive.Value);
            await child.Tap(hello.InteractionColliders[0]);
            await child.Until(() => reach.Model.IsActive.Value && steering.Enabled);

            var flexi = steering.CharacterTransform;
            var start = flexi.Position;
            await child.Press(start + new Vector3(2, 0, 0));
            await child.SlideTo(start + new Vector3(-1, 0.8f, 0));
            Assert.Equal(start.X, flexi.Position.X);
            Assert.Equal(start.Y + 0.8f, flexi.Position.Y, 0.05f);
            await child.SlideTo(reach.Goal.Position + new Vector3(1, 0, 0));
            await child.Lift();
            await child.Until(() => !reach.Model.IsActive.Value);
            Assert.False(steering.Enabled);

            var landed = flexi.Position;
            await child.Press(landed + new Vector3(1, -2, 0));
            await child.SlideTo(landed + new Vector3(1, -3, 0));
            await child.Lift();
            Assert.Equal(landed, flexi.Position);
        });
    }
}
