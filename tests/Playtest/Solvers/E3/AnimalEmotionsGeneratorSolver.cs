/*
 * Leaves each move to the shared PlaySlotMachine routine, which turns the reels, and explains
 * through NoWrongChoice why there is no wrong move to try in this scene.
 */
using Korvani.Episodes.E3.AnimalEmotionsGenerator;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E3;

public sealed class AnimalEmotionsGeneratorSolver : Solver<AnimalEmotionsGeneratorScene>
{
    public override string? NoWrongChoice =>
        "A slot machine that judges no turn: the child spins the reels until they all show one animal in one feeling, which is "
        + "then named, and random spins of its few reels come upon a match.";

    public override float? IdleSeconds => 20;

    public override Task Move(Child child) => child.PlaySlotMachine();
}
