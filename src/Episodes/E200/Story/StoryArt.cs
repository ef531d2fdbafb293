namespace Korvani.Episodes.E200.Story;

/// <summary>The laptop on its little table, in whose screen Bolu lives.</summary>
internal static class StoryArt
{
    public static readonly Vector2 LaptopAt = new(-3.2f, -2.4f);

    public const float LaptopWidth = 4.2f;

    /// <summary>A low wooden table for the laptop; one unit is a hundred of its points.</summary>
    public static Sprite Table { get; } = Sketch.Centered(nameof(Table), 520, 220, pen => pen
        .Shadow(0, 100, 240)
        .Raised(Paths.Box(-250, -100, 500, 44, 14), Palette.Brown, 8)
        .Solid(Paths.Box(-220, -56, 34, 150, 10), Palette.Brown.Shade(0.25f))
        .Solid(Paths.Box(186, -56, 34, 150, 10), Palette.Brown.Shade(0.25f)));

    /// <summary>Puts the table and the laptop on it; the returned picture is the laptop.</summary>
    public static SpriteRenderer Desk(Stage stage)
    {
        stage.World.Picture(Table, LaptopAt + new Vector2(0, -1.9f), width: 5.2f, order: 1);
        return stage.World.Picture(Sprite.Stock("laptop"), LaptopAt, width: LaptopWidth, order: 2);
    }
}
