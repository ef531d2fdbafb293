using Korvani.Episodes.E12.PackAShoppingBag;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>Drags the first good of Ziziv's list that stands on its shelf into the shopping bag.</summary>
public sealed class PackAShoppingBagSolver : Solver<PackAShoppingBagScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong good costs nothing but the hints that runs of them bring, and the bag waits for the goods on Ziziv's list.";

    public override async Task Move(Child child)
    {
        if (Choose(child) is { } choice)
            await choice.TakeRight(child);
    }

    /// <summary>The first good of the list on its shelf, beside the goods on the shelves that are not on the list.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<PackAShoppingBagGameController>();
        if (!child.IsInputOn || game.ShoppingList.FirstOrDefault(static item => item.Snappable.IsHome) is not { } good)
            return null;

        var others = game.AllItems
            .Where(item => !game.ShoppingList.Contains(item) && item.SceneObject.ActiveInHierarchy && item.Snappable.IsHome)
            .Select(static item => item.Snappable);
        return Choice.BringTo(good.Snappable.ShoppingBagCollider.Bounds.Center, good.Snappable, others);
    }
}
