/*
 * Plays the water cycle with one long press for each step of the game. Move reads the current step
 * and picks the element: the sun and the cloud go to Hold, the droplets to Catch. Both keep the
 * finger down until the game leaves the step or input goes off, and then lift it. While the step's
 * element is inactive, Move does nothing, so a later call can try again.
 */
using Korvani.Episodes.E6.WaterCycle;

namespace Korvani.Playtest.Solvers.E6;

/// <summary>Holds the sun over the lake, keeps the little cloud above the next rising droplet, and holds the rain
/// cloud until it is empty.</summary>
public sealed class WaterCycleSolver : Solver<WaterCycleScene>
{
    public override string? NoWrongChoice =>
        "The child holds the sun and the cloud and catches the rising droplets: a droplet missed only slows the next ones, and "
        + "the droplets' step ends after all of them, caught or missed.";

    private const float CatcherSpeed = 20;

    public override async Task Move(Child child)
    {
        var game = child.The<WaterCycleController>();
        var step = game.CurrentWaterCycleStep;
        if (step == WaterCycleStep.Sun && game.SunController.SceneObject.ActiveInHierarchy)
            await Hold(child, game, game.SunController, (WaterCycleScene.OverTheLake.From + WaterCycleScene.OverTheLake.To) / 2);
        else if (step == WaterCycleStep.Cloud && game.CloudController.SceneObject.ActiveInHierarchy)
            await Hold(child, game, game.CloudController, game.CloudController.Transform.Position.X);
        else if (step == WaterCycleStep.Water && game.WaterController.SceneObject.ActiveInHierarchy)
            await Catch(child, game);
    }

    private static async Task Hold(Child child, WaterCycleController game, WaterCycleWeatherController element, float x)
    {
        // Remembered before the press, so that the wait ends on any change of step, whichever
        // comes next.
        var step = game.CurrentWaterCycleStep;
        await child.Press(element);
        await child.SlideTo(new Vector2(x, element.Transform.Position.Y));
        await child.Until(() => game.CurrentWaterCycleStep != step || !child.IsInputOn);
        await child.Lift();
    }

    private static async Task Catch(Child child, WaterCycleController game)
    {
        var catcher = game.WaterController.Transform;
        await child.Press(catcher.SceneObject);
        while (game.CurrentWaterCycleStep == WaterCycleStep.Water && child.IsInputOn)
        {
            // Of the droplets still below the catcher, the highest is the next to reach it: with
            // the catcher at Y 3 and droplets at 1, 2 and 4, the one at 2 is chosen.
            var next = child.All<WaterCycleDroplet>()
                .Where(droplet => droplet.SceneObject.ActiveInHierarchy && droplet.Transform.Position.Y < catcher.Position.Y)
                .MaxBy(droplet => droplet.Transform.Position.Y);
            // The pause lets the game go on; without it the loop would spin while no droplet is
            // below.
            if (next is null)
                await child.Wait(0.1f);
            else
                await child.SlideTo(new Vector2(next.Transform.Position.X, catcher.Position.Y), CatcherSpeed);
        }

        await child.Lift();
    }
}
