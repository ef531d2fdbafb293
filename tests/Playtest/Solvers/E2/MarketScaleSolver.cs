using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Episodes.E2.MarketScale;
using Korvani.Episodes.MiniGames.Tiles;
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

    public override string? NoWrongChoiceAt(int difficulty) =>
        difficulty <= 1
            ? "On the two easiest levels every coin is worth one: each coin laid brings the price nearer, and none can spoil it." : null;

    /// <summary>
    /// The pan is filled with coins that do not make the price, and the scale is let judge the full pan before a coin is taken off
    /// again (one taken off at once would end the weighing). Once mistakes have made the coins all worth one, nothing is left to
    /// choose wrong, and the child plays no more.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        if (child.Model<MiniGameDifficultyModel>().CurrentDifficulty.Value <= 1)
            return false;

        var game = child.Model<MarketScaleModel>();
        var slots = child.Model<GoalBoxModelContainer>().GetAllGoalBoxModels();
        if (!slots.All(slot => slot.IsAccepting))
            return false;

        var freeSlots = slots.Count(slot => slot.Enabled);
        var amount = game.TotalSum - game.CurrentSum;
        var spoiling = child.WaitingTiles().FindAll(coin => coin.Model.Value != amount);
        if (freeSlots == 0 || spoiling.Count == 0 || child.OpenGoalBox() is not { } box)
        {
            await Move(child);
            return false;
        }

        var errors = child.Model<MiniGameWrongActionsModel>().CumulativeWrongActions;
        await child.Drag(Chance.Pick(spoiling), box.Position, TileTray.ClickDelay + 0.15f);
        if (freeSlots > 1)
            return false;

        await child.Until(() => child.Model<MiniGameWrongActionsModel>().CumulativeWrongActions > errors);
        return true;
    }

    private static bool CanPay(int amount, int freeSlots, List<int> coins) =>
        amount == 0 || (freeSlots > 0 && coins.Exists(coin => coin <= amount && CanPay(amount - coin, freeSlots - 1, coins)));
}
