/*
 * Plays a drawing round in one call: the dots round is a single closed stroke, and any other round
 * is coloured by ColourIn. That walks down the part row by row, and Runs splits each row into
 * strokes wherever IsOnPicture finds no picture.
 */
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Episodes.E5.DrawingRocket;

namespace Korvani.Playtest.Solvers.E5;

/// <summary>Joins the dots in their order, and colours every other part in row after row, as a careful child would.</summary>
public sealed class DrawingRocketSolver : Solver<DrawingRocketScene>
{
    public override string? NoWrongChoice =>
        "The child colours each part of the rocket with the round's colour; the round ends once the drawing is coloured enough.";

    private const float RowSpacing = 0.3f;
    private const float PointSpacing = 0.15f;

    public override async Task Move(Child child)
    {
        var game = child.The<DrawingRocketController>();
        var drawer = game.TextureDrawer;
        // Goes on only when the drawer's single layer belongs to the template now shown, so that
        // no stroke is planned on another drawing.
        if (drawer.IsComplete || game.DrawingTemplate is not { ActiveInHierarchy: true } template
            || drawer.Layers is not [var layer] || layer.Renderer.SceneObject != template)
            return;

        if (game.CurrentRound == DrawingRocketController.DotsRound)
            await child.Stroke(JoinedDots());
        else
            await ColourIn(child, drawer, layer);
    }

    private static IEnumerable<Vector3> JoinedDots()
    {
        var dots = DrawingRocketScene.Dots;
        // The first dot is appended again, so the last side leads back to it and closes the
        // outline.
        return dots.Zip(dots.Skip(1).Append(dots[0]))
            .SelectMany(side => StrokeMoves.Along(fraction => Vector2.Lerp(side.First, side.Second, fraction).ToVector3(), points: 6));
    }

    private static async Task ColourIn(Child child, MultiTextureDrawer drawer, PaintLayer layer)
    {
        var bounds = layer.Collider!.Bounds;
        // Completion is checked between rows only, so a row once begun is stroked to its end.
        for (var y = bounds.Max.Y - RowSpacing / 2; y > bounds.Min.Y && !drawer.IsComplete; y -= RowSpacing)
        {
            foreach (var run in Runs(layer, bounds, y))
                await child.Stroke(run);
        }
    }

    /// <summary>The stretches of a row that lie on the part's picture.</summary>
    private static IEnumerable<List<Vector3>> Runs(PaintLayer layer, Bounds bounds, float y)
    {
        List<Vector3> run = [];
        for (var x = bounds.Min.X; x <= bounds.Max.X; x += PointSpacing)
        {
            var point = new Vector3(x, y, 0);
            if (IsOnPicture(layer, point))
            {
                run.Add(point);
                continue;
            }

            if (run.Count > 0)
                yield return run;
            // A new list, not a cleared one, because the caller may still hold the run just
            // yielded.
            run = [];
        }

        // A run that reaches the right edge meets no gap to end it, so it is handed out here.
        if (run.Count > 0)
            yield return run;
    }

    private static bool IsOnPicture(PaintLayer layer, Vector3 point)
    {
        var pixel = layer.ToPixel(point);
        // The range is tested before the casts, which would turn -0.4 into 0 and let a point
        // outside pass.
        return pixel.X >= 0 && pixel.Y >= 0 && pixel.X < layer.Size.X && pixel.Y < layer.Size.Y
            && layer.OriginalAt((int)pixel.X, (int)pixel.Y).A > 0.5f;
    }
}
