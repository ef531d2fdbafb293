/*
 * Colours a picture part by part, one tap per move, until enough parts and colours are used, then
 * taps Done. Each part goes with a paint pot chosen by how many parts are coloured so far, and
 * VisiblePoint finds where on the part a tap will land on it and not on one that overlaps it.
 */
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Episodes.E3.ColouringBook;
using Korvani.Episodes.MiniGames.Coloring;

namespace Korvani.Playtest.Solvers.E3;

public sealed class ColouringBookSolver : Solver<ColouringBookScene>
{
    public override string? NoWrongChoice => "The child colours the picture in the colours it likes.";

    private const int EnoughParts = 4;
    private const int EnoughColours = 3;
    private const int Samples = 9;

    /// <summary>How far from the rim of what shows of a part a child's finger lands, in world units: a fingertip,
    /// not a hair's breadth.</summary>
    private const float Margin = 0.15f;

    public override async Task Move(Child child)
    {
        var colouring = child.The<ColoringGameController>();
        var regions = colouring.Parts.ToList();
        // Both counts must be reached: four parts in two colours are not enough to finish.
        if (colouring.UniqueColoredParts.Count >= EnoughParts && colouring.UniqueColorsUsed.Count >= EnoughColours)
        {
            await child.Tap(child.Named("Done"));
            await child.Wait(2);
            return;
        }

        // The pot follows the number of coloured parts, so the colour changes as parts are filled:
        // with 4 pots and 5 parts done, 5 % 4 picks pot 1. Selecting it uses up a move, and the
        // part is tapped on a later one.
        var pot = colouring.UniqueColoredParts.Count % colouring.ColorButtons.Length;
        if (colouring.SelectedColor != pot)
            await child.Tap(colouring.ColorButtons[pot]);
        else if (regions.Except(colouring.UniqueColoredParts).Select(region => VisiblePoint(region, regions))
            .FirstOrDefault(at => at is not null) is { } at)
            await child.Tap(at);
    }

    /// <summary>A point of the part that no part in front of it covers, nor does any within a fingertip of it.</summary>
    public static Vector2? VisiblePoint(ColoringComponent region, List<ColoringComponent> regions)
    {
        var bounds = region.ColoringCollider.Bounds;
        var colliders = regions.Select(each => each.ColoringCollider).ToHashSet();
        // Counting from 1 to 8 in ninths tries 64 points inside the bounds and none on their edge.
        for (var i = 1; i < Samples; i++)
        {
            for (var j = 1; j < Samples; j++)
            {
                var point = new Vector2(
                    float.Lerp(bounds.Min.X, bounds.Max.X, i / (float)Samples), float.Lerp(bounds.Min.Y, bounds.Max.Y, j / (float)Samples));
                // Colliders that belong to no part are skipped, and the first part's collider
                // found must be this one at the point and at all four points around it.
                if (Around(point).All(near => PhysicsQuery.AtPoint(near).FirstOrDefault(colliders.Contains) == region.ColoringCollider))
                    return point;
            }
        }

        return null;
    }

    private static Vector2[] Around(Vector2 point) =>
        [point, point + new Vector2(Margin, 0), point - new Vector2(Margin, 0), point + new Vector2(0, Margin),
            point - new Vector2(0, Margin)];
}
