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
