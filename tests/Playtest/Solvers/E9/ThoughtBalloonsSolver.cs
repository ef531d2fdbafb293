using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Episodes.E9.ThoughtBalloons;
using Korvani.Episodes.MiniGames.Balloons;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>Pulls a coloured thought balloon that is in the air over to Vorivo; while none flies, it waits.</summary>
public sealed class ThoughtBalloonsSolver : Solver<ThoughtBalloonsScene>
{
    public override float? IdleSeconds => 30;

    public override async Task Move(Child child)
    {
        var flying = child.The<ThoughtBalloonsController>().RunningSplines.Select(path => path.TransformToMove.Get<BalloonDraggable>());
        if (flying.FirstOrDefault(balloon => balloon is { IsActive: true, BalloonColorData: not null } && child.CanReach(balloon)) is { } balloon)
            await child.Drag(balloon, child.The<SimpleDraggableTargetView>());
    }
}
