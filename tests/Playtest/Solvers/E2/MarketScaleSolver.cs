using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Episodes.E2.MarketScale;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E2;

public sealed class MarketScaleSolver : Solver<MarketScaleScene>
{
    public static Vector2 OffTheScale { get; } = new(2, -4.5f);

    public override async Task Move(Child child)
    {
        var game = child.Model<MarketScaleModel>();
        var slots = child.Model<GoalBoxModelContainer>().GetAllGoalBoxModels();
        var offered = child.All<DraggableView>().Where(coin => coin.Model.InSpawnBox).Select(coin => coin.Model.Value).ToList();
        if (offered.Count == 0 || !slots.All(slot => slot.IsAccepting))
            return;
        if (CanPay(game.TotalSum - game.CurrentSum, slots.Count(slot => slot.Enabled), offered))
        {
            if (child.TileChoice(atMost: game.TotalSum - game.CurrentSum) is { } choice)
                await choice.TakeRight(child);
            return;
        }

        var coins = child.All<DraggableView>().Where(coin => coin is { IsDisposed: false, Model.InGoalBox: true });
        if (coins.MinBy(coin => coin.Model.Value) is { } smallest)
            await child.Drag(smallest, OffTheScale);
    }

    private static bool CanPay(int amount, int freeSlots, List<int> coins) =>
        amount == 0 || (freeSlots > 0 && coins.Exists(coin => coin <= amount && CanPay(amount - coin, freeSlots - 1, coins)));
}
