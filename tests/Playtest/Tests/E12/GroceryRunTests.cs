using Korvani.App;
using Korvani.Common.Gameplay.AutoRunner;
using Korvani.Episodes.E12.GroceryRun;
using Korvani.Playtest.Solvers.E12;

namespace Korvani.Playtest.Tests.E12;

public sealed class GroceryRunTests
{
    /// <summary>
    /// The first good of the shop lies where Vezor waits with his trolley: it is not collected, nor named over the greeting or the
    /// explanation of the skip button, before he drives off.
    /// </summary>
    [Fact]
    public void NothingIsCollectedBeforeVezorDrivesOff()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GroceryRun" });
        app.Play(async child =>
        {
            var game = child.The<GroceryRunGameController>();
            var collectedBefore = -1;
            game.OnDriving.AddListener(() => collectedBefore = game.Tally.CollectedItemIndices.Count);
            await child.Until(() => collectedBefore >= 0);
            Assert.Equal(0, collectedBefore);
        });
    }

    /// <summary>
    /// A press on the help button never jumps, and in honey it does not count as a wriggle either. In honey the first two presses
    /// only shake it and the third jumps free.
    /// </summary>
    [Fact]
    public void HoneyHoldsForTwoPressesAndTheThirdJumpsFreeWhateverTheHelpButtonGets()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GroceryRun" });
        var jumps = new List<int>();
        app.Play(async child =>
        {
            var hops = child.The<GroceryRunGameController>().Hops;
            var solver = new GroceryRunSolver();
            while (hops.Jumps == 0)
            {
                await solver.Move(child);
                await child.Wait(0.1f);
            }

            await child.Until(() => hops.Grounded && !hops.IsJumping);
            await child.TapButton("HelpButton");
            await child.Wait(0.3f);
            Assert.False(hops.IsJumping);

            var count = 0;
            hops.OnJumping.AddListener(() => jumps.Add(count));
            var honey = Scenes.FindByName("Honey", includeInactive: true)!
                .Copy(hops.Runner.Position, Quaternion.Identity, active: true).Get<AutoRunnerObstacle>()!;
            honey.OnPlayerEntered.AddListener(hops.RunInto);
            await child.Until(() => hops.Stuck);
            await child.TapButton("HelpButton");
            await child.Wait(0.3f);
            for (count = 1; count <= 3; count++)
            {
                await child.Tap(hops.Runner);
                await child.Wait(0.1f);
            }
        }, timeout: 400);

        Assert.Equal([3], jumps);
    }
}
