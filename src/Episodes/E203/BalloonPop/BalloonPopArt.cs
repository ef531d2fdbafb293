namespace Korvani.Episodes.E203.BalloonPop;

/// <summary>The letter balloons, which are tinted as they rise, and the card at the top that shows the round's letter.</summary>
internal static class BalloonPopArt
{
    public const float BalloonWidth = 2.3f;

    /// <summary>A white balloon with a knot and a curly string, for tinting; the origin is the middle of its round part.</summary>
    public static Sprite Balloon { get; } = Sketch.Within("LetterBalloon", -100, -120, 100, 250, pen => pen
        .Line("M0 112Q-26 150 0 180T0 246", Palette.Ink.Pale(0.55f), 5)
        .Fill(Paths.Polygon([new(0, 96), new(16, 120), new(-16, 120)], 4), Color.Hex(0xE9E4F2))
        .Solid(Paths.Ellipse(0, 0, 92, 108), Color.White));

    /// <summary>A cream card on which the round's letter stands, as on the tiles of the street.</summary>
    public static Sprite Card { get; } = Sketch.Centered("BalloonCard", 250, 230, pen => pen
        .Raised(Paths.Box(0, -6, 230, 206, 30), Palette.Cream, 10)
        .Line(Paths.Box(0, -6, 206, 182, 22), Palette.Wood.Pale(0.5f), 5));

    public static Sprite Thumbnail { get; } = Sketch.Centered("BalloonPopThumbnail", 400, 400, pen => pen
        .Line("M-80 90Q-100 140 -80 190M60 40Q40 100 70 170", Palette.Ink.Pale(0.55f), 6)
        .Solid(Paths.Ellipse(-80, -10, 92, 108), Palette.Red)
        .Solid(Paths.Ellipse(70, -60, 80, 94), Palette.Teal)
        .Text("b", -80, -14, 110, Palette.Cream)
        .Text("a", 70, -64, 96, Palette.Cream)
        .Fill(Paths.Sparkle(140, 80, 36), Palette.Yellow));
}
