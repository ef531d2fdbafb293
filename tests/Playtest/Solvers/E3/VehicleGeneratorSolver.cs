using Korvani.Episodes.E3.VehicleGenerator;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E3;

public sealed class VehicleGeneratorSolver : Solver<VehicleGeneratorScene>
{
    public override float? IdleSeconds => 20;

    public override Task Move(Child child) => child.PlaySlotMachine();
}
