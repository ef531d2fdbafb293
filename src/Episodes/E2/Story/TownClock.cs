namespace Korvani.Episodes.E2.Story;

/// <summary>The clock tower in the town square, and the numerals on its face.</summary>
internal sealed class TownClock
{
    public const int Hours = 12;

    private static readonly Vector2 Face = new(0, 2.2f);
    private static readonly Vector2[] Marks = Places.Ring(Hours, Face, 1.85f);

    private static readonly Sprite Tower = Sketch.Within(nameof(Tower), -330, -350, 330, 600, pen =>
    {
        pen.Shadow(0, 545, 270).Solid(Paths.Box(0, 290, 380, 510, 10), Palette.Sand, highlight: false)
            .Fill("M-62 545V420a62 62 0 0 1 124 0V545Z", Palette.Brown).Circle(36, 470, 8, Palette.Yellow)
            .Solid(Paths.Box(0, 0, 530, 530, 50), Palette.Sand.Shade(0.8f), highlight: false)
            .Solid(Paths.Polygon([new(0, -346), new(326, -236), new(-326, -236)], 20), Palette.Red, highlight: false)
            .Circle(0, 0, 246, Palette.Blue).Circle(0, 0, 230, Palette.White);
        foreach (var mark in Places.Ring(Hours, default, 185))
            pen.Circle(mark.X, mark.Y, 38, Palette.Cream.Shade(0.4f));
    });

    private static readonly Sprite HourHand = Hand(90, Palette.Ink);
    private static readonly Sprite MinuteHand = Hand(135, Palette.Red);

    private readonly SceneObject _world;

    /// <summary>Sets the scene in the square.</summary>
    public TownClock(Stage stage, Light light)
    {
        _world = stage.World;
        stage.Backdrop(Backdrops.Town with { Seed = 6, Light = light });
        _world.Picture(Tower, Face, order: -4);
        _world.Picture(HourHand, Face, order: -3).Turned(-90);
        Minutes = _world.Picture(MinuteHand, Face, order: -2).Transform;
    }

    public Transform Minutes { get; }

    public static Vector3 PlaceOf(int hour) => Marks[hour % Hours].ToVector3();

    /// <summary>A numeral in its place on the face.</summary>
    public Transform AddNumeral(int hour)
    {
        var token = Sketch.Centered($"Numeral {hour}", 84, 84, pen => pen
            .Circle(0, 0, 41, Numbers.ColorOf(hour)).Circle(0, 0, 34, Palette.Cream)
                .Text($"{hour}", 0, 0, hour < 10 ? 62 : 48, Palette.Ink));
        return _world.Picture(token, PlaceOf(hour).XY(), order: 5).Transform;
    }

    private static Sprite Hand(float length, Color color) => Sketch.Centered(nameof(Hand), 40, 2 * length + 20, pen => pen
        .Line(Paths.Segment(0, 0, 0, -length), color, 14).Circle(0, 0, 17, color));
}
