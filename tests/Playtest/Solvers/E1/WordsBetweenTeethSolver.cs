/*
 * Brushes the teeth that still allow it, one per move, and then traces the letters' strokes.
 */
using Korvani.Common.Gameplay.Tracing;
using Korvani.Episodes.E1.WordsBetweenTeeth;
using Korvani.Episodes.E1.WordsBetweenTeeth.Tooth;

namespace Korvani.Playtest.Solvers.E1;

public sealed class WordsBetweenTeethSolver : Solver<WordsBetweenTeethScene>
{
    public override string? NoWrongChoice =>
        "The child brushes the teeth clean and traces the letters' strokes, which only follow the finger along their line.";

    public override async Task Move(Child child)
    {
        // Tracing is reached only when no tooth allows brushing, and it also waits until the
        // tracing is visible and its tutorial is over.
        if (child.Find<ToothView>(tooth => tooth.AllowBrushing) is { } dirty)
            await child.Rub(dirty, 1.5f);
        else if (child.Model<TracingModel>() is { Visible.Value: true, IsTutorialPlaying: false }
            && child.The<TracingView>().CurrentStroke is { } arc)
            await child.TraceRest(arc);
    }
}
