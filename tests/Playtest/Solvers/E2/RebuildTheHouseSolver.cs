using Korvani.Episodes.E2.RebuildTheHouse;

namespace Korvani.Playtest.Solvers.E2;

public sealed class RebuildTheHouseSolver : Solver<RebuildTheHouseScene>
{
    public override Task Move(Child child) => child.PlaceATile();
}
