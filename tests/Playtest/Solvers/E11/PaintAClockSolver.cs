using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Episodes.E11.PaintAClock;
using Korvani.Playtest.Solvers.E5;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Paints two clocks, two strokes each in a new tool and colour, going back to the clocks between them,
/// and ticks them off.</summary>
public sealed class PaintAClockSolver : Solver<PaintAClockScene>
{
    public override string? NoWrongChoice => "The child paints the clocks as it likes.";

    public const int Clocks = 2;
    public const int StrokesPerClock = 2;

    public override async Task Move(Child child)
    {
        var game = child.The<PaintAClockController>();
        if (game.IsFinishing || !child.IsInputOn)
            return;
        var painted = game.Drawings.Count(drawing => drawing.ConfirmedDrawing);
        if (!game.CanDraw)
        {
            if (painted >= Clocks)
                await child.Tap(game.FinishButton);
            else
                await child.Tap(game.Drawings.First(drawing => !drawing.ConfirmedDrawing));
            return;
        }

        var current = game.CurrentDrawing!;
        if (!current.ConfirmedDrawing || current.HistoryCount < StrokesPerClock)
            await PaintOneStroke(child, game, current, current.HistoryCount);
        else if (painted < Clocks)
            await child.TapButton("Clocks");
        else
            await child.Tap(game.FinishButton);
    }

    /// <summary>A tool and a colour, then a stroke along one part of the clock where no part in front of it covers it.</summary>
    public static async Task PaintOneStroke(Child child, PaintAClockController game, PaintAClockDrawing drawing, int stroke)
    {
        var isPattern = stroke % 3 == 2;
        await child.Tap(game.ToolBoxButtons[isPattern ? game.ToolBoxButtons.Count - 1 : stroke % (game.ToolBoxButtons.Count - 1)]);
        if (isPattern)
            await child.Tap(PaintABackgroundSolver.Reachable(child, game.PatternWheel.WheelButtons, 1));
        else
            await child.Tap(PaintABackgroundSolver.Reachable(child, game.ColorWheel.WheelButtons, stroke % 5));
        var region = drawing.Regions[^(1 + stroke % drawing.Regions.Count)];
        await child.Stroke(Across(drawing, region));
    }

    /// <summary>Nearly from one end to the other of the widest open stretch of a part, through its middle height.</summary>
    public static IReadOnlyList<Vector2> Across(PaintAClockDrawing drawing, ColoringComponent region)
    {
        var front = drawing.Regions.SkipWhile(other => other != region).Skip(1).ToList();
        bool Open(Vector2 at) => region.ColoringCollider.Contains(at) && !front.Any(other => other.ColoringCollider.Contains(at));
        var bounds = region.ColoringRenderer.Bounds;
        List<Vector2> best = [];
        for (var y = bounds.Min.Y + 0.15f; y < bounds.Max.Y; y += 0.2f)
        {
            List<Vector2> run = [];
            for (var x = bounds.Min.X + 0.05f; x < bounds.Max.X; x += 0.1f)
            {
                var at = new Vector2(x, y);
                if (Open(at))
                    run.Add(at);
                else if (run.Count > 0)
                    break;
            }

            if (run.Count > best.Count)
                best = run;
        }

        // A little inside both ends, so that the finger comes down on the part itself and not on its edge.
        return best.Count < 7 ? [bounds.Center.XY(), bounds.Center.XY() + new Vector2(0.1f, 0)] : [best[3], best[^4]];
    }
}
