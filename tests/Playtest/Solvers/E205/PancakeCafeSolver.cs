using Korvani.Episodes.E205.BerriesPancakeCaffee;

namespace Korvani.Playtest.Solvers.E205;

/// <summary>Drags a berry of the ordered kind from the tray onto the pancake.</summary>
public sealed class PancakeCafeSolver : Solver<PancakeCafeScene>
{
    public override async Task Move(Child child)
    {
        var order = child.The<CafeOrder>();
        if (order.NextBerry is not { } berry)
        {
            await child.Wait(0.3f);
            return;
        }

        await child.Drag(berry, order.Pancake);
    }
}
