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

        var lever = dispenser.Lever;
        await child.Drag(lever.Handle, lever.HandleStartingPosition - new Vector3(0, lever.LeverLength + 0.3f, 0));
    }
}
