/*
 * Sorts the first item of the model's list into the bucket for its length, and offers the other
 * bucket as the wrong one.
 */
using Korvani.Episodes.E1.InTheHeadOfAva;

namespace Korvani.Playtest.Solvers.E1;

public sealed class InTheHeadOfAvaSolver : Solver<InTheHeadOfAvaScene>
{
    public override string? WhyGuessingMayWin =>
        "A word dropped into the wrong bucket bursts into chaos and negative feedback, and stays on its rope to be sorted "
        + "again; there are only two buckets, and the pair ends when both words are in theirs.";

    protected override Choice? Choose(Child child)
    {
        var game = child.Model<InTheHeadOfAvaModel>();
        if (game.ItemModels is not [{ IsDraggable.Value: true } item, ..])
            return null;

        // A long item gives the big bucket as right and the small one as wrong; a short item swaps
        // them.
        var (right, other) = item.IsLong.Value ? (game.BigBucket, game.SmallBucket) : (game.SmallBucket, game.BigBucket);
        return Choice.Bring(item.RealTimePosition, right, [(Place)other.Position]);
    }
}
