namespace Korvani.Episodes.E8.LetterRun;

internal static class LetterRunArt
{
    private static readonly Color Asphalt = Color.Hex(0x5B5F73);

    /// <summary>One stretch of road with its verge, 1400 by 300: the road's top is 60 below the sketch's top edge.</summary>
    public static readonly Sprite Road = Sketch.Centered(nameof(Road), 1400, 300, pen => pen
        .Fill(Paths.Box(0, -115, 1400, 70), Palette.Green)
        .Fill(Paths.Box(0, 35, 1400, 230), Asphalt)
        .Line("M40 20L200 20M390 20L550 20M740 20L900 20M1090 20L1250 20", Palette.Cream, 14)
        .Fill(Paths.Box(0, 145, 1400, 10), Asphalt.Shade(0.8f)));

    /// <summary>A round sign that carries a letter, hanging in the air over the road.</summary>
    public static readonly Sprite LetterSign = Sketch.Centered(nameof(LetterSign), 240, 240, pen => pen
        .Glow(0, 0, 118, Palette.Yellow.WithAlpha(0.35f))
        .Solid(Paths.Circle(0, 0, 100), Palette.Orange)
        .Circle(0, 0, 84, Palette.Cream));

    /// <summary>The board of the word box, stretched to the word.</summary>
    public static readonly Sprite Board = Sketch.Centered(nameof(Board), 200, 140, pen => pen
        .Solid(Paths.Box(0, 0, 196, 130, 50), Palette.Cream));

    public static readonly Sprite Ring = Sketch.Centered(nameof(Ring), 240, 240, pen => pen
        .Line(Paths.Circle(0, 0, 100), Palette.Yellow, 18));

    public static readonly Sprite Thumbnail = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Fill(Paths.Box(0, 150, 440, 120), Asphalt)
        .Picture(LetterSign, 120, -120, 150).Text("a", 120, -120, 100, Palette.Ink)
        .Stock("automobile", -60, 60, 260));
}
