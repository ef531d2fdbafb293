namespace Korvani.Episodes.E206.HuddleCuddle;

/// <summary>The ice ramp and its marked place, the pole that fits nowhere, and the shelf the pieces wait on.</summary>
internal static class HuddleCuddleArt
{
    private static readonly Color Ice = Color.Hex(0xBFE6F7);

    /// <summary>A wedge of ice that rises to the right, as wide as it is tall and a half.</summary>
    public static Sprite Ramp { get; } = Sketch.Centered("IceRamp", 220, 160, pen => pen
        .Solid("M-104 74L100 -70V74Z", Ice).Line("M-80 58L84 -52", Color.White.WithAlpha(0.7f), 8));

    public static Sprite RampGhost { get; } = Sketch.Centered("IceRampGhost", 220, 160, pen => pen
        .Fill("M-104 74L100 -70V74Z", Palette.Cream.WithAlpha(0.35f)).Line("M-104 74L100 -70V74Z", Palette.Cream, 6, 16, 12));

    public static Sprite Pole { get; } = Sketch.Centered("StripedPole", 60, 200, pen => pen
        .Solid(Paths.Box(0, 0, 30, 190, 14), Palette.Cream).Box(0, -50, 30, 26, 0, Palette.Red).Box(0, 10, 30, 26, 0, Palette.Red).Box(0, 70, 30, 26, 0, Palette.Red));

    public static Sprite Shelf { get; } = Sketch.Centered("IceShelf", 1100, 60, pen => pen
        .Shadow(0, 26, 500).Raised(Paths.Box(0, 0, 1100, 30, 14), Palette.Brown, 8));
}
