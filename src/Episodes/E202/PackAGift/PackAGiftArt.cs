using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E202.PackAGift;

/// <summary>The open box, the packed presents, the picnic blanket and the presents themselves. A unit is a hundred points.</summary>
internal static class PackAGiftArt
{
    /// <summary>What each friend likes, in the order of the rounds: football, painting and music.</summary>
    public static IReadOnlyList<string[]> Liked { get; } =
    [
        ["soccer-ball", "trophy", "goal-net"],
        ["artist-palette", "paintbrush", "crayon"],
        ["guitar", "drum", "trumpet"],
    ];

    public static Sprite OpenBox { get; } = Sketch.Centered("Open box", 320, 300, pen => pen
        .Shadow(0, 130, 130)
        .Solid("M-150 -60 L-110 -120 L-20 -80 Z", Wood.Shade(0.5f))
        .Solid("M150 -60 L110 -120 L20 -80 Z", Wood.Shade(0.5f))
        .Box(0, -60, 260, 24, 6, Wood.Shade(1.4f))
        .Raised(Paths.Box(0, 30, 260, 180, 18), Wood, 10)
        .Box(0, 30, 40, 180, 0, Wood.Shade(0.3f)));

    /// <summary>A present in paper of one colour, with a ribbon across and a bow on top.</summary>
    public static Sprite Wrapped(Color paper, Color ribbon) => Sketch.Centered($"Present {paper}", 320, 320, pen => pen
        .Shadow(0, 140, 130)
        .Raised(Paths.Box(0, 45, 260, 180, 18), paper, 10)
        .Box(0, -55, 280, 44, 10, paper.Shade(0.4f))
        .Box(0, 25, 36, 220, 0, ribbon)
        .Box(0, 45, 260, 30, 0, ribbon)
        .Solid(Paths.Ellipse(-42, -96, 44, 26), ribbon).Solid(Paths.Ellipse(42, -96, 44, 26), ribbon)
            .Circle(0, -94, 18, ribbon.Shade(0.4f)));

    public static IReadOnlyList<(Color Paper, Color Ribbon)> Papers { get; } = [(Blue, Yellow), (Pink, Green), (Purple, Orange)];

    public static Sprite Blanket { get; } = Sketch.Centered("Picnic blanket", 900, 260, pen =>
    {
        pen.Ellipse(0, 10, 440, 110, Ink.WithAlpha(0.12f)).Ellipse(0, 0, 430, 104, Cream);
        foreach (var x in Enumerable.Range(-3, 7))
            pen.Clip(Paths.Ellipse(0, 0, 430, 104), stripe => stripe.Box(x * 130, 0, 60, 220, 0, Red.WithAlpha(0.55f)));
    });

    public static Sprite Bow { get; } = Sprite.Stock("ribbon");

    public static Sprite Thumbnail { get; } = Sketch.Centered("PackAGiftThumbnail", 400, 400, pen => pen
        .Picture(Wrapped(Pink, Green), 0, 20, 340));
}
