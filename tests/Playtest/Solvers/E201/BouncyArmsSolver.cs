/*
 * Drags device arms into the visitor's bubble, a fitting one in Move and an unfitting one in
 * MoveWrong. Both act only while input is on and the goal box is shown, and both wait after the
 * drag before handing back control.
 */
using Korvani.Episodes.E201.BouncyArms;

namespace Korvani.Playtest.Solvers.E201;

/// <summary>Pulls an arm whose device serves the visitor's need, and is not delivered yet, into the bubble.</summary>
public sealed class BouncyArmsSolver : Solver<BouncyArmsScene>
{
    public override string? WhyGuessingMayWin =>
        "A device that cannot do what the visitor needs bounces back, with a line now and then, at no other cost, and the "
        + "visitor waits for a device that can.";

    public override async Task Move(Child child)
    {
        var goal = child.The<BouncyArmsGoalBox>();
        if (!child.IsInputOn || !goal.IsShown)
            return;

        // Skipping devices already found lets repeated calls work through the fitting arms one
        // after another, until null ends the move.
        var arm = child.All<BouncyArmsArm>().FirstOrDefault(static arm => arm.SceneObject.ActiveInHierarchy && arm.IsCorrectDevice
            && !arm.IsCurrentDeviceFound);
        if (arm is null)
            return;

        await child.Drag(arm.ScoreDraggableComponent.ScoreCollider, goal.DraggableGoalBox);
        await child.Wait(0.9f);
    }

    /// <summary>Pulls an arm whose device does not serve the visitor's need into the bubble.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var goal = child.The<BouncyArmsGoalBox>();
        if (!child.IsInputOn || !goal.IsShown)
            return false;

        // Only arms within reach count, so a false result can also mean that the unfitting ones
        // are out of reach.
        var wrong = child.All<BouncyArmsArm>().FindAll(arm => arm.SceneObject.ActiveInHierarchy && !arm.IsCorrectDevice
            && child.CanReach(arm.ScoreDraggableComponent.ScoreCollider));
        if (wrong.Count == 0)
            return false;

        await child.Drag(Chance.Pick(wrong).ScoreDraggableComponent.ScoreCollider, goal.DraggableGoalBox);
        await child.Wait(0.9f);
        return true;
    }
}
