/*
 * Builds one renderer for each spline of a group that can be shown, and paints it. BuildAll
 * chooses by knot count between BuildLine, which hands its copy to CopySplineDataToSpriteShape,
 * and BuildDot. The results are keyed by spline index, and Paint sets colour and order on either
 * kind. Nothing is kept here, so the caller owns what is built.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Splines;

namespace Korvani.Common.Gameplay.SplineSliders;

/// <summary>Makes the lines and dots that show the splines of a group.</summary>
public static class SpriteShapeBuildUtility
{
    public static SplineStroke CopySplineDataToSpriteShape(
        SplineGroup splineContainer, int splineIndex, SceneObject spriteShapeInstance, float spriteShapeLineThickness)
    {
        var line = spriteShapeInstance.GetOrAdd<SplineStroke>();
        line.Group = null;
        line.Spline = splineContainer.Splines[splineIndex];
        line.Width = spriteShapeLineThickness;
        // Activated last: BuildLine makes its copy inactive, so the template's own shape is never
        // shown in its place.
        spriteShapeInstance.SetActive(true);
        return line;
    }

    /// <summary>A copy of the template that lies on the spline, however the group is turned and scaled.</summary>
    internal static SplineStroke BuildLine(SplineGroup group, int index, SplineStroke template, Transform? parent, float width)
    {
        // Copied under the group and reset there, so that it takes on the group's place, turn and
        // scale before it moves to its real parent.
        var copy = template.SceneObject.Copy(group.Transform, active: false);
        copy.Transform.ResetTransformLocal();
        copy.Transform.SetParent(parent);
        return CopySplineDataToSpriteShape(group, index, copy, width);
    }

    internal static SpriteRenderer BuildDot(SplineGroup group, int index, SceneObject template, Transform? parent)
    {
        var copy = template.Copy(parent, active: true);
        copy.Transform.Position = group.PointAt(0, index);
        return copy.Require<SpriteRenderer>();
    }

    internal static void Paint(Renderer lineOrDot, Color color, int sortingOrder)
    {
        // Any other kind of renderer gets the order but no colour.
        lineOrDot.SortingOrder = sortingOrder;
        if (lineOrDot is SplineStroke line)
            line.Color = color;
        else if (lineOrDot is SpriteRenderer dot)
            dot.Color = color;
    }

    /// <summary>A line or a dot for each spline that has knots, by index.</summary>
    internal static Dictionary<int, Renderer> BuildAll(
        SplineGroup group, SplineStroke line, SceneObject? dot, Transform? parent, float width)
    {
        // Empty splines, and single knots when there is no dot template, leave gaps in the keys,
        // so look an index up with care.
        var built = new Dictionary<int, Renderer>();
        foreach (var (index, spline) in group.Splines.Index())
        {
            if (spline.Count > 1)
                built[index] = BuildLine(group, index, line, parent, width);
            else if (spline.Count == 1 && dot != null)
                built[index] = BuildDot(group, index, dot, parent);
        }
        return built;
    }
}
