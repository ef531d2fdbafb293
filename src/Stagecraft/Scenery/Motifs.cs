namespace Korvani.Stagecraft.Scenery;

/// <summary>Small things that backdrops and props are strewn with. Each is drawn standing on, or centred on, the origin.</summary>
public static class Motifs
{
    private const string CloudOutline = "M-105 50A30 30 0 0 1 -105 -10A52 52 0 0 1 -20 -54A68 68 0 0 1 106 -10A30 30 0 0 1 105 50Z";

    /// <summary>A stock picture that stands at a place, on its shadow.</summary>
    public static Sketch Stand(this Sketch pen, string stock, float x, float y, float size) =>
        pen.Shadow(x, y - size * 0.03f, size * 0.34f).Stock(stock, x, y - size * 0.48f, size);

    public static Sketch Cloud(this Sketch pen) => pen.Cloud(Color.White.WithAlpha(0.9f));

    public static Sketch Cloud(this Sketch pen, Color color) => pen.Fill(CloudOutline, color);

    public static Sketch Tuft(this Sketch pen, Color color) => pen.Line("M0 0V-32M-14 0Q-15 -16 -24 -25M14 0Q15 -16 24 -25", color, 8);

    public static Sketch Flower(this Sketch pen, Color color) =>
        pen.Line("M0 0V-26", Palette.Green.Shade(), 5).Fill(Contour.Fluff(0, -32, 10, 10, 5), color).Circle(0, -32, 5, Palette.Yellow);

    public static Sketch Bush(this Sketch pen, Color color) =>
        pen.Clip(Paths.Box(0, -100, 320, 200), above => above.Solid(Contour.Fluff(0, -20, 105, 62, 10), color, false));

    /// <summary>Three bushes side by side with two flowers, about 660 pixels wide, for the front of a meadow.</summary>
    public static Sketch Hedge(this Sketch pen) => pen
        .At(-180, 0, bush => bush.Bush(Palette.Green.Shade(0.6f)))
        .At(170, 0, 0.85f, 0, bush => bush.Bush(Palette.Lime.Shade(0.8f)))
        .At(0, 10, 1.1f, 0, bush => bush.Bush(Palette.Green))
        .At(-60, -40, flower => flower.Flower(Palette.Pink)).At(90, -30, flower => flower.Flower(Palette.Yellow));

    /// <summary>
    /// A fluffy bath mat lying on the floor, seen from the front: a scalloped rim on a darker edge, rows of soft tufts, a stitched
    /// border and a soft shadow. It is centred on the origin and <paramref name="width"/> across.
    /// </summary>
    public static Sketch BathMat(this Sketch pen, float width, Color color)
    {
        var (across, deep) = (width / 2, width * 0.12f);
        var rim = Paths.Fluff(0, 0, across, deep, 18);
        pen.Ellipse(0, deep * 0.45f, across * 1.04f, deep * 1.05f, Palette.Ink.WithAlpha(0.12f))
            .At(0, 12, edge => edge.Fill(rim, color.Shade(1.4f)))
            .Fill(rim, color);
        pen.Clip(rim, inside =>
        {
            for (var row = -1; row <= 1; row++)
            {
                var count = 9 - Math.Abs(row);
                for (var tuft = 0; tuft < count; tuft++)
                {
                    var x = (tuft - (count - 1) / 2f) * across * 0.2f;
                    inside.Ellipse(x, row * deep * 0.45f, across * 0.055f, deep * 0.16f, color.Pale(0.45f));
                }
            }

            inside.Ellipse(-across * 0.3f, -deep * 0.55f, across * 0.35f, deep * 0.18f, Color.White.WithAlpha(0.25f));
        });
        return pen.Line(Paths.Ellipse(0, 0, across * 0.86f, deep * 0.72f), Color.White.WithAlpha(0.75f), 6, 1, 16);
    }

    public static Sketch Pebble(this Sketch pen, Color color, int seed) =>
        pen.Solid(Paths.Blob(0, -10, 26, 15, seed), color, highlight: false);

    public static Sketch Fir(this Sketch pen, Color color) => pen.Box(0, -20, 22, 44, 4, Palette.Brown)
        .Fill(Paths.Polygon([new(0, -170), new(84, -30), new(-84, -30)], 18), color.Shade())
        .Fill(Paths.Polygon([new(0, -240), new(64, -104), new(-64, -104)], 18), color);

    public static Sketch Crystals(this Sketch pen, Color color)
    {
        foreach (var (x, scale, lean) in new[] { (-34, 0.65f, -24), (34, 0.75f, 20), (0, 1f, -3) })
            pen.At(x, 0, scale, lean, shard => shard.Fill("M-18 0L-28 -100L0 -140L28 -100L18 0Z", color)
                .Fill("M0 0V-140L28 -100L18 0Z", color.Shade(1.6f)));

        return pen;
    }

    public static Sketch Seaweed(this Sketch pen, Color color) =>
        pen.Line("M0 0q-34 -55 0 -110t0 -110t0 -90", color, 24).Line("M44 0q30 -45 0 -90t0 -90", color.Shade(), 20)
            .Line("M-42 0q-26 -35 0 -70t0 -60", color.Pale(0.15f), 18);

    /// <summary>A town house of the given height, with its door on the origin.</summary>
    public static Sketch House(this Sketch pen, Color color, float height)
    {
        pen.Box(0, -height / 2, 220, height, 6, color)
            .Fill(Paths.Polygon([new(0, -height - 104), new(136, -height + 10), new(-136, -height + 10)], 16), color.Shade(2.6f))
            .Fill("M-26 0V-58a26 26 0 0 1 52 0V0Z", color.Shade(2.6f));
        for (var y = -height + 66; y < -116; y += 88)
            pen.BothSides(side => side.Box(52, y, 48, 56, 10, Palette.Cream));

        return pen;
    }

    /// <summary>A window with a view of the sky, and curtains.</summary>
    public static Sketch Window(this Sketch pen, Light light, Color curtain) => pen
        .Box(0, 0, 340, 320, 26, Palette.White)
        .Gradient(Paths.Box(0, 0, 300, 280, 14), light.Zenith, light.Horizon)
        .Clip(Paths.Box(0, 0, 300, 280, 14), view => view.At(40, -66, 0.5f, 0, sky => sky.Cloud()).Ellipse(-40, 170, 240, 90, Palette.Lime))
        .Line("M0 -140V140M-150 0H150", Palette.White, 14)
        .BothSides(side => side.Fill("M196 -180H84Q104 -20 164 30Q150 100 156 160H196Z", curtain))
        .Line("M-206 -180H206", Palette.Brown, 14)
        .Raised(Paths.Box(0, 166, 380, 22, 10), Palette.White, 6);

    public static Sketch Shelf(this Sketch pen, params string[] stock)
    {
        for (var i = 0; i < stock.Length; i++)
            pen.Stock(stock[i], (i - (stock.Length - 1) / 2f) * 112, -56, 100);

        return pen.Raised(Paths.Box(0, 0, stock.Length * 112 + 40, 20, 8), Palette.Wood, 7);
    }

    /// <summary>A garland of pennants that hangs between two points 500 pixels apart.</summary>
    public static Sketch Bunting(this Sketch pen)
    {
        for (var i = 0; i < 6; i++)
        {
            var along = (i - 2.5f) / 3;
            var color = Palette.Bright[i].Pale(0.25f);
            pen.At(along * 250, 55 * (1 - along * along), 1, -22 * along, flag => flag.Fill("M-28 0H28L0 60Z", color));
        }

        return pen.Line("M-250 0Q0 110 250 0", Palette.Cream, 6);
    }
}
