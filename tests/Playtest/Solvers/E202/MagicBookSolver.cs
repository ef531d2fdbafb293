using Korvani.Episodes.E202.MagicBook;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>
/// Drags a flavour onto an empty scoop while the ice cream page is open; on the candle page taps the candle button until the cake has
/// as many candles as Flexi's years, a candle while there are too many, and then the green tick.
/// </summary>
public sealed class MagicBookSolver : Solver<MagicBookScene>
{
    public override string? WhyGuessingMayWin =>
        "The ice cream takes any flavour; the green tick tapped with too few or too many candles is said so and the child "
        + "counts on, as no point is lost, so that taps on the candles, the button and the tick come upon Flexi's three years.";

    public override async Task Move(Child child)
    {
        var moves = child.The<MagicBookHelpMoves>();
        if (moves.CandleButton.SceneObject.ActiveInHierarchy)
        {
            await child.Tap(moves.NextCandleTap);
            return;
        }

        if (moves.EmptyScoop is { } scoop && moves.IceCream.FlavorDraggables[0].SceneObject.ActiveInHierarchy)
            await child.Drag(moves.IceCream.FlavorDraggables[Chance.Range(0, moves.IceCream.FlavorDraggables.Count)], scoop.Collider);
    }

    /// <summary>
    /// On the candle page, the green tick tapped while the cake has other than Flexi's years in candles, after a candle more where it
    /// had as many; the ice cream takes any flavour, and is filled as the right move fills it.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var moves = child.The<MagicBookHelpMoves>();
        if (!moves.CandleButton.SceneObject.ActiveInHierarchy)
        {
            await Move(child);
            return false;
        }

        if (moves.Candles.RuntimeValue == moves.Age.RuntimeValue || moves.Finish is not { } tick)
        {
            await child.Tap(moves.CandleButton);
            return false;
        }

        return await Choice.Tap(moves.NextCandleTap, [tick]).TakeWrong(child, Chance);
    }
}
