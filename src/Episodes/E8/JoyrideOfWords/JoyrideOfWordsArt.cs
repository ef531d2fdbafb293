namespace Korvani.Episodes.E8.JoyrideOfWords;

internal static class JoyrideOfWordsArt
{
    private static readonly Color Tarmac = Color.Hex(0x6B6F86);
    private static readonly Color Kerb = Color.Hex(0xE9E2D0);

    /// <summary>A piece of country road, 1200 by 320: a kerb along its top, the tarmac with a broken middle line,
    /// and its lower verge.</summary>
    public static readonly Sprite Road = Sketch.Centered(nameof(Road), 1200, 320, pen => pen
        .Fill(Paths.Box(0, -140, 1200, 40), Kerb)
        .Fill(Paths.Box(0, -110, 1200, 20), Kerb.Shade(0.85f))
        .Fill(Paths.Box(0, 20, 1200, 240), Tarmac)
        .Line("M30 10H250M330 10H550M630 10H850M930 10H1150", Palette.Cream, 16)
        .Fill(Paths.Box(0, 148, 1200, 24), Tarmac.Shade(0.8f)));

    /// <summary>The board that shows a word.</summary>
    /// <summary>A round button with an arrow up: the child taps it, and Zuze jumps.</summary>
    public static readonly Sprite JumpButton = Icons.RoundButton(Icons.Up, Palette.Orange);

    public static readonly Sprite Thumbnail = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Fill(Paths.Box(0, 160, 440, 120), Tarmac)
        .Line("M20 160H120M180 160H280M340 160H420", Palette.Cream, 10)
        .Stock("automobile", -40, 40, 250)
        .Stock("luggage", -50, -80, 110)
        .Stock("red-apple", 140, -120, 120));

    /// <summary>A wooden post on the verge that a picture of the back row stands on, with its origin at its foot.</summary>
    public static readonly Sprite Post = Sketch.Standing("JoyridePost", 40, 260, pen => pen
        .Shadow(0, 0, 34)
        .Solid("M-10 0V-250H10V0Z", Palette.Wood)
        .Line("M-4 -30V-230", Palette.Wood.Shade(), 4));
}

