namespace Korvani.Episodes.E12.ShelfOrganizer;

/// <summary>The wooden shelves, their doors, the glow round the shelf to circle on, and the things with their turned and
/// recoloured versions.</summary>
public static class ShelfOrganizerArt
{
    public const float ItemWidth = 1.35f;

    public static Sprite Thumbnail { get; } = Sketch.Centered("ShelfOrganizerThumbnail", 200, 200, pen => pen
        .Box(-50, 0, 90, 150, 14, Palette.Brown).Box(50, 0, 90, 150, 14, Palette.Brown)
        .Stock("teddy-bear", -50, -30, 60).Stock("teddy-bear", 50, -30, 60)
        .Stock("red-apple", -50, 36, 50).Stock("green-apple", 50, 36, 50)
        .Line(Paths.Circle(-50, 36, 36), Palette.Yellow, 8));

    /// <summary>Upside down: a thing turned in its place.</summary>
    public static Sprite Turned(string stock) =>
        Sketch.Centered($"ShelfOrganizerTurned {stock}", 140, 140, pen => pen.At(0, 0, 1, 180, turned => turned.Stock(stock, 0, 0, 130)))
            .WithWidth(ItemWidth);

    public static Sprite Item(string stock) => Sprite.Stock(stock).WithWidth(ItemWidth);

    /// <summary>A wooden shelf of three boards, standing on the floor.</summary>
    public static Sprite Shelf(float width, float height) =>
        Sketch.Centered($"ShelfOrganizerShelf {width}x{height}", width * 100 + 20, height * 100 + 40, pen =>
    {
        var (w, h) = (width * 100, height * 100);
        pen.Shadow(0, h / 2 + 14, w * 0.55f)
            .Box(0, 0, w, h, 22, Palette.Brown.Shade(0.85f))
            .Box(0, 0, w - 36, h - 36, 12, Palette.Wood.Pale(0.35f));
        for (var row = 1; row <= 3; row++)
            pen.Box(0, -h / 2 + 18 + row * (h - 36) / 3 - 10, w - 36, 20, 6, Palette.Brown);
    });

    /// <summary>A leaf of the door in front of the tidy shelf, hinged at its outer edge.</summary>
    public static Sprite DoorLeaf(float width, float height) =>
        Sketch.Within($"ShelfOrganizerDoorLeaf {width}x{height}", 0, -height * 50, width * 100, height * 50, pen => pen
        .Box(width * 50, 0, width * 100 - 6, height * 100, 16, Palette.Teal.Shade(0.85f))
        .Box(width * 50, -height * 22, width * 100 - 50, height * 38, 12, Palette.Teal.Pale(0.2f))
        .Box(width * 50, height * 22, width * 100 - 50, height * 38, 12, Palette.Teal.Pale(0.2f))
        .Circle(width * 100 - 26, 0, 13, Palette.Yellow));

    /// <summary>The glow round the shelf where the child circles.</summary>
    public static Sprite Glow(float width, float height) =>
        Sketch.Centered($"ShelfOrganizerGlow {width}x{height}", width * 100 + 60, height * 100 + 60, pen => pen
        .Line(Paths.Box(0, 0, width * 100 + 20, height * 100 + 20, 30), Palette.Yellow.WithAlpha(0.9f), 14));
}
