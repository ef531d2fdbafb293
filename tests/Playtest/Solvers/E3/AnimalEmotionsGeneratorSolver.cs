using Korvani.Episodes.E3.AnimalEmotionsGenerator;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E3;

public sealed class AnimalEmotionsGeneratorSolver : Solver<AnimalEmotionsGeneratorScene>
{
    public override float? IdleSeconds => 20;

    public override Task Move(Child child) => child.PlaySlotMachine();
}
