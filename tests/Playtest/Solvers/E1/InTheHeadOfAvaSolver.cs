using Korvani.Episodes.E1.InTheHeadOfAva;

namespace Korvani.Playtest.Solvers.E1;

public sealed class InTheHeadOfAvaSolver : Solver<InTheHeadOfAvaScene>
{
    public override async Task Move(Child child)
    {
        var game = child.Model<InTheHeadOfAvaModel>();
        if (game.ItemModels is [var item, ..])
            await child.Drag(item.RealTimePosition, item.IsLong.Value ? game.BigBucket : game.SmallBucket);
    }
}
