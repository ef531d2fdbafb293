namespace Korvani.Episodes.E4.CaptureTheThinkers;

internal static class CaptureTheThinkersArt
{
    private static readonly Color Wood = Palette.Brown;

    /// <summary>The board that comes down on two ropes to show whom to catch.</summary>
    public static Sprite Board { get; } = Sketch.Centered(nameof(Board), 300, 560, pen => pen
        .Line("M-90 -280V-120M90 -280V-120", Wood.Shade(1.6f), 8)
        .Solid(Paths.Box(0, 20, 280, 280, 40), Wood)
        .Box(0, 20, 236, 236, 28, Palette.Cream)
        .Circle(-90, -120, 12, Wood.Shade(2)).Circle(90, -120, 12, Wood.Shade(2)));

    /// <summary>The gate of chaos that closes each stretch of the way: two posts and a crackling net between them.</summary>
    public static Sprite Gate { get; } = Sketch.Standing(nameof(Gate), 260, 460, pen => pen
        .Shadow(0, 0, 120)
        .Line("M-80 -60L80 -120L-80 -200L80 -280L-80 -360", Palette.Purple.Pale(0.3f), 14)
        .Line("M-80 -60L80 -120L-80 -200L80 -280L-80 -360", Palette.Purple, 6)
        .Solid("M-112 0V-420Q-96 -440 -80 -420V0Z", Palette.Stone)
        .Solid("M80 0V-420Q96 -440 112 -420V0Z", Palette.Stone)
        .Circle(-96, -430, 22, Palette.Purple).Circle(96, -430, 22, Palette.Purple));

    /// <summary>A signpost that points on, through the gate.</summary>
    public static Sprite Sign { get; } = Sketch.Standing(nameof(Sign), 220, 300, pen => pen
        .Shadow(0, 0, 60)
        .Solid("M-12 0V-220H12V0Z", Wood.Shade(1.3f))
        .Solid("M-90 -280H60L100 -240L60 -200H-90Z", Wood)
        .Fill("M-60 -250H30L50 -240L30 -230H-60Z", Wood.Shade(2)));

    public static Sprite Thumbnail(Sprite first, Sprite second, Sprite third) => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Box(0, 0, 400, 400, 60, Palette.Green.Pale(0.5f))
        .Picture(first, -130, 60, 150).Picture(third, 130, 60, 150)
        .Line(Paths.Ellipse(0, 40, 96, 150), Palette.Purple, 12)
        .Picture(second, 0, 40, 170));
}
