namespace Korvani.Episodes.E4.Story;

/// <summary>The gate of the Temple of Thinkers, with a socket above it for each of the three light stones.</summary>
internal sealed class TempleGate
{
    public const int Stones = 3;

    private static readonly Vector2 Centre = new(0, -0.2f);
    private static readonly Vector2[] Sockets = [new(-1.5f, 2.9f), new(0, 3.4f), new(1.5f, 2.9f)];
    private static readonly Color[] Colors = [Palette.Green, Palette.Teal, Palette.Yellow];

    private static readonly Sprite Gate = Sketch.Within(nameof(Gate), -330, -420, 330, 420, pen =>
    {
        pen.Shadow(0, 380, 330)
            .Solid("M-300 380V-120a300 300 0 0 1 600 0V380Z", Palette.Sand.Shade(0.5f), highlight: false)
            .Fill("M-190 380V-40a190 190 0 0 1 380 0V380Z", Palette.Brown.Shade(0.6f))
            .Fill("M-150 380V-30a150 150 0 0 1 300 0V380Z", Palette.Brown)
            .Line(Paths.Segment(0, -180, 0, 380), Palette.Brown.Shade(0.6f), 10)
            .Circle(-40, 150, 14, Palette.Yellow).Circle(40, 150, 14, Palette.Yellow);
        foreach (var at in Sockets)
            pen.Circle(at.X * 100 - Centre.X * 100, -(at.Y - Centre.Y) * 100, 44, Palette.Sand.Shade(1.4f));
    });

    private readonly SceneObject _world;

    /// <summary>Sets the scene before the gate.</summary>
    public TempleGate(Stage stage, Light light)
    {
        _world = stage.World;
        stage.Backdrop(Backdrops.Temple with { Light = light });
        _world.Picture(Gate, Centre, order: -4);
    }

    public static Vector3 PlaceOf(int stone) => Sockets[stone].ToVector3();

    /// <summary>A light stone in its socket above the gate.</summary>
    public Transform AddStone(int stone) => _world.Picture(Gem(stone), Sockets[stone], order: 5).Transform;

    /// <summary>A faceted stone that glows in its own colour.</summary>
    public static Sprite Gem(int stone) => Sketch.Centered($"Light stone {stone}", 120, 120, pen => pen
        .Glow(0, 0, 58, Colors[stone].WithAlpha(0.5f))
        .Solid(Paths.Polygon([new(0, -40), new(34, -12), new(20, 36), new(-20, 36), new(-34, -12)], 8), Colors[stone])
        .Fill(Paths.Polygon([new(0, -40), new(14, -12), new(-14, -12)], 4), Palette.White.WithAlpha(0.45f)));
}
