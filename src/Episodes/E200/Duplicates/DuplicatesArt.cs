namespace Korvani.Episodes.E200.Duplicates;

/// <summary>Bolu's light bulb, which fills with light as Bolu thinks, and the game's picture on the map.</summary>
internal static class DuplicatesArt
{
    /// <summary>The glass and its screw base; one unit is a hundred of its points.</summary>
    public static Sprite Bulb { get; } = Sketch.Centered(nameof(Bulb), 200, 270, pen => pen
        .Fill("M0 -120C-62 -120 -92 -72 -92 -30C-92 10 -64 34 -50 60L-50 84L50 84L50 60C64 34 92 10 92 -30C92 -72 62 -120 0 -120Z",
            Palette.Cream.WithAlpha(0.85f))
        .Line("M0 -120C-62 -120 -92 -72 -92 -30C-92 10 -64 34 -50 60L-50 84L50 84L50 60C64 34 92 10 92 -30C92 -72 62 -120 0 -120Z",
            Palette.Ink.Pale(0.25f), 9)
        .Line("M-46 -78Q-66 -52 -60 -22", Palette.White.WithAlpha(0.9f), 12)
        .Raised(Paths.Box(0, 100, 108, 28, 10), Palette.Stone, 4)
        .Raised(Paths.Box(0, 124, 92, 22, 10), Palette.Stone.Shade(0.2f), 4)
        .Fill(Paths.Box(0, 140, 40, 14, 6), Palette.Ink.Pale(0.3f)));

    /// <summary>The light inside the bulb; it grows from nothing to filling the glass.</summary>
    public static Sprite Light { get; } = Sketch.Centered(nameof(Light), 200, 270, pen => pen
        .Glow(0, -28, 96, Palette.Yellow)
        .Fill("M0 -108C-54 -108 -80 -66 -80 -30C-80 6 -56 28 -42 54L42 54C56 28 80 6 80 -30C80 -66 54 -108 0 -108Z", Palette.Yellow)
        .Fill("M0 -90C-36 -90 -56 -62 -56 -36C-56 -16 -44 0 -34 12L34 12C44 0 56 -16 56 -36C56 -62 36 -90 0 -90Z",
            Palette.Yellow.Pale(0.5f)));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 300, 300, pen => pen
        .Picture(PropArt.Card(1.2f, 1.7f, Palette.Blue), -72, 20, 160)
        .Picture(PropArt.Card(1.2f, 1.7f, Palette.Blue), 72, 20, 160)
        .Stock("red-apple", -72, -20, 70).Stock("dog", -72, 60, 70)
        .Stock("red-apple", 72, 60, 70).Stock("banana", 72, -20, 70)
        .Picture(Bulb, 0, -100, 110));
}
