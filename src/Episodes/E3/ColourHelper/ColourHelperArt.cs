namespace Korvani.Episodes.E3.ColourHelper;

internal static class ColourHelperArt
{
    public static readonly Color Grey = Color.Hex(0xB9B4C4);

    /// <summary>A patch of fur in one colour, a little rounded, as Dovu's spots are.</summary>
    public static Sprite Spot(Color color) => Sketch.Centered($"Spot{color}", 120, 120, pen => pen
        .Solid(Paths.Blob(0, 0, 52, 46, seed: 3), color));

    /// <summary>A flat stone on which the fruits lie.</summary>
    public static Sprite Ledge { get; } = Sketch.Centered(nameof(Ledge), 1000, 300, pen => pen
        .Shadow(0, 110, 470)
        .Solid("M-470 0Q-480 -90 -380 -100H380Q480 -90 470 0Q480 110 380 120H-380Q-480 110 -470 0Z", Palette.Stone)
        .Ellipse(-250, -30, 70, 14, Palette.Stone.Pale(0.3f)).Ellipse(210, 40, 90, 12, Palette.Stone.Shade(1.3f)));

    public static Sprite Thumbnail(Sprite fruit) => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Puppet.Portrait(Skins.Dovu, Feeling.Happy), 40, 0, 400).Picture(fruit, -120, 120, 170));
}
