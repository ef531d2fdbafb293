using Korvani.Episodes.E11.ClockRepair;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Carries a loose piece whose number a gap lacks into that gap, the lowest number first.</summary>
public sealed class ClockRepairSolver : Solver<ClockRepairScene>
{
    /// <summary>Three clocks, each with its slide, its showdown and its lines.</summary>
    public override float Patience => 200;

    public override async Task Move(Child child)
    {
        var game = child.The<ClockRepairController>();
        if (!game.IsWaitingForPieces || game.CurrentClock is not { } clock || !child.IsInputOn)
            return;

        var gaps = clock.BrokenSpots.Where(spot => spot.IsEmpty).OrderBy(spot => spot.Digit.Value);
        foreach (var gap in gaps)
        {
            if (game.RoundInteractables.FirstOrDefault(piece => piece != null && !piece.IsPlaced && piece.SceneObject.ActiveSelf && piece.Digit == gap.Digit) is { } piece)
            {
                await child.Drag(piece, gap.SnapTransform.Position);
                return;
            }
        }

        // A wrong piece sits in a gap (after the monkey): take it out to its shelf.
        if (clock.BrokenSpots.FirstOrDefault(spot => spot is { IsEmpty: false, PlacedInteractable: { } placed } && placed.Digit != spot.Digit) is { PlacedInteractable: { } wrong })
            await child.Drag(wrong, wrong.SpawnPosition);
    }
}
