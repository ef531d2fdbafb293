namespace Korvani.Episodes.E2.TransportBuildingMaterial;

internal static class TransportBuildingMaterialArt
{
    public static Sprite Cart { get; } = Sketch.Standing(nameof(Cart), 440, 240, pen => pen
        .Shadow(0, 0, 170)
        .Line("M130 -110L206 -140", Palette.Brown, 14)
        .Solid("M-160 -200H160L136 -60H-136Z", Palette.Green)
        .Box(0, -200, 340, 26, 12, Palette.Green.Shade(2))
        .BothSides(wheel => wheel.Circle(86, -46, 46, Palette.Ink).Circle(86, -46, 22, Palette.Stone.Pale())));

    public static Sprite Sign { get; } = Sketch.Centered(nameof(Sign), 260, 620, pen => pen
        .Box(0, -40, 22, 170, 4, Palette.Brown).Picture(PropArt.Card(2.2f, 2.2f, Palette.Yellow), 0, -180, 240));

    public static Sprite Brick(Color color) => Sketch.Centered(nameof(Brick), 100, 100, pen => pen
        .Box(0, 0, 100, 100, 0, color).Raised(Paths.Box(0, -2, 76, 72, 10), color.Pale(0.2f), 5));

    public static Sprite Pile(Color color) => Sketch.Centered(nameof(Pile), 280, 180, pen =>
    {
        foreach (var at in Places.Row(3, new Vector2(0, 42), 86).Concat(Places.Row(2, new Vector2(0, -42), 86)))
            pen.Picture(Brick(color), at.X, at.Y, 82);
    });

    /// <summary>Where a house is going up: a foundation between two scaffold poles, and a few bricks lying about.</summary>
    public static Sprite Site { get; } = Sketch.Standing(nameof(Site), 640, 520, pen => pen
        .Shadow(0, 0, 310)
        .Raised(Paths.Box(0, -26, 580, 52, 14), Palette.Stone, 6)
        .BothSides(side => side.Box(268, -280, 20, 500, 8, Palette.Wood.Shade())
            .Box(268, -170, 92, 16, 6, Palette.Wood).Box(268, -390, 92, 16, 6, Palette.Wood))
        .Picture(Brick(Palette.Orange.Shade()), -200, -16, 40).Picture(Brick(Palette.Orange.Shade()), 214, -12, 36));

    /// <summary>The walls that a delivered load builds on a site: rows of bricks with a door and a window, under a roof.</summary>
    public static Sprite House(Color bricks, Color roof) => Sketch.Standing($"House{bricks}{roof}", 560, 500, pen =>
    {
        const float rows = 5;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < 6; column++)
                pen.Raised(Paths.Box(-210 + column * 84 + (row % 2) * 20 - 10, -72 - row * 46, 78, 40, 8), bricks, 4);
        }

        pen.Raised(Paths.Box(0, -127, 96, 150, 18), Palette.Brown, 6).Circle(28, -124, 7, Palette.Yellow)
            .Raised(Paths.Box(-150, -200, 84, 70, 12), Palette.Water.Pale(0.3f), 5)
                .Raised(Paths.Box(150, -200, 84, 70, 12), Palette.Water.Pale(0.3f), 5)
            .Solid(Paths.Polygon([new(-290, -282), new(290, -282), new(0, -480)], 24), roof);
    });

    /// <summary>A wooden board on two legs, with a hollow for each cell.</summary>
    public static Sprite Board(Vector2Int cells, float cellWidth)
    {
        var side = cellWidth * Sprite.DefaultPixelsPerUnit;
        var (width, height) = (cells.X * side + 44, cells.Y * side + 44);
        return Sketch.Centered(nameof(Board), width + 40, height + 180, pen =>
        {
            pen.BothSides(leg => leg.Shadow(width * 0.38f, height / 2 + 66, 80).Box(width * 0.38f, height / 2, 54, 136, 12, Palette.Brown))
                .Raised(Paths.Box(0, 0, width, height, 30), Palette.Wood);
            foreach (var at in Places.Grid(cells.X, cells.Y, default, new Vector2(side)))
                pen.Box(at.X, at.Y, side - 8, side - 8, 14, Palette.Sand.Pale(0.4f));
        });
    }

    public static Sprite Thumbnail(Color color) =>
        Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen.Picture(Pile(color), 0, -100, 280).Picture(Cart, 0, 80, 440));
}
