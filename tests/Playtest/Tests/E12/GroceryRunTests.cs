using Korvani.App;
using Korvani.Common.Gameplay.AutoRunner;
using Korvani.Episodes.E12.GroceryRun;
using Korvani.Playtest.Playing;
using Korvani.Playtest.Solvers.E12;

namespace Korvani.Playtest.Tests.E12;

public sealed class GroceryRunTests
{
    /// <summary>
    /// A press on the help button never jumps. In honey the first two presses only shake it and the third jumps free.
    /// </summary>
    [Fact]
    public void HoneyHoldsForTwoPressesAndTheThirdJumpsFree()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "GroceryRun" });
        var jumps = new List<int>();
        app.Play(async child =>
        {
            var game = child.The<GroceryRunGameController>();
            var solver = new GroceryRunSolver();
            while (!game.HasJumped)
            {
                await solver.Move(child);
                await child.Wait(0.1f);
            }

            await child.Until(() => game.Grounded && !game.IsJumping);
            await child.TapButton("HelpButton");
            await child.Wait(0.3f);
            Assert.False(game.IsJumping);

            var count = 0;
            game.OnJumping.AddListener(() => jumps.Add(count));
            var honey = Scenes.FindByName("Honey", includeInactive: true)!
                .Copy(game.VezorTransform.Position, Quaternion.Identity, active: true).Get<AutoRunnerObstacle>()!;
            honey.OnPlayerEntered.AddListener(game.ColliderSwitch);
            await child.Until(() => game.IsStuck);
            for (count = 1; count <= 3; count++)
            {
                await child.Tap(game.VezorTransform);
                await child.Wait(0.1f);
            }
        }, timeout: 400);

        Assert.Equal([3], jumps);
    }
}
