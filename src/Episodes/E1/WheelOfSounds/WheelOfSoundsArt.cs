/*
 * Draws the wheel from vector shapes: a stand, a turning outer ring, an inner ring and the hub.
 * Around repeats a drawing once per section, and Wedge supplies the outline of the section at the
 * top. Marks are drawn for that top section alone, so whoever shows one has to turn it to its
 * place.
 */
namespace Korvani.Episodes.E1.WheelOfSounds;

internal static class WheelOfSoundsArt
{
    /// <summary>
    /// The angles of the drawings follow from this number: eight sections of 45 degrees each.
    /// </summary>
    public const int Sections = 8;
    private const float Rim = 520;
    private const float Outer = 498;
    private const float Inner = 322;
    private const float Hub = 80;

    public static Sprite Stand { get; } = Sketch.Within(nameof(Stand), -560, 0, 560, 570, pen => pen
        .Shadow(0, 530, 520)
        .BothSides(side => side.Line("M0 0L400 520", Palette.Brown, 64))
        .Raised(Paths.Box(0, 520, 980, 44, 20), Palette.Wood));

    /// <summary>
    /// The spokes are turned by half a section, 180 / 8 = 22.5 degrees, which puts them on the
    /// borders between the coloured fields.
    /// </summary>
    public static Sprite OuterRing { get; } = Sketch.Centered(nameof(OuterRing), 2 * Rim + 30, 2 * Rim + 30, pen =>
    {
        pen.Circle(0, 0, Rim, Palette.Orange);
        Around(pen, (section, index) => section
            .Fill(Wedge(Inner, Outer), index % 2 == 0 ? Palette.Cream : Palette.Yellow.Pale(0.6f))
            .At(0, 0, 1, 180f / Sections, spoke => spoke.Line(Paths.Segment(0, -Inner, 0, -Outer), Palette.Orange, 8)
                .Solid(Paths.Circle(0, -Rim + 10, 22), Palette.Red)));
    });

    /// <summary>The whole of it, large enough to be written on.</summary>
    public static Sprite HubDisc { get; } = Sketch.Centered(nameof(HubDisc), 1140, 1140, pen => pen
        .Circle(0, 0, 566, Palette.Orange).Circle(0, 0, 540, Palette.Yellow.Pale(0.3f)));

    public static Sprite InnerRing(Color color) => Sketch.Centered(nameof(InnerRing), 2 * Inner + 30, 2 * Inner + 30, pen => Around(
        pen.Circle(0, 0, Inner + 10, Palette.Orange),
        (section, index) => section.Fill(Wedge(Hub, Inner), color.Shade(1 + index % 2))));

    public static Sprite InnerMark(Color color) => Mark(Hub, Inner, color, Palette.Ink);

    public static Sprite OuterMark(Color color) => Mark(Inner, Outer, color, color.WithAlpha(0.35f));

    public static Sprite Thumbnail(Color color, string start) => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(OuterRing, 0, 0, 440).Picture(InnerRing(color), 0, 0, 280).Text(start, 0, 0, 130, Palette.White));

    /// <summary>
    /// The box ends at y = 0, the centre of the wheel, so that turning the picture about that point
    /// moves the mark from section to section.
    /// </summary>
    private static Sprite Mark(float from, float to, Color edge, Color fill) => Sketch.Within(nameof(Mark), -210, -to - 20, 210, 0, pen =>
        pen.Fill(Wedge(from, to), fill).Line(Wedge(from, to), edge, 14));

    private static void Around(Sketch pen, Action<Sketch, int> draw)
    {
        foreach (var index in Enumerable.Range(0, Sections))
            pen.At(0, 0, 1, index * 360f / Sections, section => draw(section, index));
    }

    /// <summary>The section at the top, between two radii.</summary>
    private static string Wedge(float from, float to)
    {
        // SinCos returns the sine first. Half a section is 22.5 degrees, so x is about 0.383 and y
        // 0.924; at radius 498 the upper corners lie near (-191, -460) and (191, -460). Negative y
        // points up.
        var (x, y) = MathF.SinCos(MathF.PI / Sections);
        // Invariant formatting keeps the decimal point; a decimal comma from the device's language
        // would break the path.
        return FormattableString.Invariant(
            $"M{-x * to} {-y * to}A{to} {to} 0 0 1 {x * to} {-y * to}L{x * from} {-y * from}A{from} {from} 0 0 0 {-x * from} {-y * from}Z");
    }
}
