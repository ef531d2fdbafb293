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

        if (order.Placed < order.Wanted && order.NextBerry is { } berry)
        {
            var others = order.Tray.Berries.Where(other => other.Kind.Value != order.Kind && !other.IsOnPancake);
            return Choice.BringTo(order.Pancake, berry, others);
        }

        // As many as ordered, or too many after a mess: the bell serves the one and takes the others back.
        return Choice.Tap(child.Named("Bell"), Array.Empty<Place>());
    }
}
