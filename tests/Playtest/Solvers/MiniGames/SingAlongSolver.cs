/*
 * Acts only on the child's turn: Move taps the expected source, MoveWrong a random other one.
 */
using Korvani.Episodes.MiniGames.SimonSays;

namespace Korvani.Playtest.Solvers.MiniGames;

public sealed class SingAlongSolver : Solver<SingAlongScene>
{
    public override async Task Move(Child child)
    {
        var simon = child.The<SimonSaysController>();
        // An expected source that is null or still playing fails the pattern, so nothing is
        // tapped.
        if (child.The<SingAlongRounds>().IsChildsTurn && simon.ExpectedSource is { IsPlaying: false } next)
            await child.Tap(next);
    }

    public override async Task<bool> MoveWrong(Child child) => child.The<SingAlongRounds>().IsChildsTurn
        && await child.TapAnotherSource(Chance);
}
