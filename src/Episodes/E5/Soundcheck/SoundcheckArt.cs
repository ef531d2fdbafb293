/*
 * Draws the board's pictures in code as static sprites; each field passes its own name, a canvas
 * size and a pen callback to Sketch. Pen calls paint from back to front, so shadows and bodies
 * come before the details that lie on them. In a Centered sprite the point 0, 0 is the middle; in
 * the Standing one it is the ground, and negative y goes up.
 */
namespace Korvani.Episodes.E5.Soundcheck;

/// <summary>The sound desk, its record, rainbow strip and slider, and the loudspeakers on their stands.</summary>
internal static class SoundcheckArt
{
    public static readonly Sprite Desk = Sketch.Centered(nameof(Desk), 1800, 700, pen => pen
        .Shadow(0, 330, 860).Solid(Paths.Box(0, 0, 1780, 680, 70), Color.Hex(0x3B4A7A))
        .Box(0, -300, 1700, 30, 14, Color.Hex(0x56689F)).Line(Paths.Box(0, 10, 1720, 620, 56), Palette.White.WithAlpha(0.12f), 6));

    /// <summary>
    /// The star sits 32 off the centre, between the hole of radius 10 and the label's edge at 55,
    /// so the picture differs from angle to angle and a turn can be seen.
    /// </summary>
    public static readonly Sprite Record = Sketch.Centered(nameof(Record), 340, 340, pen => pen
        .Circle(0, 0, 165, Palette.Ink.Pale(0.1f)).Line(Paths.Circle(0, 0, 130), Palette.White.WithAlpha(0.12f), 4)
        .Line(Paths.Circle(0, 0, 100), Palette.White.WithAlpha(0.12f), 4).Circle(0, 0, 55, Palette.Red).Circle(0, 0, 10, Palette.Cream)
        .Fill(Paths.Star(0, -32, 14), Palette.Yellow).Line("M-120 -40Q-100 -100 -40 -120", Palette.White.WithAlpha(0.35f), 10));

    /// <summary>
    /// At 370 wide it shows 20 past each side of the record, whose radius is 165, when the two
    /// share a centre.
    /// </summary>
    public static readonly Sprite Platter = Sketch.Centered(nameof(Platter), 380, 380,
        pen => pen.Solid(Paths.Box(0, 0, 370, 370, 50), Palette.Stone.Shade()));

    public static readonly Sprite Strip = Sketch.Centered(nameof(Strip), 400, 120, pen =>
    {
        Color[] colours = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Teal, Palette.Blue, Palette.Purple];
        pen.Solid(Paths.Box(0, 0, 396, 116, 40), Palette.Ink.Pale(0.2f));
        // Seven boxes 50 wide stand 55 apart: the centres run from -165 to 165 and the edges from
        // -190 to 190, inside the 396 wide body. Another colour needs a new start and step to stay
        // centred.
        foreach (var (index, colour) in colours.Index())
            pen.Box(-165 + index * 55, 0, 50, 90, 14, colour);
    });

    public static readonly Sprite Glow = Sketch.Centered(nameof(Glow), 100, 120, pen =>
        pen.Box(0, 0, 100, 100, 10, Palette.White.WithAlpha(0.3f)));

    public static readonly Sprite Track = Sketch.Centered(nameof(Track), 340, 60, pen => pen
        .Solid(Paths.Box(0, 0, 336, 30, 15), Palette.Ink.Pale(0.25f))
            .Line("M-150 -26V26M0 -26V26M150 -26V26", Palette.White.WithAlpha(0.4f), 5));

    public static readonly Sprite Knob = Sketch.Centered(nameof(Knob), 120, 120, pen => pen
        .Shadow(0, 40, 50).Solid(Paths.Circle(0, 0, 52), Palette.Yellow).Line("M0 -30V30", Palette.Ink.WithAlpha(0.5f), 8));

    public static readonly Sprite Bar = Sketch.Centered(nameof(Bar), 240, 40, pen => pen.Box(0, 0, 240, 36, 18, Palette.Lime));

    /// <summary>
    /// Larger than Bar by 10 both ways, so a rim of 5 shows around a full bar on the same centre.
    /// </summary>
    public static readonly Sprite BarBack = Sketch.Centered(nameof(BarBack), 250, 50,
        pen => pen.Box(0, 0, 250, 46, 23, Palette.Ink.Pale(0.2f)));

    /// <summary>
    /// The box is 360 high around -340, so it reaches from -160 up to -520, the full height of the
    /// canvas.
    /// </summary>
    public static readonly Sprite SpeakerBox = Sketch.Standing(nameof(SpeakerBox), 260, 520, pen => pen
        .Shadow(0, 0, 120).Line("M0 -10V-150", Palette.Ink.Pale(0.3f), 18).Line("M-60 -4L0 -60L60 -4", Palette.Ink.Pale(0.3f), 12)
        .Solid(Paths.Box(0, -340, 240, 360, 30), Palette.Ink.Pale(0.15f)).Circle(0, -450, 34, Palette.Stone.Shade()));

    public static readonly Sprite Cone = Sketch.Centered(nameof(Cone), 200, 200, pen => pen
        .Circle(0, 0, 92, Palette.Stone.Shade(1.5f)).Circle(0, 0, 70, Palette.Stone.Shade(0.6f)).Circle(0, 0, 26, Palette.Ink.Pale(0.3f)));

    /// <summary>The ring around a switch that is on.</summary>
    public static readonly Sprite SwitchedOn = Sketch.Centered(nameof(SwitchedOn), 180, 180, pen => pen
        .Glow(0, 0, 88, Palette.Yellow.WithAlpha(0.5f)).Line(Paths.Circle(0, 0, 78), Palette.Yellow, 9));

    /// <summary>A channel's fader: its upright track, and the cap that slides along it.</summary>
    public static readonly Sprite FaderTrack = Sketch.Centered(nameof(FaderTrack), 50, 240, pen => pen
        .Solid(Paths.Box(0, 0, 26, 230, 13), Palette.Ink.Pale(0.25f))
            .Line("M-22 -105H22M-16 -52H16M-22 0H22M-16 52H16M-22 105H22", Palette.White.WithAlpha(0.35f), 4));

    /// <summary>The light disc that a fader's picture sits on.</summary>
    public static readonly Sprite Label = Sketch.Centered(nameof(Label), 80, 80, pen => pen.Circle(0, 0, 38, Palette.Cream));

    public static readonly Sprite FaderCap = Sketch.Centered(nameof(FaderCap), 100, 60, pen => pen
        .Shadow(0, 24, 40).Solid(Paths.Box(0, 0, 92, 48, 14), Palette.Stone.Pale(0.4f)).Line("M-30 0H30", Palette.Ink.WithAlpha(0.55f), 7));

    /// <summary>The lamp that shows the desk has power; tinted by the scene.</summary>
    public static readonly Sprite Lamp = Sketch.Centered(nameof(Lamp), 100, 100, pen =>
        pen.Glow(0, 0, 48, Palette.White.WithAlpha(0.5f)).Circle(0, 0, 30, Palette.White));

    /// <summary>
    /// Uses Record, so it must stay below it: static fields get their values in the order written,
    /// and higher up Record would still be null here.
    /// </summary>
    public static readonly Sprite Thumbnail = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Circle(0, 0, 210, Color.Hex(0x3B4A7A)).Picture(Record, -40, 30, 260).Stock("musical-notes", 110, -100, 130));
}
