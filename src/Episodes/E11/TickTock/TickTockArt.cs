namespace Korvani.Episodes.E11.TickTock;

internal static class TickTockArt
{
    /// <summary>The bells, hammer and feet of an alarm clock whose face is 3 units across, around its centre.</summary>
    public static readonly Sprite AlarmBody = Sketch.Within(nameof(AlarmBody), -230, -245, 230, 215, pen => pen
        .Shadow(0, 200, 150)
        .Line(Paths.Segment(-95, 120, -135, 190), Palette.Ink.Pale(0.2f), 22)
            .Line(Paths.Segment(95, 120, 135, 190), Palette.Ink.Pale(0.2f), 22)
        .Line(Paths.Segment(0, -150, 0, -178), Palette.Stone.Shade(0.8f), 14).Circle(0, -184, 14, Palette.Stone)
        .At(-92, -128, 1, -35, Bell).At(92, -128, 1, 35, Bell));

    private static void Bell(Sketch pen) => pen.Line(Paths.Segment(0, 0, 0, -30), Palette.Stone.Shade(0.8f), 12)
        .Solid("M-56 -14A56 56 0 0 1 56 -14Z", Palette.Yellow).Circle(0, -72, 10, Palette.Yellow.Shade(0.8f));

    /// <summary>A splat of ink, 300 across, that hides the hands of the alarm clock's face.</summary>
    public static readonly Sprite InkSplat = Sketch.Centered(nameof(InkSplat), 340, 340, pen => pen
        .Solid(Paths.Blob(0, 0, 140, 130, seed: 7), Palette.Ink.Pale(0.1f))
        .Circle(-150, -95, 18, Palette.Ink.Pale(0.1f)).Circle(138, 112, 14, Palette.Ink.Pale(0.1f))
            .Circle(120, -140, 10, Palette.Ink.Pale(0.1f)));

    /// <summary>A little wooden bedside table, its top at the origin.</summary>
    public static readonly Sprite Table = Sketch.Within(nameof(Table), -230, -20, 230, 360, pen => pen
        .Shadow(0, 345, 210)
        .Solid(Paths.Box(-160, 190, 34, 320, 10), Palette.Wood.Shade(0.75f), highlight: false)
        .Solid(Paths.Box(160, 190, 34, 320, 10), Palette.Wood.Shade(0.75f), highlight: false)
        .Solid(Paths.Box(0, 105, 360, 150, 16), Palette.Wood.Shade(0.9f))
        .Solid(Paths.Box(0, 105, 280, 90, 12), Palette.Wood).Circle(0, 105, 12, Palette.Brown)
        .Solid(Paths.Box(0, 10, 440, 44, 18), Palette.Wood));
}
