/*
 * Tests the sum that guards the parents' side when a child's screen time is up. A long run of
 * random key taps must leave the child on the limit scene, and the right answer must lead back to
 * the game. Both happen in one play, so the second visit also shows that the gate forgets the
 * first one's error.
 */
using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.ParentsArea.Verification;
using Korvani.Common.Services.ScreenLimit;
using Korvani.General.ScreenTime;

namespace Korvani.Playtest.Tests.Parents;

public sealed class GateTests
{
    private static readonly string Limit = CommonScenes.ScreenLimit.SceneName;

    [Fact]
    public void RandomTouchesNeverPassTheGateButTheResultDoes()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WhackAShape" });
        app.Model<ScreenLimitService>().TimeUp();
        // A fixed seed repeats the same taps in every run, so a failure can be played again.
        var chance = new RandomSource(7);
        app.Play(
            async child =>
            {
                await child.TapButton(ScreenLimitScene.MoreTimeButtonName);
                var gate = child.The<ParentVerificationScreen>();
                // A product of whole tens, written with the letter x, as the README writes it.
                Assert.Matches(@"^[3-9]0 x [6-9] =$", gate.TextEquation.Text);
                // Leaves out the close button, so that random taps cannot leave the gate by it.
                var keys = child.All<Button>().FindAll(button => button.Name.StartsWith("Key") || button.Name == "Backspace");
                for (var tap = 0; tap < 300; tap++)
                    await child.Tap(keys[chance.Range(0, keys.Count)]);

                // Shows that the taps did hand in answers and that these were refused; without it,
                // keys that do nothing would pass as well.
                Assert.True(gate.TextIncorrectAnswer.SceneObject.ActiveInHierarchy);
                await child.TapButton("CloseGate");
                await child.Wait(1);
                // Closing the gate must lead back to the limit, not to the game.
                Assert.Equal(Limit, app.SceneName);

                await child.TapButton(ScreenLimitScene.MoreTimeButtonName);
                // The same screen object is opened again, so the old error has to be cleared on
                // opening.
                Assert.False(gate.TextIncorrectAnswer.SceneObject.ActiveInHierarchy);
                await child.PassGate();
                await child.UntilScene("WhackAShape");
            },
            timeout: 400);
    }
}
