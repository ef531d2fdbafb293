using Korvani.Episodes.E7.MilktoothMayhem;
using Korvani.Playtest.Solvers.E5;

namespace Korvani.Playtest.Solvers.E7;

/// <summary>Holds each wobbly tooth until it is out, paints the other teeth one after another in rows, in colours and now and then a
/// pattern, and taps the tick.</summary>
public sealed class MilktoothMayhemSolver : Solver<MilktoothMayhemScene>
{
    public override string? NoWrongChoice => "The child pulls the wobbly teeth and paints the others as it likes.";

    private const float RowSpacing = 0.22f;
    private const int ShownSwatches = 5;

    public override async Task Move(Child child)
    {
        var game = child.The<MilktoothMayhemGameController>();
        if (game.IsFinished)
            return;

        if (game.FinishDrawingButton.Interactable)
            await child.Tap(game.FinishDrawingButton);
        else if (game.LooseMilkteeth.FirstOrDefault(tooth => !tooth.IsGone) is { } wobbly)
            await child.Hold(wobbly, wobbly.RemainingWiggleTime + 0.3f);
        else if (!game.MultiTextureDrawer.CanDraw)
            await child.Tap(game.PaintBoxWheel.WheelButtons[0]);
        else if (game.MultiTextureDrawer.Layers.Index()
            .FirstOrDefault(each => each.Item.PaintedPixels < each.Item.VisiblePixels * 0.7f) is (var index, { } layer))
        {
            if (index % 3 == 2)
                await child.Tap(PaintABackgroundSolver.Reachable(child, game.PatternBoxWheel.WheelButtons, index % ShownSwatches));
            else
                await child.Tap(PaintABackgroundSolver.Reachable(child, game.PaintBoxWheel.WheelButtons, index % ShownSwatches));
            await child.Stroke(Rows(layer.Renderer.Bounds));
        }
    }

    /// <summary>From the middle of a tooth, where it is surely drawn, then to and fro across it from its top down.</summary>
    private static IEnumerable<Vector2> Rows(Bounds bounds) =>
        [bounds.Center.XY(), .. StrokeMoves.Rows(bounds, RowSpacing, side: 0.15f, top: 0.15f, foot: 0.1f)];
}
