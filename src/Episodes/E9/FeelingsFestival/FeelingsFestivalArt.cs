namespace Korvani.Episodes.E9.FeelingsFestival;

/// <summary>The festival's bunting, tents and balloons, and the faces of the goal box.</summary>
internal static class FeelingsFestivalArt
{
    private static readonly Skin FaceSkin = new(Build.Round, Palette.Yellow);

    private static readonly Color[] Flags = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Purple, Palette.Orange, Palette.Blue];

    /// <summary>A string of little flags that sags between two poles, ten units wide.</summary>
    public static Sprite Bunting { get; } = Sketch.Centered(nameof(Bunting), 1000, 160, pen =>
    {
        pen.Line("M-500 -60Q0 40 500 -60", Palette.Ink.Pale(0.5f), 5);
        for (var i = 0; i < 13; i++)
        {
            var x = -450 + i * 75f;
            var y = -60 + 100 * (1 - MathF.Pow(x / 500, 2)) - 3;
            pen.Solid($"M{x - 26} {y - 7}L{x + 26} {y - 7}L{x} {y + 52}Z", Flags[i % Flags.Length]);
        }
    });

    /// <summary>A striped festival tent.</summary>
    public static Sprite Tent(Color color) => Sketch.Standing($"Tent{color}", 420, 380, pen => pen
        .Shadow(0, 0, 200)
        .Solid("M-190 0L-190 -170L190 -170L190 0Z", Palette.Cream)
        .Fill("M-120 0L-120 -170L-60 -170L-60 0ZM0 0L0 -170L60 -170L60 0ZM120 0L120 -170L180 -170L180 0Z", color.Pale(0.25f))
        .Fill("M-45 0Q0 -130 45 0Z", Palette.Ink.Pale(0.35f))
        .Solid("M-210 -160L0 -340L210 -160Z", color)
        .Fill("M-210 -160L-140 -160L0 -340ZM-70 -160L0 -160L0 -340ZM70 -160L140 -160L0 -340Z", Palette.Cream)
        .Line("M0 -340L0 -375", Palette.Ink.Pale(0.4f), 6)
        .Solid("M0 -375L40 -362L0 -350Z", Palette.Yellow));

    /// <summary>A balloon on a string, with the knot at the bottom.</summary>
    public static Sprite Balloon(Color color) => Sketch.Standing($"FestivalBalloon{color}", 120, 260, pen => pen
        .Line("M0 0Q-14 -50 0 -100Q12 -120 0 -140", Palette.Ink.Pale(0.4f), 4)
        .Fill("M-10 -138L10 -138L0 -150Z", color.Shade(1.5f))
        .Solid("M0 -150C-70 -150 -58 -250 0 -250C58 -250 70 -150 0 -150Z", color));

    /// <summary>A face that shows the feeling on a disc of its colour, for a filled goal icon.</summary>
    public static Sprite Face(FeelingType feeling) => Sketch.Centered($"FestivalFace{feeling.Name}", 200, 200, pen => pen
        .Solid(Paths.Circle(0, 0, 98), feeling.Color.Pale(0.3f))
        .Picture(Puppet.FaceOf(FaceSkin, feeling.Face), 0, 0, 168));

    /// <summary>The same face, faded on a pale disc, for an icon that is still to be filled: the child still sees what is asked.</summary>
    public static Sprite FadedFace(FeelingType feeling) => Sketch.Centered($"FestivalFadedFace{feeling.Name}", 200, 200, pen => pen
        .Solid(Paths.Circle(0, 0, 96), Palette.Cream.Shade(1), highlight: false)
        .Line(Paths.Circle(0, 0, 90), Palette.Ink.Pale(0.6f), 6, dash: 18, gap: 12)
        .Tinted(Color.White.WithAlpha(0.6f), faded => faded.Picture(Puppet.FaceOf(FaceSkin, feeling.Face), 0, 0, 168)));
}
