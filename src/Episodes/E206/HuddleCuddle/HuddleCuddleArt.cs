namespace Korvani.Episodes.E206.HuddleCuddle;

/// <summary>The ice ramp and its marked place, the pole that fits nowhere, and the rack the pieces wait on.</summary>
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

    /// <summary>The rack's board, this high above the snow that its legs stand on, in units.</summary>
    public const float RackHeight = 2.8f;

    /// <summary>A long board on two legs that stand in the snow, 11.2 units wide; it stands on its origin.</summary>
    public static Sprite Rack { get; } = Sketch.Standing("PieceRack", 1120, RackHeight * 100 + 16, pen =>
    {
        foreach (var x in (float[])[-470, 470])
            pen.Shadow(x, 0, 60).Raised(Paths.Box(x, -RackHeight * 50, 28, RackHeight * 100, 10), Palette.Brown.Shade(0.8f), 4)
                .Line(FormattableString.Invariant($"M{x - 14} {-RackHeight * 100 + 60}L{x - 80} {-RackHeight * 100 + 12}M{x + 14} {-RackHeight * 100 + 60}L{x + 80} {-RackHeight * 100 + 12}"),
                    Palette.Brown.Shade(0.8f), 14);
        pen.Raised(Paths.Box(0, -RackHeight * 100, 1100, 30, 14), Palette.Brown, 8);
    });
}
