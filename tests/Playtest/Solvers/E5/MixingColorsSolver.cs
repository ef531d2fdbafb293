using Korvani.Episodes.E5.MixingColors;

namespace Korvani.Playtest.Solvers.E5;

public sealed class MixingColorsSolver : Solver<MixingColorsScene>
{
    /// <summary>Yellow first, as the lesson begins; then red, then blue.</summary>
    private static readonly MixingColorsColor[] Order = [MixingColorsColor.Yellow, MixingColorsColor.Red, MixingColorsColor.Blue];

    public override async Task Move(Child child)
    {
        var game = child.The<MixingColorsController>();
        // The first pot still empty that the paint in the bucket can become; the game pours away a mix that becomes none.
        var held = game.MixingVessel.CurrentColors;
        if (game.IsDispensing || game.IsWon
            || game.RemainingVessels.FirstOrDefault(vessel => held.All(vessel.TargetColor.Primaries.Contains)) is not { } pot)
            return;

        var wanted = pot.TargetColor.Primaries;
        if (Order.FirstOrDefault(color => wanted.Contains(color) && !held.Contains(color)) is not { } next)
            return;

        var dispenser = game.Dispensers.First(dispenser => dispenser.Color == next);
        var bucket = game.Draggable;
        if (!bucket.IsUnder(dispenser.NozzlePosition))
        {
            await child.Drag(bucket.Collider, bucket.Transform.Position with { X = dispenser.NozzlePosition.X });
            return;
        }

        await Pour(child, dispenser);
    }

    /// <summary>
    /// Pours a paint after which the bucket's mix is no empty pot's colour and can become none, as a third paint the same as the two
    /// before, which is poured away. Where every paint makes or may still make some empty pot's colour, it pours one that fills no pot,
    /// which is no choice made yet; it fills a pot only where every paint would.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<MixingColorsController>();
        if (game.IsDispensing || game.IsWon)
            return false;

        var held = game.MixingVessel.CurrentColors;
        bool Fills(MixingColorsDispenser dispenser) => game.TryMatchColor([.. held, dispenser.Color], out _);
        bool MayBecomeOne(MixingColorsDispenser dispenser) => held.Count + 1 < game.MixingVessel.ColorRenderers.Length
            && game.RemainingVessels.Any(vessel => held.Append(dispenser.Color).All(vessel.TargetColor.Primaries.Contains));
        var wrong = game.Dispensers.FirstOrDefault(dispenser => !Fills(dispenser) && !MayBecomeOne(dispenser));
        if ((wrong ?? game.Dispensers.FirstOrDefault(dispenser => !Fills(dispenser))) is not { } next)
        {
            await Move(child);
            return false;
        }

        var bucket = game.Draggable;
        if (!bucket.IsUnder(next.NozzlePosition))
        {
            await child.Drag(bucket.Collider, bucket.Transform.Position with { X = next.NozzlePosition.X });
            return false;
        }

        await Pour(child, next);
        return next == wrong;
    }

    private static async Task Pour(Child child, MixingColorsDispenser dispenser)
    {
        var lever = dispenser.Lever;
        await child.Drag(lever.Handle, lever.HandleStartingPosition - new Vector3(0, lever.LeverLength + 0.3f, 0));
    }
}
