using Korvani.Episodes.E1.InTheHeadOfAva;

namespace Korvani.Playtest.Solvers.E1;

public sealed class InTheHeadOfAvaSolver : Solver<InTheHeadOfAvaScene>
{
    public override string? WhyGuessingMayWin =>
        "A word dropped into the wrong bucket bursts into chaos and negative feedback, and stays on its rope to be sorted "
        + "again; there are only two buckets, and the pair ends when both words are in theirs.";

    public override async Task Move(Child child)
    {
        var game = child.Model<InTheHeadOfAvaModel>();
        if (game.ItemModels is [var item, ..])
            await child.Drag(item.RealTimePosition, item.IsLong.Value ? game.BigBucket : game.SmallBucket);
    }
}
