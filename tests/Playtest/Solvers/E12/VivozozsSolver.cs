/*
 * Plays the statue round a step per call, reading the game's stage afresh and keeping nothing
 * between calls. While pieces are dragged, Move takes the right option from Choose, which pairs a
 * piece with its outline. In the drawing stage it takes up the brush, then paints strokes until
 * the game can end.
 */
using Korvani.Episodes.E12.Vivozozs;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>Puts each piece on its outline; then chooses a colour, paints a stroke across the statue and taps the tick.</summary>
public sealed class VivozozsSolver : Solver<VivozozsScene>
{
    public override string? WhyGuessingMayWin =>
        "A statue piece is taken only by its own outline, and one let go elsewhere costs nothing; the decoration that follows "
        + "is the child's own.";

    public override async Task Move(Child child)
    {
        var game = child.The<VivozozsGameController>();
        if (!child.IsInputOn)
            return;

        if (game.IsInDraggingStage)
        {
            if (Choose(child) is { } choice)
                await choice.TakeRight(child);
            return;
        }

        if (!game.IsInDrawingStage)
            return;
        // Asked before the brush and colours, so that painting stops as soon as the game can end.
        if (game.CanGameEnd)
        {
            await child.TapButton("FinishButton");
            return;
        }

        if (!game.IsColoring)
        {
            await child.TapButton("Brush");
            return;
        }

        await child.TapButton($"Colour {Chance.Range(0, 6)}");
        // The stroke covers the middle half of the surface's width: with the centre at X 0 and an
        // X extent of 2, it runs from -1 to 1.
        var surface = game.CurrentStatue.StatueParent.PaintSurface.Bounds;
        await child.Stroke(new Vector3(surface.Center.X - surface.Extents.X * 0.5f, surface.Center.Y, 0), surface.Center,
            new Vector3(surface.Center.X + surface.Extents.X * 0.5f, surface.Center.Y + 0.3f, 0));
    }

    /// <summary>While the statue is put together: a piece and its own outline, beside the other outlines still empty.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<VivozozsGameController>();
        if (!child.IsInputOn || !game.IsInDraggingStage || game.GetPuzzleDraggable() is not { } piece
            || game.GetTargetForDraggable(piece) is not { } target)
            return null;

        var others = game.CurrentStatue.StatueParent.Targets.Where(other => other != target && !other.IsSolved)
            .Select(static other => (Place)other.CenterPoint);
        return Choice.Bring(piece, target.CenterPoint, others);
    }
}
