using Korvani.Episodes.E7.BrushingTeeth;

namespace Korvani.Playtest.Solvers.E7;

/// <summary>Takes the toothbrush to a dirty tooth of the view and brushes it to and fro until it shines.</summary>
public sealed class BrushingTeethSolver : Solver<BrushingTeethScene>
{
    public override string? NoWrongChoice => "The child brushes every tooth until it shines; there is nothing to choose.";

    private const float Reach = 0.35f;

    public override async Task Move(Child child)
    {
        var game = child.The<BrushingTeethGameController>();
        if (!game.IsBrushing || game.CurrentBrushingView?.ActiveTeeth.FirstOrDefault(tooth => !tooth.IsCleaned) is not { } tooth)
            return;

        await child.Press(game.ToothbrushController);
        await child.SlideTo(tooth);
        var middle = tooth.Transform.Position;
        for (var side = Reach; !tooth.IsCleaned && game.IsBrushing && child.IsPressing; side = -side)
            await child.SlideTo(middle + new Vector3(side, 0, 0), speed: 8);

        await child.Lift();
    }
}
