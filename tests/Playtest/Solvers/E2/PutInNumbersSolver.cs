using Korvani.Episodes.E2.PutInNumbers;

namespace Korvani.Playtest.Solvers.E2;

public sealed class PutInNumbersSolver : Solver<PutInNumbersScene>
{
    public override Task Move(Child child) => child.PlaceATile();
}
