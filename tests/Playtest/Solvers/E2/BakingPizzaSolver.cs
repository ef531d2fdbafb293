using Korvani.Episodes.E2.BakingPizza;

namespace Korvani.Playtest.Solvers.E2;

public sealed class BakingPizzaSolver : Solver<BakingPizzaScene>
{
    public override async Task Move(Child child)
    {
        if (child.The<BakingPizzaFlow>().NextMove is var (from, to) && child.CanReach(from))
            await child.Drag(from, to);
    }
}
