namespace Korvani.Episodes.E12.Vivozozs;

/// <summary>One piece of a statue: its shape around its own middle, where that middle sits on the statue, and
/// what is drawn on it.</summary>
public sealed record StatuePart(string Name, string Shape, Vector2 At, Vector2 Size, Action<Sketch>? Details = null);

/// <summary>An animal statue of pale stone, made of pieces; its places are in pixels from the middle of the plinth's top, y down.</summary>
public sealed record StatueDesign(string Name, Line Completed, IReadOnlyList<StatuePart> Parts);

/// <summary>The three statues of the park, the plinth they stand on and the tools of the decorating.</summary>
public static class VivozozsArt
{
    /// <summary>Light enough that a colour laid over it shows as that colour.</summary>
    public static readonly Color Stone = Color.Hex(0xF1ECE4);

    private static readonly Action<Sketch> CatFace = pen => pen
        .Circle(-24, -6, 9, Palette.Ink).Circle(28, -6, 9, Palette.Ink).Fill("M-6 14L6 14L0 22Z", Palette.Ink.Pale(0.3f))
        .Line("M-40 20H-70M-40 28L-66 38M44 20H74M44 28L70 38", Palette.Ink.WithAlpha(0.4f), 4);

    private static readonly Action<Sketch> OwlFace = pen => pen
        .Circle(-30, 0, 24, Palette.Cream).Circle(30, 0, 24, Palette.Cream)
        .Circle(-30, 0, 11, Palette.Ink).Circle(30, 0, 11, Palette.Ink).Fill("M-10 20L10 20L0 40Z", Palette.Ink.Pale(0.3f));

    private static readonly Action<Sketch> FishFace = pen => pen
        .Circle(90, -18, 13, Palette.Ink).Line("M-40 -50Q-10 0 -40 50M0 -60Q30 0 0 60", Palette.Ink.WithAlpha(0.25f), 6);

    public static readonly IReadOnlyList<StatueDesign> Statues =
    [
        new("Cat", VivozozsLines.CatComplete,
        [
            new("Body", Paths.Ellipse(0, 0, 105, 140), new(0, -160), new(230, 300)),
            new("Head", Paths.Circle(0, 0, 80) + "M-70 -30L-52 -112L-14 -72ZM14 -72L52 -112L70 -30Z", new(10, -360), new(180, 250),
                CatFace),
            new("Tail", "M-50 70Q70 60 46 -60Q36 -96 12 -66Q34 14 -54 32Z", new(140, -90), new(150, 190)),
            new("Paws", Paths.Ellipse(-48, 0, 44, 24) + Paths.Ellipse(48, 0, 44, 24), new(0, -24), new(210, 70)),
        ]),
        new("Owl", VivozozsLines.OwlComplete,
        [
            new("Body", Paths.Ellipse(0, 0, 100, 130), new(0, -140), new(220, 280)),
            new("Head", Paths.Circle(0, 0, 86) + "M-74 -36L-66 -116L-28 -78ZM28 -78L66 -116L74 -36Z", new(0, -330), new(190, 260), OwlFace),
            new("Left wing", "M34 -96Q-60 -40 -26 96Q26 40 34 -96Z", new(-112, -140), new(100, 210)),
            new("Right wing", "M-34 -96Q60 -40 26 96Q-26 40 -34 -96Z", new(112, -140), new(100, 210)),
        ]),
        new("Fish", VivozozsLines.FishComplete,
        [
            new("Body", Paths.Ellipse(0, 0, 150, 86), new(0, -250), new(320, 190), FishFace),
            new("Tail", "M64 0L-56 -86L-30 0L-56 86Z", new(-190, -250), new(140, 190)),
            new("Top fin", "M-76 34Q0 -56 76 34Z", new(0, -352), new(170, 100)),
            new("Stand", Paths.Box(0, 0, 70, 150, 20), new(0, -80), new(90, 170)),
        ]),
    ];

    public static Sprite Plinth { get; } = Sketch.Centered("VivozozsPlinth", 460, 190, pen => pen
        .Shadow(0, 84, 220)
        .Box(0, 20, 400, 110, 14, Palette.Ink.Pale(0.62f))
        .Box(0, -50, 440, 40, 14, Palette.Ink.Pale(0.7f))
        .Fill(Paths.Box(-120, -58, 140, 10, 5), Color.White.WithAlpha(0.35f)));

    public static Sprite Piece(StatueDesign statue, StatuePart part) =>
        Sketch.Centered($"Vivozozs {statue.Name} {part.Name}", part.Size.X, part.Size.Y, pen =>
    {
        pen.Solid(part.Shape, Stone);
        part.Details?.Invoke(pen);
    });

    /// <summary>Where a piece belongs: a dashed outline on a pale shadow of it.</summary>
    public static Sprite Outline(StatueDesign statue, StatuePart part) =>
        Sketch.Centered($"Vivozozs {statue.Name} {part.Name} outline", part.Size.X, part.Size.Y, pen => pen
        .Fill(part.Shape, Palette.Ink.WithAlpha(0.16f))
        .Line(part.Shape, Palette.Ink.WithAlpha(0.55f), 7, dash: 16, gap: 12));

    /// <summary>The cart of pieces, and later of stickers: a wooden flatbed on two wheels.</summary>
    public static Sprite Cart { get; } = Sketch.Centered("VivozozsCart", 800, 720, pen => pen
        .Shadow(0, 340, 380)
        .Box(0, 250, 760, 60, 20, Palette.Brown.Shade(1.3f))
        .Box(0, -20, 760, 560, 40, Palette.Wood.Shade(1.2f))
        .Box(0, -30, 720, 520, 30, Palette.Wood.Pale(0.3f))
        .Line("M-340 -160H340M-340 100H340", Palette.Wood.Shade(0.8f).WithAlpha(0.5f), 6)
        .Circle(-260, 300, 60, Palette.Ink.Pale(0.3f)).Circle(-260, 300, 24, Palette.Wood)
        .Circle(260, 300, 60, Palette.Ink.Pale(0.3f)).Circle(260, 300, 24, Palette.Wood));

    /// <summary>A pale veil over the tick while there is nothing to finish yet.</summary>
    public static Sprite Pale { get; } = Sketch.Centered("VivozozsPale", 180, 180,
        pen => pen.Circle(0, 0, 82, Palette.Cream.WithAlpha(0.6f)));

    /// <summary>A round tool button with a picture on it.</summary>
    public static Sprite Tool(string picture, Color color) => Sketch.Centered($"Vivozozs tool {picture}", 160, 170, pen => pen
        .Raised(Paths.Circle(0, 0, 72), color, 10)
        .Circle(0, 0, 58, Palette.Cream)
        .Stock(picture, 0, 0, 80));

    /// <summary>A drop of paint in a colour, for the palette.</summary>
    public static Sprite Swatch { get; } = Sketch.Centered("VivozozsSwatch", 130, 140, pen => pen
        .Raised(Paths.Circle(0, 0, 58), Color.White, 8)
        .Ellipse(-20, -24, 16, 7, Color.White.WithAlpha(0.5f)));

    public static Sprite Thumbnail { get; } = Sketch.Centered("VivozozsThumbnail", 480, 560, pen =>
    {
        pen.Picture(Plinth, 0, 180, 440);
        foreach (var part in Statues[0].Parts)
            pen.At(part.At.X, part.At.Y + 130, inner => inner.Picture(Piece(Statues[0], part), 0, 0, part.Size.X));
    });
}
