using Korvani.Episodes.E12.WaterStreams;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>Sets right the blocker nearest to the water: taps the stone, slides the gate, turns the disc,
/// shakes the monster away.</summary>
public sealed class WaterStreamsSolver : Solver<WaterStreamsScene>
{
    public override string? NoWrongChoice =>
        "The child clears the way for the water: a stone to tap apart, a gate to slide, a disc to turn, a monster to shake "
        + "away, in any order, and the water runs on its own.";

    /// <summary>Four streams, each with its water's way and the pond's line.</summary>
    public override float Patience => 200;

    public override async Task Move(Child child)
    {
        var game = child.The<WaterStreamsRounds>();
        if (!child.IsInputOn || game.IsPanning || game.ChainController is null
            || game.ChainController.CurrentPipeSystem.GetNearestIncorrectBlocker() is not { } blocker)
            return;

        switch (blocker)
        {
            case WaterStreamsStoneBlocker stone:
                await child.Tap(stone);
                break;
            case WaterStreamsChaosMonsterBlocker monster:
                await child.Rub(monster.Shakeable, seconds: 2, reach: new Vector2(0.6f, 0));
                break;
            default:
                await PipeBlockerMoves.Change(child, blocker);
                break;
        }
    }
}
