using Korvani.Episodes.E8.TracingLetters;

namespace Korvani.Playtest.Solvers.E8;

/// <summary>Traces the current stroke from its start to its end, as the pen shows it; a dot is touched.</summary>
public sealed class LetterTracingSolver : Solver<LetterTracingScene>
{
    /// <summary>The lined paper, and the ink on it, that the harder levels, which show no guides, are written on.</summary>
    public override IEnumerable<SceneObject?> Surface(Child child) => [Scenes.FindByName("Paper"), Scenes.FindByName("Drawn lines")];

    public override string? NoWrongChoice =>
        "Tracing trains the hand, not a choice: at the easiest level the knob only moves along its stroke, and at the harder levels "
        + "a stroke off the letter is erased with negative feedback and drawn again.";

    public override async Task Move(Child child)
    {
        var game = child.The<LetterTracingGame>().Playing;
        if (game is TracingLettersHardController { IsDecorating: true } hard)
        {
            await Decorate(child, hard);
            return;
        }

        if (!game.IsReady || game.CurrentLetter is not { } letter || letter.CurrentSplineIndex >= letter.StrokeCount)
            return;

        var stroke = letter.CurrentSplineIndex;
        if (letter.IsDot(stroke))
        {
            await child.Tap(letter.StartOf(stroke).XY());
            return;
        }

        var length = letter.Strokes.Length(stroke);
        var steps = Math.Max(4, (int)(length / 0.3f));
        await child.Stroke(Enumerable.Range(0, steps + 1).Select(step => letter.Strokes.PointAt(step / (float)steps, stroke)));
    }

    /// <summary>On Pro, one sticker onto the best letter, then the tick.</summary>
    private static async Task Decorate(Child child, TracingLettersHardController hard)
    {
        if (!child.IsInputOn || hard.BestLines.Count == 0)
            return;
        if (!hard.FinishButtonActivated)
        {
            var onLetter = hard.BestLines[0].Positions[hard.BestLines[0].Positions.Count / 2];
            await child.Drag(hard.Stickers[0].Transform.Position.XY().Over(hard.Stickers[0]), onLetter.XY());
            return;
        }

        await child.Tap(hard.FinishButton.Transform.Position.XY());
    }
}
