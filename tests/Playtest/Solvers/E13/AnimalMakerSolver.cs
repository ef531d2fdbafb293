using Korvani.Episodes.E13.AnimalMaker;

namespace Korvani.Playtest.Solvers.E13;

/// <summary>Taps a front half, a back half of another animal, a loudspeaker and the tick, each once the one
/// before has been taken.</summary>
public sealed class AnimalMakerSolver : Solver<AnimalMakerScene>
{
    public override string? NoWrongChoice => "The child makes an animal of the halves it likes.";

    public override async Task Move(Child child)
    {
        var game = child.The<AnimalMakerGame>();
        if (!child.IsInputOn || game.IsFinished)
            return;
        if (game.FrontIndex < 0)
            await child.Tap(game.FrontTiles[0]);
        else if (game.BackIndex < 0)
            await child.Tap(game.BackTiles[^1]);
        else if (!game.HasCall)
            await child.Tap(game.CallButtons[0]);
        else if (game.Tick.ActiveInHierarchy)
            await child.Tap(game.Tick);
    }
}
