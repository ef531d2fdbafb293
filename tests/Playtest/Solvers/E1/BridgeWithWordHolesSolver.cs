/*
 * Offers the first word in the model's list as a drag to the bucket that matches its length, with
 * the other bucket as the wrong choice.
 */
using Korvani.Episodes.E1.BridgeWithWordHoles;

namespace Korvani.Playtest.Solvers.E1;

public sealed class BridgeWithWordHolesSolver : Solver<BridgeWithWordHolesScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong word dropped into a hole of the bridge is answered with negative feedback and Ava's sad face, and the word "
        + "stays in play to be tried again; the bridge waits until the right words fill its holes.";

    public override float Pause => 1.5f;

    protected override Choice? Choose(Child child)
    {
        var game = child.Model<BridgeWithWordHolesModel>();
        // An empty list, or a first word that is not draggable yet, gives no choice; later words
        // are not looked at.
        if (game.ItemModels is not [{ IsDraggable.Value: true } word, ..])
            return null;

        var (right, other) = word.IsLong.Value ? (game.BigBucket, game.SmallBucket) : (game.SmallBucket, game.BigBucket);
        return Choice.Bring(word.RealTimePosition, right, [(Place)other.Position]);
    }
}
