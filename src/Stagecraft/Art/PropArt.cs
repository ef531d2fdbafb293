using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Stagecraft.Art;

/// <summary>Pictures of the things that many games use. Sizes are in units; the pivot is the centre unless
/// something else is said.</summary>
public static class PropArt
{
    private const float Unit = Sprite.DefaultPixelsPerUnit;
    private const float Edge = 9;

    /// <summary>The pencil that shows what to do, with the pivot on its tip.</summary>
    public static Sprite Stylus { get; } = Sketch.Within(nameof(Stylus), -14, -14, 190, 210, pen => pen.At(0, 0, 1, 50, pencil => pencil
        .Line("M8 0L56 -22H218V22H56Z", White, 16)
        .Fill("M0 0L56 -22V22Z", Sand).Fill("M0 0L22 -9V9Z", Ink)
        .Box(124, 0, 138, 44, 3, Yellow).Box(124, 14, 138, 15, 2, Yellow.Shade(1.5f))
        .Box(207, 0, 38, 44, 14, Pink).Box(190, 0, 16, 46, 3, Cream)));

    /// <summary>Points down, with the pivot on its tip.</summary>
    public static Sprite Arrow { get; } = Sketch.Within(nameof(Arrow), -72, -156, 72, 12, pen =>
    {
        var shape = Paths.Polygon([new(0, 4), new(-68, -76), new(-26, -76), new(-26, -144), new(26, -144), new(26, -76), new(68, -76)], 14);
        pen.Line(shape, White, 14).Solid(shape, Orange, highlight: false);
    });

    /// <summary>A ring of light, two units wide, to lay around what matters.</summary>
    public static Sprite HighlightRing { get; } = Sketch.Centered(nameof(HighlightRing), 230, 230, pen => pen
        .Line(Paths.Circle(0, 0, 100), Yellow.WithAlpha(0.35f), 28).Line(Paths.Circle(0, 0, 100), Yellow, 13)
            .Line(Paths.Circle(0, 0, 100), Cream, 4));

    /// <summary>White, to be tinted.</summary>
    public static Sprite Glow { get; } = Sketch.Centered(nameof(Glow), 200, 200, pen => pen.Glow(0, 0, 100, White));

    /// <summary>White, to be tinted.</summary>
    public static Sprite Disc { get; } = Sketch.Centered(nameof(Disc), 100, 100, pen => pen.Circle(0, 0, 49, White));

    /// <summary>White, to be tinted, stretched or used as a mask.</summary>
    public static Sprite Square { get; } = Sketch.Centered(nameof(Square), 100, 100, pen => pen.Box(0, 0, 104, 104, 0, White));

    /// <summary>White, to be tinted.</summary>
    public static Sprite Sparkle { get; } = Sketch.Centered(nameof(Sparkle), 100, 100, pen => pen.Fill(Paths.Sparkle(0, 0, 50), White));

    public static Sprite Star { get; } = Sketch.Centered(nameof(Star), 110, 110, pen => pen.Solid(Paths.Star(0, 4, 58), Yellow));

    /// <summary>Two units wide.</summary>
    public static Sprite Shadow { get; } = Sketch.Centered(nameof(Shadow), 200, 38, pen => pen.Shadow(0, 0, 100));

    /// <summary>Beams for behind a prize.</summary>
    public static Sprite Sunburst { get; } = Sketch.Centered(nameof(Sunburst), 400, 400, pen =>
    {
        pen.Glow(0, 0, 170, Cream.WithAlpha(0.9f));
        for (var degrees = 0; degrees < 360; degrees += 30)
            pen.At(0, 0, 1, degrees, beam => beam.Gradient("M0 0L26 198H-26Z", Cream.WithAlpha(0.9f), Cream.WithAlpha(0)));
    });

    /// <summary>The housing of a lever; its <see cref="LeverArm"/> turns about the pivot.</summary>
    public static Sprite LeverBase { get; } = Sketch.Centered(nameof(LeverBase), 130, 130,
        pen => pen.Solid(Paths.Circle(0, 0, 60), Stone).Circle(0, 0, 20, Stone.Shade(2)));

    /// <summary>Upright, two units long, with the pivot at its foot.</summary>
    public static Sprite LeverArm { get; } = Sketch.Within(nameof(LeverArm), -56, -256, 56, 16, pen => pen
        .Line("M0 0V-200", Stone.Pale(), 24).Solid(Paths.Circle(0, -200, 54), Red));

    /// <summary>A cream card with a white or coloured rim.</summary>
    public static Sprite Card(float width, float height, Color? rim = null) => Sized(nameof(Card), width, height, (pen, w, h) => pen
        .Box(0, Edge, w, h, Corner(w, h), (rim ?? Sand).Shade(1.4f))
        .Box(0, 0, w, h, Corner(w, h), rim ?? White)
        .Box(0, 0, w - 18, h - 18, Corner(w, h) - 8, Cream));

    /// <summary>The patterned back of a card.</summary>
    public static Sprite CardBack(float width, float height, Color color) => Sized(nameof(CardBack), width, height, (pen, w, h) => pen
        .Raised(Paths.Box(0, 0, w, h, Corner(w, h)), color, Edge)
        .Line(Paths.Box(0, 0, w - 30, h - 30, Corner(w, h) - 12), White.WithAlpha(0.5f), 5, gap: 13)
        .Fill(Paths.Star(0, 2, MathF.Min(w, h) * 0.27f), color.Pale(0.6f)));

    /// <summary>A plain raised slab: a button, a tile, a sign.</summary>
    public static Sprite Tile(float width, float height, Color color) =>
        Sized(nameof(Tile), width, height, (pen, w, h) => pen.Raised(Paths.Box(0, 0, w, h, Corner(w, h)), color, Edge));

    /// <summary>A wooden tray for things waiting to be picked up.</summary>
    public static Sprite Tray(float width, float height, Color? color = null) => Sized(nameof(Tray), width, height, (pen, w, h) => pen
        .Raised(Paths.Box(0, 0, w, h, 44), color ?? Wood, Edge)
        .Box(0, 0, w - 30, h - 30, 32, (color ?? Wood).Shade(1.2f))
        .Box(0, 4, w - 30, h - 38, 32, (color ?? Wood).Pale(0.45f)));

    /// <summary>A dashed outline that waits for something to be put in it.</summary>
    public static Sprite Slot(float width, float height) => Sized(nameof(Slot), width, height, (pen, w, h) => pen
        .Box(0, 0, w, h, Corner(w, h), Ink.WithAlpha(0.16f)).Line(Paths.Box(0, 0, w, h, Corner(w, h)), White.WithAlpha(0.9f), 7, 16, 18));

    /// <summary>The window of a reel, shaded as if it were a drum.</summary>
    public static Sprite Reel(float width, float height) => Sized(nameof(Reel), width, height, (pen, w, h) => pen
        .Clip(Paths.Box(0, 0, w, h, 30), drum => drum.Box(0, 0, w, h, 0, Cream)
            .Gradient(Paths.Box(0, -h * 0.37f, w, h * 0.26f), Ink.WithAlpha(0.3f), Ink.WithAlpha(0))
            .Gradient(Paths.Box(0, h * 0.37f, w, h * 0.26f), Ink.WithAlpha(0), Ink.WithAlpha(0.3f)))
        .Line(Paths.Box(0, 0, w, h, 30), Yellow, 12));

    /// <summary>A cloud whose little bubbles trail off to the lower left, or to the lower right.</summary>
    public static Sprite ThoughtBubble(float width, float height, bool trailsRight = false)
    {
        var (x, y, side) = (width * Unit / 2, height * Unit / 2, trailsRight ? 1 : -1);
        return Sketch.Centered(nameof(ThoughtBubble), 2 * x + 130, 2 * y + 170, pen =>
        {
            var cloud = Paths.Fluff(0, 0, x * 0.94f, y * 0.92f, 10 + (int)width) + Paths.Circle(side * x * 0.82f, y + 18, 23)
                + Paths.Circle(side * (x * 0.82f + 40), y + 60, 13);
            pen.At(0, 7, edge => edge.Fill(cloud, Ink.WithAlpha(0.12f))).Fill(cloud, White);
        });
    }

    /// <summary>A toy block, 1.4 units wide, with a number on it; each number has its own colour.</summary>
    public static Sprite NumberBlock(int number) => Block($"{number}", Numbers.ColorOf(number));

    /// <summary>A toy block, 1.4 units wide, with a letter, number or sign on it.</summary>
    public static Sprite Block(string text, Color color) => Sketch.Centered(text, 140, 158, pen => pen
        .Raised(Paths.Box(0, 0, 140, 140, 28), color, Edge).Box(0, 0, 112, 112, 18, Cream)
            .Text(text, 0, 0, text.Length > 1 ? 80 : 104, Ink));

    /// <summary>
    /// Letters or digits as a picture, one unit high around the middle of its capitals, and wider or higher where the ink reaches
    /// further: the tails of g, j, p, q and y below the line and broad letters such as M and W keep their whole shape.
    /// </summary>
    public static Sprite Glyph(string text, Color? color = null)
    {
        const float Size = 96;
        const float Margin = 4;
        var ink = Sketch.TextInk(text, Size);
        var width = MathF.Max(MathF.Max(100, 62 * text.Length), 2 * (MathF.Max(-ink.Left, ink.Right) + Margin));
        var height = MathF.Max(100, 2 * (MathF.Max(-ink.Top, ink.Bottom) + Margin));
        return Sketch.Centered(text, width, height, pen => pen.Text(text, 0, 0, Size, color ?? Ink));
    }

    /// <summary>A flat-coloured outline of another picture, of the same size: where a piece belongs, or what is still locked.</summary>
    public static Sprite Silhouette(Sprite sprite, Color color) => Sketch
        .Centered(sprite.Name, sprite.Size.X * Unit, sprite.Size.Y * Unit, pen => pen.Tinted(White.WithAlpha(color.A), faded => faded
            .Hazed(color.WithAlpha(1), flat => flat.Picture(sprite, 0, 0, MathF.Max(sprite.Size.X, sprite.Size.Y) * Unit))))
        .WithPivot(sprite.Pivot.X, sprite.Pivot.Y);

    private static float Corner(float width, float height) => MathF.Min(44, MathF.Min(width, height) * 0.2f);

    private static Sprite Sized(string name, float width, float height, Action<Sketch, float, float> draw) =>
        Sketch.Centered(name, width * Unit + 2 * Edge, height * Unit + 2 * Edge, pen => draw(pen, width * Unit, height * Unit));
}
