/*
 * Keeps which mirrors are on and turns each stamp into the stamps at its mirror images.
 * SetMirroredDirections changes the flags, and ImagesOf reads them at every call.
 */
namespace Korvani.Common.Gameplay.Drawing.Painting;

[Flags]
public enum MirrorDirection
{
    None = 0,
    XAxis = 1,
    YAxis = 2,
    NegDiag = 4,
    PosDiag = 8,
    Everything = XAxis | YAxis | NegDiag | PosDiag,
}

/// <summary>A drawer that repeats each stroke at its mirror images about the picture's centre.</summary>
public sealed class MirroredTextureDrawer : TextureDrawer
{
    private const MirrorDirection Axes = MirrorDirection.XAxis | MirrorDirection.YAxis;
    private const MirrorDirection Diagonals = MirrorDirection.NegDiag | MirrorDirection.PosDiag;

    public MirrorDirection MirrorDirection { get; set; }

    /// <summary>Switches one mirror, or all. Axes and diagonals mix only when all are on.</summary>
    public void SetMirroredDirections(MirrorDirection direction)
    {
        // When all are on, choosing one mirror leaves only that one. Otherwise it is toggled and
        // the other group is cleared: with both axes on (3), NegDiag gives (3 ^ 4) & 12 = 4.
        var hasAll = MirrorDirection == MirrorDirection.Everything;
        if (direction == MirrorDirection.Everything)
            MirrorDirection = hasAll ? MirrorDirection.None : direction;
        else if (int.IsPow2((int)direction))
            MirrorDirection = ((hasAll ? MirrorDirection.None : MirrorDirection) ^ direction)
                & (Axes.HasFlag(direction) ? Axes : Diagonals);
    }

    protected override IEnumerable<Vector2> ImagesOf(Vector2 stamp)
    {
        var center = Layer.Size / 2;
        HashSet<Vector2> images = [stamp - center];
        // Each mirror reflects the images gathered so far, so two axes make four and all mirrors
        // at most eight. The set drops doubles, such as those of a stamp on an axis.
        Mirror(MirrorDirection.XAxis, point => new Vector2(point.X, -point.Y));
        Mirror(MirrorDirection.YAxis, point => new Vector2(-point.X, point.Y));
        Mirror(MirrorDirection.NegDiag, point => new Vector2(-point.Y, -point.X));
        Mirror(MirrorDirection.PosDiag, point => new Vector2(point.Y, point.X));
        return images.Select(image => image + center);

        void Mirror(MirrorDirection direction, Func<Vector2, Vector2> reflect)
        {
            // The reflections are copied into a collection first, as the set cannot grow while it
            // is enumerated.
            if (MirrorDirection.HasFlag(direction))
                images.UnionWith([.. images.Select(reflect)]);
        }
    }
}
