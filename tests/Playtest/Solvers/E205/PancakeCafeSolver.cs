using Korvani.Episodes.E205.BerriesPancakeCaffee;

namespace Korvani.Playtest.Solvers.E205;

/// <summary>Drags a berry of the ordered kind from the tray onto the pancake; a wrong one is a berry of another kind.</summary>
public sealed class PancakeCafeSolver : Solver<PancakeCafeScene>
{
    protected override Choice? Choose(Child child)
    {
        var order = child.The<CafeOrder>();
        if (order.NextBerry is not { } berry)
            return null;

        var others = order.Tray.Berries.Where(other => other.Kind.Value != order.Kind && !other.IsOnPancake);
        return Choice.BringTo(order.Pancake, berry, others);
    }
}
