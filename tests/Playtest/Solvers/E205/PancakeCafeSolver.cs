using Korvani.Episodes.E205.BerriesPancakeCaffee;

namespace Korvani.Playtest.Solvers.E205;

/// <summary>
/// Drags a berry of the ordered kind from the tray onto the pancake until there are as many as ordered, then rings the bell; a wrong
/// one is a berry of another kind.
/// </summary>
public sealed class PancakeCafeSolver : Solver<PancakeCafeScene>
{
    public override string? WhyGuessingMayWin =>
        "A bell rung with too few berries makes the guest wait for more, and with too many sends them back to the tray to be "
        + "counted again; no point is lost, so that random taps on the berries and the bell come upon the number ordered.";

    protected override Choice? Choose(Child child)
    {
        var order = child.The<CafeOrder>();
        if (!order.IsServing)
            return null;

        // A child counts the berries on the pancake, and takes one of the ordered kind from the tray while there are too few.
        var onPancake = order.Toppings.Children.Count(static topping => topping.Get<CafeBerry>() is not null);
        var waiting = order.Tray.Berries.Where(static berry => !berry.IsOnPancake).ToList();
        if (onPancake < order.Wanted && waiting.Find(berry => berry.Kind.Value == order.Kind) is { } next)
            return Choice.BringTo(order.Pancake, next, waiting.Where(other => other.Kind.Value != order.Kind));

        // As many as ordered, or too many after a mess: the bell serves the one and takes the others back.
        return Choice.Tap(child.Named("Bell"), Array.Empty<Place>());
    }
}
