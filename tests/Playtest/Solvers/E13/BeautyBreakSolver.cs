using Korvani.Episodes.E13.BeautyBreak;

namespace Korvani.Playtest.Solvers.E13;

/// <summary>Rubs the first dirty tooth, a little longer than it wants, until it shines; then the next.</summary>
public sealed class BeautyBreakSolver : Solver<BeautyBreakScene>
{
    public override string? NoWrongChoice => "The child rubs each dirty tooth until it shines; there is nothing to choose.";

    public override async Task Move(Child child)
    {
        var game = child.The<BeautyBreakGame>();
        if (!game.IsBrushing || game.NextDirtyTooth is not { } tooth)
        {
            await child.Wait(0.3f);
            return;
        }

        await child.Rub(tooth.Shakeable.Collider!, seconds: tooth.Shakeable.GestureMinDurationInSeconds + 0.4f,
            reach: new Vector2(0.35f, 0.3f));
    }
}
