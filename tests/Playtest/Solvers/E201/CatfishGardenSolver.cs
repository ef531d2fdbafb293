using Korvani.Episodes.E201.CatfishGarden;

namespace Korvani.Playtest.Solvers.E201;

/// <summary>Drags the icons, one by one, to beds from which every group of friends gets a message and no catfish does.</summary>
public sealed class CatfishGardenSolver : Solver<CatfishGardenScene>
{
    public override async Task Move(Child child)
    {
        if (child.The<CatfishGardenHelp>().NextDrag is { } drag)
            await child.Drag(drag.Icon, drag.To, hold: 0.2f);
        else
            await child.Wait(0.3f);
    }
}
