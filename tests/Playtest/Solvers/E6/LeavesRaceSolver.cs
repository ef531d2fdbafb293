/*
 * Plays the leaf race by reading the input controller's flags in turn: shaking the tree, tapping a
 * fallen leaf, then steering. Each call of Move does at most one of these and returns, so the next
 * call reads the state afresh. Positions are taken relative to the river's origin and projected
 * through the steering camera onto the screen. Side picks the lane to steer to, and its null means
 * no tap.
 */
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E6.LeavesRace;

namespace Korvani.Playtest.Solvers.E6;

/// <summary>Shakes the tree, taps a fallen leaf, and on the river taps the side that is free of the next stone or branch.</summary>
public sealed class LeavesRaceSolver : Solver<LeavesRaceScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.Backdrop()];

    public override string? NoWrongChoice =>
        "A ride down the river steered by the finger, round stones and branches: a bump only slows the leaf.";

    private const float Lookahead = 13;
    private const float Behind = 1.5f;

    public override async Task Move(Child child)
    {
        var input = child.The<LeavesRaceInputController>();
        var camera = input.SteeringCamera!;
        var river = input.RiverOrigin!.Position;
        Place At(Vector3 local) => Place.OnScreen(camera.WorldToScreenPoint(river + local).XY());

        if (input.IsShakingEnabled && input.TreeColliderSceneObject is { ActiveInHierarchy: true } tree)
        {
            await child.Rub(At(tree.Transform.Position - river + new Vector3(0, 2, 0)), seconds: 4);
            return;
        }

        if (input.IsLeafClickingEnabled && input.LeavesColliders.FirstOrDefault(leaf => leaf.ActiveInHierarchy) is { } fallen)
        {
            await child.Tap(At(fallen.Transform.Position - river + new Vector3(0, 0.4f, 0)));
            return;
        }

        if (!input.IsBoatSteeringEnabled)
            return;

        var boat = input.SteeringPlane!.Position - river;
        // Left is positive Z: true taps at Z 2.6, false at -2.6.
        if (Side(child, boat) is { } left)
            await child.Tap(At(new Vector3(2, 0, left ? 2.6f : -2.6f)));
    }

    /// <summary>Where to steer now, or nowhere: first as the tutorial asks, then away from what comes in the boat's lane.</summary>
    private static bool? Side(Child child, Vector3 boat)
    {
        var guide = child.The<LeavesRaceTutorialAndHelp>();
        var step = child.The<MinigameTutorial>().CurrentStep;
        // Once the boat is across, null stops further taps for as long as the step lasts.
        if (step is not null && step == guide.SwitchedToRightLaneStep)
            return boat.Z > 0 ? false : null;
        if (step is not null && step == guide.SwitchedToLeftLaneStep)
            return boat.Z < 0 ? true : null;

        var runner = child.The<LeavesRaceAutoRunnerController>();
        var isOnLeft = boat.Z > 0;
        // With the runner neither scheduled nor in the tutorial, the other lane is asked for
        // whatever lies in the way.
        if (!runner.IsScheduled && !runner.InTutorial)
            return !isOnLeft;

        var river = child.The<LeavesRaceInputController>().RiverOrigin!.Position;
        // Only obstacles in the boat's own half count, and X is measured from the river's origin:
        // one at 12 makes the boat cross, one at 14 does not yet.
        var inTheWay = child.All<LeavesRaceObstacle>().Any(obstacle =>
            obstacle.Id != LeavesRaceObstacle.Free && obstacle.SceneObject.ActiveInHierarchy
            && obstacle.Transform.Position.X - river.X is > -Behind and < Lookahead
            && obstacle.Transform.Position.Z - river.Z > 0 == isOnLeft);
        return inTheWay ? !isOnLeft : null;
    }
}
