using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Episodes.E9.ThoughtBalloons;
using Korvani.Episodes.MiniGames.Balloons;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>
/// Pulls a coloured thought balloon that is in the air over to Vorivo. While none flies, it gives him a grey one, which makes room
/// for the next balloon, as a child would.
/// </summary>
public sealed class ThoughtBalloonsSolver : Solver<ThoughtBalloonsScene>
{
    public override string? NoWrongChoice =>
        "No balloon is a wrong one: any balloon dragged to Vorivo is popped, and a coloured one gives him back his colours; the "
        + "balloons keep drifting by until he has them all.";

    public override float? IdleSeconds => 30;

    /// <summary>The game counts only its win, after all six kind thoughts.</summary>
    public override float Patience => 300;

    public override async Task Move(Child child)
    {
        // Nearest the middle first, as a child reaches for one: one at the edge of the screen may fly off before the finger is there.
        var middle = Camera.Main!.Transform.Position.XY();
        var flying = child.The<ThoughtBalloonsController>().RunningSplines.Select(path => path.TransformToMove.Get<BalloonDraggable>())
            .Where(balloon => balloon is { IsActive: true } && balloon.SceneObject.ActiveInHierarchy && child.CanReach(balloon))
            .OrderBy(balloon => Vector2.Distance(balloon!.Transform.Position.XY(), middle)).ToList();
        var balloon = flying.Find(balloon => balloon!.BalloonColorData is not null) ?? (flying.Count >= 3 ? flying[0] : null);
        if (balloon is not null)
            await child.Drag(balloon, child.The<SimpleDraggableTargetView>());
    }
}
