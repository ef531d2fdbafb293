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
            if (game.RoundInteractables.FirstOrDefault(piece => piece != null && !piece.IsPlaced && piece.SceneObject.ActiveSelf
                && piece.Digit == gap.Digit) is { } piece)
            {
                await child.Drag(piece, gap.SnapTransform.Position);
                return;
            }
        }

        // A wrong piece sits in a gap (after the monkey): take it out to its shelf.
        if (clock.BrokenSpots.FirstOrDefault(spot => spot is { IsEmpty: false, PlacedInteractable: { } placed }
            && placed.Digit != spot.Digit) is { PlacedInteractable: { } wrong })
            await child.Drag(wrong, wrong.SpawnPosition);
    }

    /// <summary>
    /// Into the lowest gap for which a loose piece of another number lies about, that piece, wherever the gap's own piece is; once the
    /// gaps are full, the clock checks them. A clock whose one gap has its own piece alone lying about, as the easiest first, is
    /// mended, as there is nothing wrong to choose.
    /// </summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<ClockRepairController>();
        if (!game.IsWaitingForPieces || game.CurrentClock is not { } clock || !child.IsInputOn)
            return null;

        var pieces = game.RoundInteractables.Where(static piece => piece != null && piece.SceneObject.ActiveSelf).ToList();
        var loose = pieces.Where(static piece => !piece.IsPlaced).ToList();
        var gaps = clock.BrokenSpots.Where(static spot => spot.IsEmpty).OrderBy(static spot => spot.Digit.Value).ToList();
        if (gaps.FirstOrDefault(gap => pieces.Any(piece => piece.Digit == gap.Digit)
            && loose.Any(piece => piece.Digit != gap.Digit)) is { } gap)
            return Choice.BringTo(gap.SnapTransform.Position, pieces.First(piece => piece.Digit == gap.Digit),
                loose.Where(piece => piece.Digit != gap.Digit));

        return gaps.Select(gap => (Gap: gap, Piece: loose.FirstOrDefault(piece => piece.Digit == gap.Digit)))
            .FirstOrDefault(static pair => pair.Piece is not null) is ({ } only, { } own)
            ? Choice.BringTo(only.SnapTransform.Position, own, Array.Empty<Place>()) with { IsPlayedWithoutOthers = true }
            : null;
    }
}
