/*
 * Builds lists of named housings, dials and hands in static initialisers, then combines one of
 * each into a sample clock. Housings are sketched in place, while dials and hands go through Face
 * and Hand, which do the common drawing and take a callback for what differs. Sketch coordinates
 * grow downwards, so a point above the middle has a negative y. Each part's origin is the clock's
 * middle, which lets Place stack them on one point.
 */
using Korvani.Episodes.MiniGames.Clock;
using static System.FormattableString;

namespace Korvani.Episodes.E11.BuildAClock;

/// <summary>
/// The parts a child builds a clock from, drawn about the clock's middle, 100 pixels to a unit: housings that hold a dial of
/// <see cref="FaceRadius"/>, dials that all carry the twelve numbers, and hands that point at 12 and turn about their pivot. Every hour
/// hand is shorter and thicker than every minute hand, as on a real clock.
/// </summary>
public static class BuildAClockArt
{
    public const float FaceRadius = 230;
    private const float HourLength = 125;
    /// <summary>
    /// Passes the numbers at 184 but stops short of the minute marks at 208.
    /// </summary>
    private const float MinuteLength = 195;
    private const float NumberRing = 0.8f * FaceRadius;

    /// <summary>A choice of one part: its name for the game and the picture that shows it.</summary>
    public sealed record Choice(string Name, Sprite Picture);

    /// <summary>
    /// Sheets are given as left, top, right and bottom, uneven where a housing needs more room:
    /// Alarm runs from -390 for its bells to 370. Later shapes cover earlier ones, so feet and
    /// bells come before the body that hides their inner ends.
    /// </summary>
    public static IReadOnlyList<Choice> Housings { get; } =
    [
        new("Round", Sketch.Within("BuildClockRound", -300, -300, 300, 330, pen => pen
            .Shadow(0, 305, 230)
            .Circle(0, 10, 282, Palette.Red.Shade(0.75f)).Circle(0, 0, 282, Palette.Red)
            .Fill(Paths.Ellipse(-120, -200, 90, 34), Palette.White.WithAlpha(0.4f)))),
        new("Alarm", Sketch.Within("BuildClockAlarm", -340, -390, 340, 370, pen => pen
            .Shadow(0, 345, 250)
            .Box(-150, 300, 46, 90, 20, Palette.Ink.WithAlpha(0.75f)).Box(150, 300, 46, 90, 20, Palette.Ink.WithAlpha(0.75f))
            .At(-200, -250, 1, -35, bell => bell.Fill("M-90 40Q-90 -70 0 -70Q90 -70 90 40Z", Palette.Yellow.Shade(0.8f))
                .Fill("M-82 34Q-82 -62 0 -62Q82 -62 82 34Z", Palette.Yellow))
            .At(200, -250, 1, 35, bell => bell.Fill("M-90 40Q-90 -70 0 -70Q90 -70 90 40Z", Palette.Yellow.Shade(0.8f))
                .Fill("M-82 34Q-82 -62 0 -62Q82 -62 82 34Z", Palette.Yellow))
            .Box(0, -300, 26, 70, 10, Palette.Ink.WithAlpha(0.7f)).Circle(0, -335, 22, Palette.Yellow.Shade(0.8f))
            .Circle(0, 10, 280, Palette.Blue.Shade(0.75f)).Circle(0, 0, 280, Palette.Blue)
            .Fill(Paths.Ellipse(-120, -200, 90, 34), Palette.White.WithAlpha(0.4f)))),
        new("House", Sketch.Within("BuildClockHouse", -320, -470, 320, 390, pen => pen
            .Shadow(0, 370, 240)
            .Box(0, 305, 36, 120, 14, Palette.Brown.Shade(0.7f)).Circle(0, 365, 38, Palette.Yellow.Shade(0.85f))
            .Solid(Paths.Box(0, 20, 560, 600, 40), Palette.Wood)
            .Solid(Paths.Polygon([new(-320, -230), new(0, -460), new(320, -230)], 24), Palette.Green.Shade(0.85f))
            .Circle(0, -300, 42, Palette.Brown.Shade(0.7f)).Circle(0, -300, 32, Palette.Ink.WithAlpha(0.6f)))),
        new("Flower", Sketch.Within("BuildClockFlower", -340, -340, 340, 380, pen =>
        {
            pen.Shadow(0, 355, 240);
            // All shaded petals go down before any bright one. Neighbours overlap, about 136 apart
            // with a radius of 82, so drawing them in pairs would lay a later petal's shade over
            // an earlier bright petal.
            foreach (var petal in Places.Ring(12, default, 262))
                pen.Circle(petal.X, -petal.Y + 8, 82, Palette.Pink.Shade(0.8f));
            foreach (var petal in Places.Ring(12, default, 262))
                pen.Circle(petal.X, -petal.Y, 82, Palette.Pink);
            // Hides the petals' inner halves and leaves a rim of 26 around a dial whose edge ends
            // at 236.
            pen.Circle(0, 0, 262, Palette.Pink.Shade(0.9f));
        })),
    ];

    /// <summary>
    /// Decorations stay inside the numbers: Night's farthest star is centred about 131 from the
    /// middle, the numbers at 184.
    /// </summary>
    public static IReadOnlyList<Choice> Faces { get; } =
    [
        new("Cream", Face("Cream", Palette.Cream, Palette.Ink, Palette.Ink.WithAlpha(0.4f), _ => { })),
        new("Sky", Face("Sky", Palette.Water.Pale(0.55f), Palette.Ink, Palette.White, pen => pen
            .Fill(Paths.Fluff(-70, 95, 60, 24, 4), Palette.White.WithAlpha(0.9f))
                .Fill(Paths.Fluff(85, -85, 50, 20, 4), Palette.White.WithAlpha(0.9f)))),
        new("Sun", Face("Sun", Palette.Yellow.Pale(0.45f), Palette.Orange.Shade(0.6f), Palette.Orange, pen => pen
            .Circle(0, 0, 70, Palette.Yellow).Circle(0, 0, 52, Palette.Yellow.Pale(0.3f)))),
        new("Night", Face("Night", Palette.Ink.Pale(0.12f), Palette.Cream, Palette.Yellow.WithAlpha(0.8f), pen => pen
            .Fill(Paths.Star(-80, 70, 16), Palette.Yellow).Fill(Paths.Star(90, 95, 11), Palette.Yellow)
                .Fill(Paths.Star(70, -80, 13), Palette.Yellow)
            .Fill("M-95 -60a40 40 0 1 0 40 -48a32 32 0 1 1 -40 48Z", Palette.Yellow.Pale(0.3f)))),
    ];

    /// <summary>
    /// Shaped hands get a shorter shaft to make up for the tip: Arrow's is 125 - 20 = 105, and its
    /// point adds 22, which gives 127.
    /// </summary>
    public static IReadOnlyList<Choice> HourHands { get; } =
    [
        new("Plain", Hand("HourPlain", HourLength, 30, Palette.Blue.Shade(0.9f), _ => { })),
        new("Arrow", Hand("HourArrow", HourLength - 20, 26, Palette.Green.Shade(0.9f),
            (pen, tip) => pen.Fill(Paths.Polygon([new(-34, tip + 34), new(0, tip - 22), new(34, tip + 34)], 8),
                Palette.Green.Shade(0.9f)))),
        new("Heart", Hand("HourHeart", HourLength - 22, 24, Palette.Red.Shade(0.9f), (pen, tip) =>
            pen.Fill(Paths.Heart(0, tip, 32), Palette.Red.Shade(0.9f)))),
        new("Star", Hand("HourStar", HourLength - 22, 24, Palette.Purple.Shade(0.9f),
            (pen, tip) => pen.Fill(Paths.Star(0, tip, 36), Palette.Purple.Shade(0.9f)))),
    ];

    /// <summary>
    /// Ball shows the same balance: a shaft of 175 plus a radius of 20 is 195 again. Leaf's path is
    /// text, so Invariant keeps the decimal point where the culture would write a comma.
    /// </summary>
    public static IReadOnlyList<Choice> MinuteHands { get; } =
    [
        new("Plain", Hand("MinutePlain", MinuteLength, 16, Palette.Red, _ => { })),
        new("Arrow", Hand("MinuteArrow", MinuteLength - 18, 14, Palette.Orange.Shade(0.9f),
            (pen, tip) => pen.Fill(Paths.Polygon([new(-24, tip + 26), new(0, tip - 18), new(24, tip + 26)], 6),
                Palette.Orange.Shade(0.9f)))),
        new("Ball", Hand("MinuteBall", MinuteLength - 20, 12, Palette.Teal.Shade(0.85f),
            (pen, tip) => pen.Circle(0, tip, 20, Palette.Teal.Shade(0.85f)).Circle(-6, tip - 6, 7, Palette.White.WithAlpha(0.5f)))),
        new("Leaf", Hand("MinuteLeaf", MinuteLength - 22, 12, Palette.Green.Shade(0.7f),
            (pen, tip) => pen.Fill(Invariant($"M0 {tip - 30}Q26 {tip} 0 {tip + 34}Q-26 {tip} 0 {tip - 30}Z"), Palette.Green.Shade(0.7f)))),
    ];

    /// <summary>The little round cap that holds the hands on.</summary>
    public static Sprite Cap { get; } = Sketch.Centered("BuildClockCap", 60, 60, pen =>
        pen.Circle(0, 0, 24, Palette.Ink.Pale(0.2f)).Circle(-5, -6, 8, Palette.White.WithAlpha(0.4f)));

    /// <summary>A whole clock, as a child might build it, at seven o'clock.</summary>
    public static Sprite Thumbnail { get; } = Sketch.Centered("BuildClockThumbnail", 700, 780, pen =>
    {
        // Drawn from back to front and picked by index, so reordering a list changes this picture.
        // Static initialisers run from top to bottom, so the lists and the cap have to stay above
        // this property.
        Place(pen, Housings[1].Picture, 0);
        Place(pen, Faces[1].Picture, 0);
        // An hour is 30 degrees, so 210 is seven o'clock and agrees with the minute hand at 0.
        Place(pen, HourHands[2].Picture, 210);
        Place(pen, MinuteHands[1].Picture, 0);
        Place(pen, Cap, 0);
    });

    /// <summary>The small turning arrows on a part's button: a tap brings the next one.</summary>
    public static Sprite NextBadge { get; } = Icons.RoundButton(Icons.Replay, Palette.Purple);

    /// <summary>Draws a part with its pivot at the sheet's origin, turned clockwise about it.</summary>
    private static void Place(Sketch pen, Sprite part, float degrees)
    {
        var size = part.Size * Sprite.DefaultPixelsPerUnit;
        // The pivot is a fraction counted from the left and from the bottom, while the sketch
        // counts downwards, hence the opposite order of the terms for Y. Alarm is 760 high with
        // its pivot 370 from the bottom: 370 - 380 = -10, halfway between -390 and 370.
        var centre = new Vector2(size.X / 2 - part.Pivot.X * size.X, part.Pivot.Y * size.Y - size.Y / 2);
        // The offset lies inside the turned frame, so the part swings about its pivot and not
        // about the picture's centre.
        pen.At(0, 0, 1, degrees, turned => turned.Picture(part, centre.X, centre.Y, MathF.Max(size.X, size.Y)));
    }

    private static Sprite Face(string name, Color face, Color numerals, Color marks, Action<Sketch> decorate) =>
        Sketch.Centered($"BuildClockFace{name}", 2 * FaceRadius + 20, 2 * FaceRadius + 20, pen =>
        {
            // The faint edge reaches 236 and the sheet 240, so a wider edge needs a larger sheet.
            pen.Circle(0, 0, FaceRadius + 6, Palette.Ink.WithAlpha(0.18f)).Circle(0, 0, FaceRadius, face);
            decorate(pen);
            // Every fifth of the 60 marks is an hour and is drawn twice as large. They come after
            // the decoration, which therefore can't cover them.
            foreach (var (index, mark) in Places.Ring(60, default, FaceRadius - 22).Index())
                pen.Circle(mark.X, -mark.Y, index % 5 == 0 ? 7 : 3.5f, marks);
            for (var hour = 1; hour <= 12; hour++)
            {
                // Place 0 is at the top and the places run clockwise, so 12 % 12 = 0 puts 12 there
                // and 3 lands on the right. Ring counts y upwards, so it is negated for the
                // sketch.
                var place = Places.Ring(12, default, NumberRing)[hour % 12];
                pen.Text($"{hour}", place.X, -place.Y, 50, numerals);
            }
        });

    /// <summary>
    /// The sheet grows with the hand and leaves 60 beyond the shaft's end; a tip that reaches
    /// further would be cut off. The callback gets that end as -length, because up is negative, and
    /// draws over the shaft.
    /// </summary>
    private static Sprite Hand(string name, float length, float width, Color color, Action<Sketch, float> tip) =>
        Sketch.Within(name, -60, -length - 60, 60, width * 2 + 6, pen =>
        {
            ClockArt.DrawHand(pen, length, width, color);
            tip(pen, -length);
        });

    /// <summary>
    /// Chosen when the lambda takes one parameter, as for the plain hands, which need no tip
    /// position; it drops that value and uses the overload above.
    /// </summary>
    private static Sprite Hand(string name, float length, float width, Color color, Action<Sketch> none) =>
        Hand(name, length, width, color, (pen, _) => none(pen));
}
