namespace Korvani.Episodes.MiniGames.Clock;

/// <summary>
/// A child's clock, drawn for a dial of <see cref="Radius"/> units: a rim, a cream face with minute marks and the numbers 1 to 12, an
/// afternoon face as warm as the low sun, a short thick hour hand and a long thin minute hand. The hands point at 12 and turn about
/// their pivot.
/// </summary>
public static class ClockArt
{
    public const float Radius = 3;

    public const float MinuteHandLength = 2.45f;

    public const float HourHandLength = 1.6f;

    private const float Px = 100;
    private const float Face = Radius * Px;
    private const float NumberRing = 2.08f * Px;

    /// <summary>The day face; without numerals it is a face whose numbers a game puts on one by one.</summary>
    public static Sprite Dial(Color rim, bool numerals = true) =>
        Sketch.Centered($"ClockDial {rim} {numerals}", 2 * Face + 40, 2 * Face + 60, pen =>
    {
        pen.Circle(0, 16, Face + 2, Palette.Ink.WithAlpha(0.12f))
            .Circle(0, 8, Face, rim.Shade(0.9f)).Circle(0, 0, Face, rim)
            .Circle(0, 0, Face - 26, rim.Shade(0.6f)).Circle(0, 0, Face - 32, Palette.Cream)
            .Fill(Paths.Ellipse(-90, -150, 110, 44), Palette.White.WithAlpha(0.45f));
        Marks(pen, Palette.Ink.WithAlpha(0.35f), Palette.Ink.WithAlpha(0.75f));
        if (numerals)
            Numerals(pen, Palette.Ink);
    });

    /// <summary>One number of the day face, as <see cref="Dial"/> draws it, for a game that puts it at <see cref="NumberPlace"/>.</summary>
    public static Sprite Numeral(int hour) => Sketch.Centered($"ClockNumeral {hour}", 110, 90,
        pen => pen.Text($"{hour}", 0, 0, 64, Palette.Ink));

    /// <summary>The face of the afternoon and evening: warm like the low sun, with a sun going down.</summary>
    public static Sprite EveningDial(Color rim) => Sketch.Centered($"ClockDialEvening {rim}", 2 * Face + 40, 2 * Face + 60, pen =>
    {
        pen.Circle(0, 0, Face - 32, Color.Hex(0xFFE3C4))
            .Fill(Paths.Ellipse(-90, -150, 110, 44), Palette.White.WithAlpha(0.4f))
            .Clip(Paths.Box(0, 92, 200, 50), sun => sun.Circle(0, 118, 40, Palette.Orange.Pale(0.3f)));
        Marks(pen, Palette.Ink.WithAlpha(0.35f), Palette.Ink.WithAlpha(0.75f));
        Numerals(pen, Palette.Ink);
    });

    public static Sprite MinuteHand { get; } = Hand(nameof(MinuteHand), MinuteHandLength * Px, 16, Palette.Red);

    public static Sprite HourHand { get; } = Hand(nameof(HourHand), HourHandLength * Px, 30, Palette.Blue.Shade(0.9f));

    public static Sprite SecondHand { get; } = Hand(nameof(SecondHand), MinuteHandLength * Px, 6, Palette.Orange.Shade(0.85f));

    public static Sprite Cap { get; } = Sketch.Centered("ClockCap", 56, 56, pen =>
        pen.Circle(0, 0, 24, Palette.Yellow.Shade(0.8f)).Circle(0, -3, 19, Palette.Yellow));

    /// <summary>Where the number of an hour stands on the dial, in units from its centre.</summary>
    public static Vector2 NumberPlace(int hour) => Places.Ring(12, default, NumberRing / Px)[hour % 12];

    private static void Marks(Sketch pen, Color minute, Color hour)
    {
        foreach (var (index, mark) in Places.Ring(60, default, Face - 50).Index())
            pen.Circle(mark.X, -mark.Y, index % 5 == 0 ? 8 : 4, index % 5 == 0 ? hour : minute);
    }

    private static void Numerals(Sketch pen, Color color)
    {
        for (var hour = 1; hour <= 12; hour++)
        {
            var place = NumberPlace(hour) * Px;
            pen.Text($"{hour}", place.X, -place.Y, 64, color);
        }
    }

    /// <summary>
    /// A hand from a little behind its pivot at the origin up to its rounded point, <paramref name="length"/> pixels above, with a paler
    /// stripe along it.
    /// </summary>
    public static Sketch DrawHand(Sketch pen, float length, float width, Color color) => pen
        .Fill(FormattableString.Invariant(
            $"M{-width / 2} {width * 1.6f}L{-width / 2} {-length + width}Q0 {-length - width * 0.2f} {width / 2} ") +
                FormattableString.Invariant($"{-length + width}L{width / 2} {width * 1.6f}Z"), color)
        .Fill(Paths.Box(-width / 4, -length * 0.55f, width / 4, length * 0.75f, width / 8), color.Pale(0.3f));

    private static Sprite Hand(string name, float length, float width, Color color) =>
        Sketch.Within(name, -width - 6, -length - 6, width + 6, width * 2 + 6, pen => DrawHand(pen, length, width, color));
}
