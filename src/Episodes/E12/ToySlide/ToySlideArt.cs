namespace Korvani.Episodes.E12.ToySlide;

/// <summary>The park's lawn seen from above, the long slide, the seams between its stretches, and the finish line.</summary>
public static class ToySlideArt
{
    private static readonly Color Grass = Color.Hex(0x86D06A);

    /// <summary>
    /// The lawn under the slide, seen from above as the slide is: no sky and no horizon, only grass mown in stripes that run along the
    /// slide, so that they look the same however far Ziziv has slid, while the tufts and flowers of each stretch stream past.
    /// </summary>
    public static Backdrop Lawn { get; } = new(
        "ToySlideLawn",
        ground => ground.Band(0, Landscape.Height, Grass.Pale(0.2f), Grass)
            .Repeat(10, 0, (pen, _) => pen.Box(0, Landscape.Height / 2, 100, Landscape.Height, 0, Palette.White.WithAlpha(0.08f))),
        _ => { },
        _ => { })
    { Seed = 21 };

    /// <summary>A tuft of grass, which the stretches scatter over the lawn.</summary>
    public static Sprite Tuft { get; } = Sketch.Standing("ToySlideTuft", 60, 40, pen => pen.Tuft(Grass.Shade(0.6f)));

    /// <summary>A yellow chute with red rails, running from the top of the view to the bottom, with a soft shadow on the grass.</summary>
    public static Sprite Chute(float width, float height) =>
        Sketch.Centered($"ToySlideChute {width}x{height}", width * 100 + 60, height * 100, pen =>
    {
        var (w, h) = (width * 100, height * 100);
        pen.Box(14, 0, w + 30, h, 0, Palette.Ink.WithAlpha(0.12f))
            .Box(0, 0, w, h, 0, Palette.Yellow)
            .Box(-w * 0.17f, 0, w * 0.08f, h, 0, Palette.White.WithAlpha(0.25f))
            .Box(w * 0.17f, 0, w * 0.04f, h, 0, Palette.Orange.WithAlpha(0.2f))
            .Box(-w / 2 + 18, 0, 40, h, 0, Palette.Red)
            .Box(w / 2 - 18, 0, 40, h, 0, Palette.Red)
            .Box(-w / 2 + 10, 0, 10, h, 0, Palette.White.WithAlpha(0.35f))
            .Box(w / 2 - 26, 0, 10, h, 0, Palette.White.WithAlpha(0.35f));
    });

    /// <summary>The seam where two stretches of the slide meet, with a bolt at each end.</summary>
    public static Sprite Seam(float width) => Sketch.Centered($"ToySlideSeam {width}", width * 100, 30, pen => pen
        .Box(0, 0, width * 100 - 80, 8, 4, Palette.Orange.Shade(1.2f).WithAlpha(0.5f))
        .Circle(-width * 50 + 18, 0, 9, Palette.Red.Shade(1.4f))
        .Circle(width * 50 - 18, 0, 9, Palette.Red.Shade(1.4f)));

    /// <summary>A chequered band across the slide, with a flag.</summary>
    public static Sprite FinishLine(float width) => Sketch.Centered($"ToySlideFinish {width}", width * 100, 120, pen =>
    {
        var squares = (int)(width * 100 / 40);
        for (var column = 0; column < squares; column++)
        {
            for (var row = 0; row < 2; row++)
                pen.Box(-width * 50 + 20 + column * 40, -20 + row * 40, 40, 40, 0, (column + row) % 2 == 0 ? Palette.Ink : Palette.Cream);
        }

        pen.Stock("chequered-flag", width * 50 - 70, -40, 90);
    });

    /// <summary>The game's card: the slide with a teddy on it.</summary>
    public static Sprite Thumbnail { get; } = Sketch.Centered("ToySlideThumbnail", 300, 300, pen => pen
        .Fill("M-60 -140H60L120 140H-120Z", Palette.Yellow)
        .Line("M-60 -140L-120 140M60 -140L120 140", Palette.Red, 20)
        .Stock("teddy-bear", 0, 30, 130));
}
