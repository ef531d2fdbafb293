namespace Korvani.Episodes.E8.AlphabetSoup;

internal static class AlphabetSoupArt
{
    public static readonly Color Noodle = Color.Hex(0xFFE49A);
    public static readonly Color NoodleEdge = Color.Hex(0xC98A2E);
    private static readonly Color Broth = Color.Hex(0xEF7A45);
    private static readonly Color Ceramic = Palette.Blue.Pale(0.15f);

    /// <summary>A wide bowl seen from a little above: the soup's surface, the rim around it and the bowl's belly
    /// below, on a soft shadow.</summary>
    /// <summary>The soup's surface is 1.5 units above the pivot, 13.2 wide and 3.8 high.</summary>
    public static readonly Sprite Bowl = Sketch.Centered(nameof(Bowl), 1440, 720, pen => pen
        .Shadow(0, 320, 520)
        .Solid("M-700 -150Q-680 200 -300 320H300Q680 200 700 -150Z", Ceramic)
        .Line("M-600 60Q0 200 600 60", Palette.White.WithAlpha(0.55f), 16, 2, 44)
        .Box(0, 330, 420, 36, 18, Ceramic.Shade(1.2f))
        .Ellipse(0, -150, 706, 214, Ceramic.Shade(0.6f))
        .Ellipse(0, -150, 664, 190, Broth)
        .Ellipse(-140, -200, 420, 90, Broth.Pale(0.12f))
        .Circle(-380, -120, 16, Palette.Yellow.WithAlpha(0.5f))
        .Circle(300, -60, 12, Palette.Yellow.WithAlpha(0.5f))
        .Circle(430, -230, 10, Palette.Yellow.WithAlpha(0.5f)));

    /// <summary>The little ripple round a floating noodle.</summary>
    public static readonly Sprite Ripple = Sketch.Centered(nameof(Ripple), 140, 70, pen => pen
        .Line(Paths.Ellipse(0, 0, 60, 22), Broth.Pale(0.35f), 6));

    /// <summary>The steam that rises from the hot soup.</summary>
    public static readonly Sprite Steam = Sketch.Centered(nameof(Steam), 200, 260, pen => pen
        .Line("M-40 120Q-80 60 -40 0Q0 -60 -40 -120", Palette.White.WithAlpha(0.55f), 16)
        .Line("M50 110Q10 50 50 -10Q90 -70 50 -120", Palette.White.WithAlpha(0.4f), 14));

    public static readonly Sprite Thumbnail = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Bowl, 0, 110, 420)
        .Text("A", -70, 40, 130, NoodleEdge).Text("b", 60, 50, 120, NoodleEdge)
        .Picture(Puppet.Portrait(Cast.Wolverine.Skin, Feeling.Hungry), 80, -110, 200));
}
