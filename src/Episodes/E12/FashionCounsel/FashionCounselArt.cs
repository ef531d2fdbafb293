namespace Korvani.Episodes.E12.FashionCounsel;

/// <summary>The boutique's shelves of cubbies, the changing room with its curtain, and the mirror.</summary>
public static class FashionCounselArt
{
    /// <summary>A wooden cabinet of cubbies standing on the floor, its cubbies at the given places from its middle, in units.</summary>
    public static Sprite Cabinet(float width, float height, Vector2 cubby, IReadOnlyList<Vector2> places) =>
        Sketch.Centered($"FashionCounselCabinet {width}x{height}", width * 100 + 40, height * 100 + 60, pen =>
        {
            var (w, h) = (width * 100, height * 100);
            var wood = Palette.Wood;
            pen.Ellipse(0, h / 2 + 8, w * 0.5f, 22, Palette.Ink.WithAlpha(0.15f))
                .Box(0, 0, w, h, 28, wood.Shade(0.9f))
                .Box(0, -h / 2 + 14, w + 24, 36, 14, wood.Shade(1.2f))
                .Box(-w * 0.2f, -h / 2 + 8, w * 0.4f, 8, 4, Palette.White.WithAlpha(0.3f));
            foreach (var place in places)
            {
                var (x, y) = (place.X * 100, -place.Y * 100);
                pen.Box(x, y, cubby.X * 100, cubby.Y * 100, 16, Palette.Purple.Pale(0.72f))
                    .Box(x, y - cubby.Y * 50 + 10, cubby.X * 100 - 16, 20, 8, Palette.Ink.WithAlpha(0.08f))
                    .Box(x, y + cubby.Y * 50 - 10, cubby.X * 100 + 10, 20, 8, wood.Shade(1.15f));
            }

            var drawer = h / 2 - 70;
            pen.Box(0, drawer, w - 60, 90, 14, wood.Shade(1.05f)).Circle(0, drawer, 12, Palette.Yellow);
        });

    /// <summary>
    /// The changing room's back: a wall of soft purple between two posts, a rail on top with a sign of a hanger, and a low stool.
    /// The curtain hangs in front of whoever stands in it.
    /// </summary>
    public static Sprite Booth(float width, float height) =>
        Sketch.Centered($"FashionCounselBooth {width}x{height}", width * 100 + 60, height * 100 + 80, pen =>
        {
            var (w, h) = (width * 100, height * 100);
            pen.Ellipse(0, h / 2 + 10, w * 0.52f, 24, Palette.Ink.WithAlpha(0.15f))
                .Box(0, 20, w - 40, h - 40, 20, Palette.Purple.Pale(0.55f))
                .Box(0, h / 2 - 40, w - 40, 60, 0, Palette.Purple.Pale(0.4f))
                .Box(-w / 2 + 20, 10, 36, h - 20, 14, Palette.Wood.Shade(1.1f))
                .Box(w / 2 - 20, 10, 36, h - 20, 14, Palette.Wood.Shade(1.1f))
                .Box(0, -h / 2 + 30, w + 30, 40, 18, Palette.Wood)
                .Box(0, -h / 2 + 24, w + 10, 10, 5, Palette.White.WithAlpha(0.3f))
                .Box(0, -h / 2 - 30, 200, 84, 24, Palette.Yellow)
                .Line("M-40 -" + (h / 2 + 8) + "L0 -" + (h / 2 + 38) + "L40 -" + (h / 2 + 8) + "Z", Palette.Brown, 8)
                .Circle(0, -h / 2 - 44, 9, Palette.Brown);
        });

    /// <summary>One half of the curtain, its rings at the top: it is drawn closed and gathered to the side by scaling.</summary>
    public static Sprite CurtainHalf(float width, float height) =>
        Sketch.Centered($"FashionCounselCurtain {width}x{height}", width * 100 + 20, height * 100 + 20, pen =>
        {
            var (w, h) = (width * 100, height * 100);
            var cloth = Palette.Red;
            pen.Solid($"M{-w / 2} {-h / 2}H{w / 2}V{h / 2 - 20}Q{w / 4} {h / 2 + 10} 0 {h / 2 - 20}Q{-w / 4} {h / 2 + 10} {-w / 2} " +
                $"{h / 2 - 20}Z", cloth);
            for (var fold = 1; fold < 4; fold++)
            {
                var x = -w / 2 + fold * w / 4;
                pen.Line($"M{x} {-h / 2 + 30}V{h / 2 - 30}", cloth.Shade(1.3f), 12);
            }

            pen.Box(0, -h / 2 + 40, w, 16, 6, Palette.Yellow.WithAlpha(0.85f));
            for (var ring = 0; ring < 4; ring++)
                pen.Circle(-w / 2 + (ring + 0.5f) * w / 4, -h / 2 + 6, 10, Palette.Yellow.Shade(1.2f));
        });

    /// <summary>A tall mirror in a round wooden frame, on two feet.</summary>
    public static Sprite Mirror { get; } = Sketch.Centered("FashionCounselMirror", 260, 520, pen => pen
        .Ellipse(0, 250, 110, 16, Palette.Ink.WithAlpha(0.15f))
        .Line("M-70 240L-40 150M70 240L40 150", Palette.Wood.Shade(1.2f), 16)
        .Ellipse(0, -20, 110, 200, Palette.Wood)
        .Ellipse(0, -20, 88, 178, Palette.Blue.Pale(0.6f))
        .Line("M-40 -120Q-60 -40 -40 40", Palette.White.WithAlpha(0.7f), 16)
        .Line("M-10 -150Q-22 -120 -18 -90", Palette.White.WithAlpha(0.6f), 10));

    /// <summary>The game's card: a hat, a scarf and a handbag on a cubby.</summary>
    public static Sprite Thumbnail { get; } = Sketch.Centered("FashionCounselThumbnail", 300, 300, pen => pen
        .Box(0, 30, 260, 220, 30, Palette.Wood)
        .Box(0, 30, 220, 180, 20, Palette.Purple.Pale(0.7f))
        .Stock("womans-hat", -50, -10, 120).Stock("scarf", 55, 55, 110).Stock("handbag", -40, 80, 90));
}
