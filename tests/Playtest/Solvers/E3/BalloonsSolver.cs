using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Episodes.E3.Balloons;
using Korvani.Episodes.MiniGames.Balloons;

namespace Korvani.Playtest.Solvers.E3;

public sealed class BalloonsSolver : Solver<BalloonsScene>
{
    public override async Task Move(Child child)
    {
        if (child.The<BalloonGroup>().GetActiveBalloons().Find(balloon => balloon.BalloonColorData is not null && child.CanReach(balloon)) is { } balloon)
            await child.Drag(balloon, child.The<SimpleDraggableTargetView>());
    }
}
