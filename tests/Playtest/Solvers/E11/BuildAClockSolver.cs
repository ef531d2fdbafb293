using Korvani.Episodes.E11.BuildAClock;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Changes each part that has not been changed yet, now and then one more time, and then presses the tick.</summary>
public sealed class BuildAClockSolver : Solver<BuildAClockScene>
{
    public override string? NoWrongChoice => "The child builds the clock from the parts it likes.";

    public override async Task Move(Child child)
    {
        var game = child.The<BuildAClockController>();
        if (!child.IsInputOn || game.IsFinished)
            return;
        if (game.IsConfirmUnlocked)
        {
            await child.Tap(game.ConfirmButton);
            return;
        }

        var parts = Enum.GetValues<ClockPart>();
        var part = parts.First(p => !game.WasSwitched(p));
        await child.Tap(game.PartButtons[(int)part]);
        if (Chance.Value < 0.3f)
            await child.Tap(game.PartButtons[(int)part]);
    }
}
