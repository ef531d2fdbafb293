using Korvani.Episodes.E2.ConstructionScale;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E2;

public sealed class ConstructionScaleSolver : Solver<ConstructionScaleScene>
{
    public override Task Move(Child child) => child.PlaceATile();
}
