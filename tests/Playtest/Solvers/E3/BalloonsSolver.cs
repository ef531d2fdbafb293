/*
 * Feeds the creature one balloon per move, by dragging it onto the scene's drag target.
 */
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Episodes.E3.Balloons;
using Korvani.Episodes.MiniGames.Balloons;

namespace Korvani.Playtest.Solvers.E3;

public sealed class BalloonsSolver : Solver<BalloonsScene>
{
    public override string? NoWrongChoice =>
        "No balloon is a wrong one: the creature bursts any balloon dragged onto it and a coloured one names its colour and "
        + "colours the creature; a balloon let go elsewhere counts only towards the drag help.";

    public override async Task Move(Child child)
    {
        // Only an active balloon that carries colour data and is within the child's reach is
        // taken; when none is, Find gives null and the move passes without a drag.
        if (child.The<BalloonGroup>().GetActiveBalloons()
            .Find(balloon => balloon.BalloonColorData is not null && child.CanReach(balloon)) is { } balloon)
            await child.Drag(balloon, child.The<SimpleDraggableTargetView>());
    }
}
