namespace Korvani.Episodes.E3.VehicleSelection;

internal static class VehicleSelectionArt
{
    public static readonly Vector2 CardSize = new(3.2f, 2.4f);

    /// <summary>The bay at the stop, painted on the road, where the chosen vehicle pulls in.</summary>
    public static Sprite Bay { get; } = Sketch.Centered(nameof(Bay), 660, 140, pen => pen
        .Box(0, 0, 650, 130, 30, Palette.Yellow.WithAlpha(0.22f))
        .Line(Paths.Box(0, 0, 640, 120, 28), Palette.Yellow, 10, 34, 22));

    /// <summary>What stands along the far side of the road, beyond the stop: trees, a cottage and bushes.</summary>
    public static Sprite Verge { get; } = Sketch.Standing(nameof(Verge), 960, 360, pen => pen
        .Stand("deciduous-tree", -360, 0, 330).At(-80, 0, 0.7f, 0, bush => bush.Bush(Palette.Green))
        .Stand("house-with-garden", 80, 4, 250).Stand("evergreen-tree", 300, 0, 280)
            .At(420, 0, 0.6f, 0, bush => bush.Bush(Palette.Lime.Shade(0.8f))));

    /// <summary>A bus shelter with a glass back, a bench and a teal roof, for the guests to wait in front of.</summary>
    public static Sprite Shelter { get; } = Sketch.Standing(nameof(Shelter), 600, 400, pen => pen
        .Shadow(0, 0, 290)
        .Box(0, -195, 500, 270, 12, Palette.Water.Pale(0.55f).WithAlpha(0.45f))
        .Line("M-190 -300L-120 -120M-150 -300L-80 -120", Palette.White.WithAlpha(0.5f), 8)
        .Line("M-150 -70V-10M150 -70V-10", Palette.Stone.Shade(1.8f), 12)
        .Raised(Paths.Box(0, -80, 320, 22, 10), Palette.Wood, 6)
        .Line("M-260 0V-340M260 0V-340", Palette.Stone.Shade(1.5f), 18)
        .Solid("M-296 -336H296L272 -384H-272Z", Palette.Teal));

    /// <summary>A cycle helmet seen from the side, its peak to the right: a round shell with three vents and a
    /// strap down to the chin.</summary>
    public static Sprite Helmet { get; } = Sketch.Centered(nameof(Helmet), 200, 170, pen => pen
        .Line("M-50 20Q-40 60 10 74", Palette.Ink.Pale(0.25f), 6)
        .Solid("M-86 26C-90 -72 86 -72 86 18L96 30Q0 40 -86 26Z", Palette.Blue)
        .Line("M-44 -24Q-52 -4 -56 14M-2 -36V6M40 -26Q48 -6 52 12", Palette.Blue.Shade(2), 10));

    public static Sprite Card { get; } = PropArt.Card(CardSize.X, CardSize.Y);

    /// <summary>The picture washed out, for a card that cannot be taken.</summary>
    public static Sprite Grey(Sprite picture) => Sketch.Centered($"{picture.Name} grey", 200, 200, pen => pen
        .Hazed(Palette.Stone.Pale(0.3f).WithAlpha(0.8f), washed => washed.Picture(picture, 0, 0, 196)));

    public static Sprite Thumbnail(Sprite vehicle, Sprite guest) => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Clip(Paths.Box(0, 0, 440, 440, 70), view => view
            .Box(0, -60, 440, 330, 0, Light.Day.Zenith)
            .Box(0, 165, 440, 110, 0, Color.Hex(0x9B9DB8))
            .Box(0, 110, 440, 24, 0, Palette.Green)
            .Line(Paths.Box(-10, 170, 330, 80, 24), Palette.Yellow, 8, 26, 16)
            .Picture(guest, -140, 40, 120)
            .Flipped(right => right.Picture(vehicle, -40, 90, 260))));
}
