using Korvani.Episodes.E11.BathroomBreak;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Rubs the bellows on the side away from the bubbles that are left, so that it blows towards them.</summary>
public sealed class BathroomBreakSolver : Solver<BathroomBreakScene>
{
    public override string? NoWrongChoice => "The child blows the bubbles away with the bellows; there is nothing to choose.";

    public override async Task Move(Child child)
    {
        var game = child.The<BathroomBreakController>();
        if (!child.IsInputOn || !game.Blower.IsActive || game.Clinging.FirstOrDefault() is not { } bubble)
            return;
        var middle = game.Blower.Center.Position;
        var away = bubble.Transform.Position.X < middle.X ? 0.9f : -0.9f;
        await child.Rub(middle + new Vector3(away, 0, 0), seconds: 2, reach: new Vector2(0.35f, 0));
    }
}
