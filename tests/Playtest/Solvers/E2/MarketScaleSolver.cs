using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Episodes.E2.MarketScale;

namespace Korvani.Playtest.Solvers.E2;

public sealed class MarketScaleSolver : Solver<MarketScaleScene>
{
    public static Vector2 OffTheScale { get; } = new(2, -4.5f);

    public override async Task Move(Child child)
    {
        var game = child.Model<MarketScaleModel>();
        if (!child.Model<GoalBoxModelContainer>().GetAllGoalBoxModels().All(slot => slot.IsAccepting))
            return;
        if (game.CurrentSum < game.TotalSum && child.OpenGoalBox() is not null)
        {
            await child.PlaceATile(atMost: game.TotalSum - game.CurrentSum);
            return;
        }

        // Too much, or no room: the smallest coins go, as many as it takes for a larger one to fit.
        var coins = child.All<DraggableView>().Where(coin => coin is { IsDisposed: false, Model.InGoalBox: true });
        if (coins.MinBy(coin => coin.Model.Value) is { } smallest)
            await child.Drag(smallest, OffTheScale);
    }
}
