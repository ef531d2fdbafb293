using Korvani.Episodes.E8.LetterSquiggle;

namespace Korvani.Playtest.Solvers.E8;

/// <summary>Draws the first stroke of the hidden letter that no line covers yet, and pulls the lever when a wrong
/// line is on the sheet.</summary>
public sealed class LetterSquiggleSolver : Solver<LetterSquiggleScene>
{
    public override string? NoWrongChoice =>
        "The child draws over the sheet to find the hidden letter's strokes: a search by drawing, not a choice, and a line beside "
        + "them is wiped away with the lever.";

    public override async Task Move(Child child)
    {
        var game = child.The<LetterSquiggleGameController>();
        if (game.IncorrectLineVisible)
        {
            await child.Tap(child.The<LetterSquiggleTutorialAndHelp>().Lever);
            return;
        }

        if (!game.IsDrawable || game.CurrentSquiggle?.CurrentSolutionPath is not { } path
            || path.OpenStrokes.FirstOrDefault(-1) is not (>= 0 and var stroke))
            return;

        var points = LetterSquiggle.StrokePoints(path.CurrentSplineContainer, stroke);
        if (points.Length == 1)
            await child.Tap(points[0].XY());
        else
            await child.Stroke(points);
    }
}
