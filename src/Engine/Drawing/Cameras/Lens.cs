namespace Korvani.Engine.Drawing;

/// <summary>
/// One moment's mapping from the world to a picture. In view space the eye is at the origin and looks along +z;
/// viewport points run from (0, 0) at the bottom left to (1, 1).
/// </summary>
/// <param name="ViewSize">Width and height seen; in perspective, at a distance of one unit.</param>
internal readonly record struct Lens(Vector3 Position, Quaternion Rotation, Vector2 ViewSize)
{
    public bool IsPerspective { get; init; }
    public float Near { get; init; } = float.NegativeInfinity;
    public float Far { get; init; } = float.PositiveInfinity;
    public Vector2 Bend { get; init; }

    /// <summary>Looks straight at an area of the xy plane.</summary>
    public static Lens Onto(Rect area) => new(area.Center.ToVector3(), Quaternion.Identity, new Vector2(area.Width, area.Height));

    public Vector3 ToView(Vector3 world)
    {
        var view = TurnToView(world - Position);
        return view + new Vector3(Bend * view.Z * view.Z, 0);
    }

    public Vector3 TurnToView(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    /// <summary>What a view-space offset is divided by at this depth.</summary>
    public float Shrink(float depth) => IsPerspective ? depth : 1;

    public Vector3 ToViewport(Vector3 world)
    {
        var view = ToView(world);
        var shrink = Shrink(view.Z);
        return new Vector3(shrink == 0 ? Vector2.Zero : view.XY() / (ViewSize * shrink) + new Vector2(0.5f), view.Z);
    }

    public Vector3 ToWorld(Vector3 viewport)
    {
        var offset = (viewport.XY() - new Vector2(0.5f)) * ViewSize * Shrink(viewport.Z) - Bend * viewport.Z * viewport.Z;
        return Position + Vector3.Transform(new Vector3(offset, viewport.Z), Rotation);
    }

    /// <summary>False when all corners lie beyond one side of what is seen.</summary>
    public bool Sees(ReadOnlySpan<Vector3> corners)
    {
        var beyond = ~0;
        foreach (var corner in corners)
        {
            var view = ToView(corner);
            var half = ViewSize * Shrink(view.Z) / 2;
            beyond &= Beyond(view, half);
        }

        return beyond == 0;
    }

    /// <summary>
    /// Whether the corners are seen, or else seen by a view larger by <paramref name="foresight"/> (one that looks ahead), as
    /// <see cref="Sees"/> would answer for each, with each corner taken to the view once.
    /// </summary>
    public Sight SightOf(ReadOnlySpan<Vector3> corners, float foresight)
    {
        var (beyond, beyondAhead) = (~0, ~0);
        var aheadSize = ViewSize * foresight;
        foreach (var corner in corners)
        {
            var view = ToView(corner);
            var shrink = Shrink(view.Z);
            beyond &= Beyond(view, ViewSize * shrink / 2);
            beyondAhead &= Beyond(view, aheadSize * shrink / 2);
        }

        return beyond == 0 ? Sight.InView : beyondAhead == 0 ? Sight.Ahead : Sight.Beyond;
    }

    /// <summary>The sides of the view that a point in view space lies beyond, one bit each.</summary>
    private int Beyond(Vector3 view, Vector2 half) =>
        Side(view.X, -half.X, half.X) | Side(view.Y, -half.Y, half.Y) << 2 | Side(view.Z, Near, Far) << 4;

    private static int Side(float value, float min, float max) => (value < min ? 1 : 0) | (value > max ? 2 : 0);
}
