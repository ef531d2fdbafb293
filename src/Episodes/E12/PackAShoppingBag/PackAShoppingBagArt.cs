namespace Korvani.Episodes.E12.PackAShoppingBag;

/// <summary>The shop's wooden shelf unit and Ziziv's shopping bag.</summary>
public static class PackAShoppingBagArt
{
    /// <summary>A shelf unit standing on the floor, its boards at the given heights above its middle, in units.</summary>
    public static Sprite ShelfUnit(float width, float height, IReadOnlyList<float> boards) =>
        Sketch.Centered($"PackAShoppingBagShelves {width}x{height} {string.Join(' ', boards)}", width * 100 + 40, height * 100 + 60, pen =>
        {
            var (w, h) = (width * 100, height * 100);
            var wood = Palette.Wood;
            pen.Ellipse(0, h / 2 + 6, w * 0.5f, 20, Palette.Ink.WithAlpha(0.15f))
                .Box(0, 0, w, h, 26, wood.Shade(0.9f))
                .Box(0, 0, w - 56, h - 56, 12, Palette.Cream.Shade(0.3f))
                .Box(0, -h / 2 + 40, w - 56, 26, 8, wood.Shade(0.5f));
            foreach (var board in boards)
            {
                var y = -board * 100;
                pen.Box(0, y + 22, w - 20, 16, 6, wood.Shade(1.2f))
                    .Box(0, y + 8, w - 8, 30, 10, wood)
                    .Box(-w * 0.22f, y + 2, w * 0.3f, 7, 3, Palette.White.WithAlpha(0.3f));
                for (var tag = 0; tag < 4; tag++)
                    pen.Box((tag - 1.5f) * (w - 100) / 4, y + 12, 70, 22, 6, Palette.Yellow.Pale(0.35f));
            }
        });

    /// <summary>A red shopping bag with two handles and a cream stripe, a loaf and some greens peeping out of it,
    /// standing on the floor.</summary>
    public static Sprite Bag { get; } = Sketch.Centered("PackAShoppingBagBag", 380, 460, pen => pen
        .Ellipse(0, 200, 170, 22, Palette.Ink.WithAlpha(0.15f))
        .Line("M-95 -40C-100 -200 100 -200 95 -40", Palette.Red.Shade(1.3f), 20)
        .Fill("M-138 -40H138L134 -10H-134Z", Palette.Red.Shade(1.6f))
        .At(-55, -70, 1, -18, loaf => loaf.Stock("baguette-bread", 0, 0, 150))
        .At(60, -60, 1, 12, greens => greens.Stock("leafy-green", 0, 0, 130))
        .Solid("M-145 -30H145Q155 -30 157 -18L170 170Q172 192 150 192H-150Q-172 192 -170 170L-157 -18Q-155 -30 -145 -30Z", Palette.Red)
        .Fill("M-161 40H161L164 84H-164Z", Palette.Cream.WithAlpha(0.9f))
        .Fill("M-145 -30H145Q155 -30 157 -18L158 -4H-158L-157 -18Q-155 -30 -145 -30Z", Palette.Red.Shade(1.25f))
        .Line("M-80 -22C-85 -180 85 -180 80 -22", Palette.Red.Shade(1.5f), 16)
        .Circle(0, 62, 14, Palette.Red.Pale(0.4f)));

    /// <summary>
    /// The shop's board on the wall, with a trolley chalked on it: the shop's sign, and no list of goods, which a child would take for
    /// the list that Ziziv reads out.
    /// </summary>
    public static Sprite Board { get; } = Sketch.Centered("PackAShoppingBagBoard", 420, 300, pen => pen
        .Line("M-120 -140L0 -120L120 -140", Palette.Brown, 6)
        .Box(0, 10, 380, 250, 24, Palette.Wood.Shade(0.9f))
        .Box(0, 10, 340, 210, 14, Color.Hex(0x3E5B4C))
        .Stock("shopping-cart", 0, 0, 130)
        .Line("M-130 80H130", Palette.Cream.WithAlpha(0.6f), 6, 18, 14));
}
