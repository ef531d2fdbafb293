using Korvani.Episodes.E12.PackAShoppingBag;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>Drags the first good of Ziziv's list that stands on its shelf into the shopping bag.</summary>
public sealed class PackAShoppingBagSolver : Solver<PackAShoppingBagScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong good costs nothing but the hints that runs of them bring, and the bag waits for the goods on Ziziv's list.";

    public override async Task Move(Child child)
    {
        var game = child.The<PackAShoppingBagGameController>();
        if (!child.IsInputOn || game.ShoppingList.FirstOrDefault(item => item.Snappable.IsHome) is not { } good)
            return;
        await child.Drag(good.Snappable, good.Snappable.ShoppingBagCollider.Bounds.Center);
    }
}
