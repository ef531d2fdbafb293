/*
 * Traces the current stroke to its end in one move, once the tutorial has stopped.
 */
using Korvani.Common.Gameplay.Tracing;
using Korvani.Episodes.E1.InTheHeadOfBlub;

namespace Korvani.Playtest.Solvers.E1;

public sealed class InTheHeadOfBlubSolver : Solver<InTheHeadOfBlubScene>
{
    public override string? NoWrongChoice => "The child traces the letters' strokes, which only follow the finger along their line.";

    public override async Task Move(Child child)
    {
        // Eleven points start at the progress already made: from 0.5 they run 0.5, 0.55 and so on
        // to 1.
        if (!child.Model<TracingModel>().IsTutorialPlaying && child.The<TracingView>().CurrentStroke is { } arc)
            await child.Stroke(Enumerable.Range(0, 11).Select(step => arc.PointAt(float.Lerp(arc.Progress, 1, step / 10f))));
    }
}
