using Korvani.Episodes.E10.AutorunnerOrders;

namespace Korvani.Playtest.Solvers.E10;

/// <summary>
/// Counts the fruit in the baskets that a stall offers and taps the one with as many as the trader ordered, once the whole basket is
/// in view and still well ahead of Zodi; then waits until Zodi has thrown it. The others of the stall are the wrong choices.
/// </summary>
public sealed class AutorunnerOrdersSolver : Solver<AutorunnerOrdersScene>
{
    public override string? WhyGuessingMayWin =>
        "A run: the child steers the runner, and an order delivered wrong only makes its character sad, counted as an error; "
        + "the run goes on to its end.";

    /// <summary>How far ahead of Zodi a basket must still be, so that it is picked in time for him to grab it.</summary>
    private const float Ahead = 3;

    private const float ViewRight = 8.5f;

    protected override Choice? Choose(Child child)
    {
        var game = child.The<AutorunnerOrdersController>();
        if (!game.IsTakingOrders || game.Pending is not null)
            return null;
        var stall = child.All<AutorunnerOrdersStall>().FirstOrDefault(stall => stall.Baskets.All(basket => IsInReach(child, basket)));
        if (stall?.Baskets.FirstOrDefault(basket => basket.Count == game.Amount) is not { } wanted)
            return null;
        return Choice.Tap(wanted, stall.Baskets.Where(basket => basket != wanted));
    }

    private static bool IsInReach(Child child, AutorunnerOrdersBasket basket) =>
        basket.Now == AutorunnerOrdersBasket.State.Offered
        && basket.Transform.Position.X is > AutorunnerOrdersScene.ZodiX + Ahead and < ViewRight && child.CanReach(basket);
}
