namespace Korvani.Episodes.E11.SequenceScramble;

internal static class SequenceScrambleArt
{
    /// <summary>A card of the story strip, in which one picture turns up.</summary>
    public static readonly Sprite Card = Sketch.Centered("StoryCard", 240, 230, pen => pen
        .Fill(Paths.Box(0, 10, 220, 205, 34), Palette.Ink.WithAlpha(0.14f))
        .Fill(Paths.Box(0, 0, 220, 205, 34), Palette.Cream)
        .Line(Paths.Box(0, 0, 220, 205, 34), Palette.Wood, 8));

    /// <summary>The wooden tray that holds the icons.</summary>
    public static Sprite Tray(float width) => Sketch.Centered($"IconTray {width}", width * 100 + 40, 230, pen => pen
        .Fill(Paths.Box(0, 14, width * 100, 190, 46), Palette.Ink.WithAlpha(0.14f))
        .Fill(Paths.Box(0, 0, width * 100, 190, 46), Palette.Wood)
        .Fill(Paths.Box(0, -6, width * 100 - 40, 150, 34), Palette.Wood.Pale(0.35f)));

    /// <summary>The baker's worktop along the wall, 11.6 units wide, with its cupboard doors below.</summary>
    public static readonly Sprite Worktop = Sketch.Standing("BakersWorktop", 1160, WorktopHeight * 100, pen => pen
        .Box(0, -38, 1120, 76, 8, Palette.Wood.Pale(0.15f))
        .Line("M-280 -70V-8M0 -70V-8M280 -70V-8", Palette.Wood.Shade(1.35f), 5)
        .Circle(-30, -40, 7, Palette.Wood.Shade(1.3f)).Circle(30, -40, 7, Palette.Wood.Shade(1.3f))
        .Circle(-310, -40, 7, Palette.Wood.Shade(1.3f)).Circle(310, -40, 7, Palette.Wood.Shade(1.3f))
        .Raised(Paths.Box(0, -78, 1160, 24, 8), Palette.Wood, 5));

    /// <summary>How high the worktop stands, from the floor by the wall, where the baker stands, to its top.</summary>
    public const float WorktopHeight = 0.9f;

    /// <summary>A small shelf beside the window, with a teapot and the clock that the baker's day runs by.</summary>
    public static readonly Sprite ClockShelf = Sketch.Centered("ClockShelf", 300, 140,
        pen => pen.At(0, 50, shelf => shelf.Shelf("teapot", "mantelpiece-clock")));

    /// <summary>The baker's shelf of what he bakes.</summary>
    public static readonly Sprite BakersShelf = Sketch.Centered("BakersShelf", 420, 150,
        pen => pen.At(0, 55, shelf => shelf.Shelf("baguette-bread", "croissant", "cupcake")));
}
