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
    /// The obstacles of the aisle come at random, all three kinds, but never two spills one after the other: a spill only slows the
    /// trolley, and a row of them let a run that nobody played gather every good on the floor and win (`./dev.sh idle GroceryRun
    /// --seed 5107`). After a spill comes a crate or honey, which only a tap gets past.
    /// </summary>
    [Fact]
    public void NoTwoSpillsComeOneAfterTheOther()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GroceryRun" });
        app.Play(async child =>
        {
            await child.Until(() => child.IsInputOn);
            var spawners = child.All<GroceryRunObstacleSpawner>();
            Assert.True(spawners.Count >= 2);
            var kinds = new List<AutoRunnerObstacleType>();
            for (var round = 0; round < 100; round++)
            {
                foreach (var spawner in spawners)
                {
                    spawner.SceneObject.SetActive(false);
                    spawner.SceneObject.SetActive(true);
                    kinds.Add(spawner.SceneObject.GetAllInChildren<AutoRunnerObstacle>().Last().ObstacleType);
                }

                await child.Wait(0);
            }

            Assert.Equal(3, kinds.Distinct().Count());
            Assert.DoesNotContain(kinds.Zip(kinds.Skip(1)), pair =>
                pair is (AutoRunnerObstacleType.Slowing, AutoRunnerObstacleType.Slowing));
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
