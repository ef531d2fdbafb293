/*
 * Leaves each move to the shared PlaySlotMachine routine, which turns the reels, and explains
 * through NoWrongChoice why no turn can be a wrong one.
 */
using Korvani.Episodes.E3.VehicleGenerator;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E3;

public sealed class VehicleGeneratorSolver : Solver<VehicleGeneratorScene>
{
    public override string? NoWrongChoice =>
        "A slot machine that judges no turn: the child turns the reels until they all show parts of one vehicle, which is then "
        + "named, and random turns of its few reels come upon a whole one.";

    public override float? IdleSeconds => 20;

    public override Task Move(Child child) => child.PlaySlotMachine();
}
