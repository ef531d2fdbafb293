namespace Korvani.Engine.Particles;

public enum EmitterShapeKind
{
    Point,
    Disc,
    Ring,
    Rectangle,
    RectangleEdge,
}

/// <summary>Where an emitter's particles are born, in its own space. The size is the full width and height.</summary>
public readonly record struct EmitterShape(EmitterShapeKind Kind, Vector2 Size = default, Vector2 Offset = default)
{
    public static EmitterShape Disc(float radius) => new(EmitterShapeKind.Disc, new Vector2(2 * radius));

    public static EmitterShape Ring(float radius) => new(EmitterShapeKind.Ring, new Vector2(2 * radius));

    public static EmitterShape Rectangle(float width, float height) => new(EmitterShapeKind.Rectangle, new Vector2(width, height));

    public static EmitterShape RectangleEdge(float width, float height) => new(EmitterShapeKind.RectangleEdge, new Vector2(width, height));

    /// <summary>A place of birth, and the unit direction that leads outwards from there.</summary>
    internal (Vector2 Position, Vector2 Outwards) Draw(RandomSource random)
    {
        var (sin, cos) = MathF.SinCos(random.Value * MathF.Tau);
        var anyWay = new Vector2(cos, sin);
        var position = Kind switch
        {
            EmitterShapeKind.Disc => anyWay * Size / 2 * MathF.Sqrt(random.Value),
            EmitterShapeKind.Ring => anyWay * Size / 2,
            EmitterShapeKind.Rectangle => new Vector2(random.Value - 0.5f, random.Value - 0.5f) * Size,
            EmitterShapeKind.RectangleEdge => DrawOnEdge(random),
            _ => Vector2.Zero,
        };
        return (Offset + position, position == Vector2.Zero ? anyWay : Vector2.Normalize(position));
    }

    private Vector2 DrawOnEdge(RandomSource random)
    {
        var along = random.Value * (Size.X + Size.Y);
        var onBottomOrRight = along < Size.X ? new Vector2(along, 0) : new Vector2(Size.X, along - Size.X);
        return (onBottomOrRight - Size / 2) * (random.Value < 0.5f ? 1 : -1);
    }
}
