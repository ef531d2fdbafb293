namespace Korvani.Episodes.E12.WhereIsVuvu;

/// <summary>The park's hedges, behind which things, decoys and Vuvu hide; one unit is a hundred of their points.</summary>
internal static class WhereIsVuvuArt
{
    public static Sprite Bush(int look) => Sketch.Standing($"ParkBush{look}", 340, 210, pen =>
    {
        var leaf = look % 2 == 0 ? Palette.Green : Palette.Green.Shade(0.6f);
        pen.Shadow(0, 0, 165);
        pen.Circle(-95, -70, 75, leaf.Shade(1.2f)).Circle(95, -70, 75, leaf.Shade(1.2f));
        pen.Circle(-40, -120, 85, leaf).Circle(55, -115, 80, leaf).Circle(0, -70, 90, leaf.Shade(0.3f));
        pen.Circle(-60, -150, 18, Palette.Cream.WithAlpha(0.25f)).Circle(40, -160, 14, Palette.Cream.WithAlpha(0.25f));
        if (look % 3 == 0)
            pen.Circle(-70, -110, 12, Palette.Pink).Circle(70, -95, 12, Palette.Yellow).Circle(10, -150, 12, Palette.Pink);
    });

    /// <summary>The round card that rings what is asked for at the start.</summary>
    public static Sprite Ring { get; } = Sketch.Centered("AskedRing", 200, 200, pen =>
        pen.Line("M 0 -92 A 92 92 0 1 1 -0.1 -92", Palette.Yellow, 10));
}
