namespace Korvani.Episodes.E12.HideAndHustle;

/// <summary>The park's hiding places that the stock lacks: a round hedge and a hay bale.</summary>
public static class HideAndHustleArt
{
    /// <summary>A tall round hedge, standing on its base.</summary>
    public static Sprite Hedge(int look) => Sketch.Standing($"HideAndHustleHedge{look}", 300, 270, pen =>
    {
        var leaf = look % 2 == 0 ? Palette.Green : Palette.Green.Shade(0.7f);
        pen.Shadow(0, 0, 140)
            .Circle(-80, -80, 70, leaf.Shade(1.25f)).Circle(80, -80, 70, leaf.Shade(1.25f))
            .Circle(-45, -160, 80, leaf).Circle(50, -150, 78, leaf).Circle(0, -95, 95, leaf.Shade(0.3f))
                .Circle(0, -200, 62, leaf.Shade(0.15f))
            .Circle(-50, -200, 16, Palette.Cream.WithAlpha(0.25f)).Circle(35, -225, 12, Palette.Cream.WithAlpha(0.25f));
        if (look % 2 == 1)
            pen.Circle(-60, -130, 13, Palette.Pink).Circle(65, -110, 13, Palette.Yellow).Circle(5, -190, 13, Palette.Pink);
    });

    /// <summary>A round hay bale lying on its side.</summary>
    public static Sprite HayBale { get; } = Sketch.Standing("HideAndHustleHayBale", 300, 250, pen => pen
        .Shadow(0, 0, 140)
        .Box(0, -115, 280, 220, 60, Palette.Yellow.Shade(1.3f))
        .Box(0, -122, 262, 200, 54, Palette.Yellow.Shade(0.7f))
        .Line("M-110 -60Q0 -40 110 -60M-115 -120Q0 -100 115 -120M-110 -180Q0 -160 110 -180", Palette.Yellow.Shade(1.5f), 8)
        .Box(-70, -200, 70, 12, 6, Palette.Cream.WithAlpha(0.45f)));

    /// <summary>The glow at a hiding place's foot while the search is open.</summary>
    public static Sprite SpotGlow { get; } = Sketch.Centered("HideAndHustleSpotGlow", 320, 110, pen => pen
        .Ellipse(0, 0, 150, 44, Palette.Yellow.WithAlpha(0.35f))
        .Line(Paths.Ellipse(0, 0, 140, 38), Palette.Yellow, 8, 22, 16));
}
