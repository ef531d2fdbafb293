using Korvani.Episodes.E5.PaintABackground;

namespace Korvani.Playtest.Solvers.E5;

/// <summary>Chooses a picture, paints it in a few colours and one pattern, and finishes it with the tick, twice; from the stage it
/// goes back to painting.</summary>
public sealed class PaintABackgroundSolver : Solver<PaintABackgroundScene>
{
    public override string? NoWrongChoice => "The child paints the picture in the colours and patterns it likes.";

    public const int Strokes = 4;
    private const int ShownSwatches = 5;

    private int _strokes;

    public override async Task Move(Child child)
    {
        var game = child.The<PaintABackgroundController>();
        switch (game.State)
        {
            case GameState.SelectingTemplate:
                await child.Tap(game.TemplateSelectionButtons[Chance.Range(0, game.TemplateSelectionButtons.Count)]);
                break;
            case GameState.Coloring when _strokes < Strokes:
                await PaintOneStroke(child, game, _strokes);
                _strokes++;
                break;
            case GameState.Coloring or GameState.PreFinish:
                await child.Tap(game.FinishButton);
                break;
            case GameState.StagePreview:
                await child.TapButton("BackToPainting");
                break;
        }
    }

    /// <summary>A colour from the wheel's visible part, or the pattern roller for the last stroke, and a zigzag
    /// across the picture.</summary>
    public static async Task PaintOneStroke(Child child, PaintABackgroundController game, int stroke)
    {
        var isPattern = stroke == Strokes - 1;
        var tool = game.ToolBoxButtons[isPattern ? game.ToolBoxButtons.Count - 1 : stroke % (game.ToolBoxButtons.Count - 1)];
        await child.Tap(tool);
        if (isPattern)
            await child.Tap(Reachable(child, game.PatternBoxWheel.WheelButtons, 1));
        else
            await child.Tap(Reachable(child, game.PaintBoxWheel.WheelButtons, stroke % ShownSwatches));
        await child.Stroke(Zigzag(stroke));
    }

    /// <summary>The wanted button of a wheel, or, when the wheel has been turned away from it, the next one on the screen.</summary>
    public static T Reachable<T>(Child child, IReadOnlyList<T> buttons, int wanted) where T : Component =>
        Enumerable.Range(0, buttons.Count).Select(step => buttons[(wanted + step) % buttons.Count])
            .FirstOrDefault(button => child.CanReach(button)) ?? buttons[wanted];

    public static IEnumerable<Vector2> Zigzag(int stroke)
    {
        var (width, height) = (PaintABackgroundScene.PictureWidth, PaintABackgroundScene.PictureHeight);
        var top = PaintABackgroundScene.PictureAt.Y + height / 2 - 0.6f - stroke * height / Strokes;
        for (var step = 0; step <= 8; step++)
            yield return PaintABackgroundScene.PictureAt + new Vector2(-width / 2 + 0.6f + step * (width - 1.2f) / 8,
                0) with
            { Y = top - step % 2 * 1.1f };
    }
}
