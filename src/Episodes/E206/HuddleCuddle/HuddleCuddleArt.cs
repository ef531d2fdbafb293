namespace Korvani.Episodes.E206.HuddleCuddle;

/// <summary>The plank bridge, the ice ramp and its marked place, the pole that fits nowhere, and the snowy rack
/// the pieces wait on.</summary>
internal static class HuddleCuddleArt
{
    private static readonly Color Ice = Color.Hex(0x9ED8F2);

    /// <summary>A bridge of wooden planks seen from the side, as wide as the gap it spans and a little more; its deck is centred.</summary>
    public static Sprite Bridge(float width) => Sketch.Centered($"PlankBridge{width:0.#}", width * 100 + 20, 70, pen =>
    {
        pen.Raised(Paths.Box(0, -4, width * 100, 40, 12), Palette.Brown, 8);
        for (var x = -width * 50 + 50; x < width * 50 - 20; x += 50)
            pen.Line(FormattableString.Invariant($"M{x} -20V12"), Palette.Brown.Shade(2), 5);
        for (var x = -width * 50 + 25; x < width * 50; x += 50)
            pen.Circle(x, -14, 4, Palette.Brown.Shade(2.5f));
    });

    /// <summary>A wedge of ice that rises to the right, as wide as it is tall and a half.</summary>
    public static Sprite Ramp { get; } = Sketch.Centered("IceRamp", 220, 160, pen => pen
        .Raised("M-104 70L100 -74V70Z", Ice, 6).Line("M-80 54L84 -56", Color.White.WithAlpha(0.8f), 8));

    /// <summary>The marked places, in orange dashes that stand out on snow, ice and water alike.</summary>
    public static Sprite RampGhost { get; } = Sketch.Centered("IceRampGhost", 220, 160, pen => pen
        .Fill("M-104 74L100 -70V74Z", Palette.Orange.WithAlpha(0.25f)).Line("M-104 74L100 -70V74Z", Palette.Orange, 8, 18, 12));

    public static Sprite BridgeGhost(float width) => Sketch.Centered($"PlankBridgeGhost{width:0.#}", width * 100 + 20, 70, pen => pen
        .Fill(Paths.Box(0, 0, width * 100, 50, 16), Palette.Orange.WithAlpha(0.25f))
        .Line(Paths.Box(0, 0, width * 100, 50, 16), Palette.Orange, 8, dash: 18, gap: 12));

    public static Sprite Pole { get; } = Sketch.Centered("StripedPole", 60, 200, pen => pen
        .Solid(Paths.Box(0, 0, 30, 190, 14), Palette.Cream).Box(0, -50, 30, 26, 0, Palette.Red).Box(0, 10, 30, 26, 0, Palette.Red)
            .Box(0, 70, 30, 26, 0, Palette.Red));

    /// <summary>The rack's board, this high above the snow that its legs stand on, in units.</summary>
    public const float RackHeight = 2.8f;

    /// <summary>A long board on two legs that stand in the snow, 11.2 units wide; it stands on its origin.</summary>
    public static Sprite Rack { get; } = Sketch.Standing("PieceRack", 1120, RackHeight * 100 + 16, pen =>
    {
        foreach (var x in (float[])[-470, 470])
            pen.Shadow(x, 0, 60).Raised(Paths.Box(x, -RackHeight * 50, 28, RackHeight * 100, 10), Palette.Brown.Shade(0.8f), 4)
                .Line(FormattableString.Invariant(
                    $"M{x - 14} {-RackHeight * 100 + 60}L{x - 80} {-RackHeight * 100 + 12}M{x + 14} {-RackHeight * 100 + 60}L{x + 80} ") +
                        FormattableString.Invariant($"{-RackHeight * 100 + 12}"),
                    Palette.Brown.Shade(0.8f), 14);
        pen.Raised(Paths.Box(0, -RackHeight * 100, 1100, 30, 14), Palette.Brown, 8)
            .Fill(Paths.Box(0, -RackHeight * 100 - 14, 1090, 20, 10), Color.White);
        foreach (var x in (float[])[-380, -90, 240, 430])
            pen.Fill(Paths.Ellipse(x, -RackHeight * 100 - 20, 60, 14), Color.White);
    });
}
