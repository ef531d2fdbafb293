namespace Korvani.Episodes.E8.CookingStew;

internal static class CookingStewArt
{
    private static readonly Color Iron = Color.Hex(0x4A4A68);
    private static readonly Color Stew = Color.Hex(0xC9793B);

    /// <summary>A round iron pot on three short legs; its opening is 1.1 units above the pivot.</summary>
    public static readonly Sprite Pot = Sketch.Centered(nameof(Pot), 520, 420, pen => pen
        .Shadow(0, 200, 230)
        .Line("M-150 120L-190 200M150 120L190 200", Iron, 22)
        .Solid("M-240 -110Q-250 170 0 180Q250 170 240 -110Z", Iron)
        .Ellipse(0, -110, 250, 60, Iron.Shade(0.8f))
        .Ellipse(0, -108, 222, 46, Stew)
        .Circle(-90, -112, 18, Palette.Orange.Pale(0.2f)).Circle(40, -100, 22, Palette.Green.Pale(0.1f))
            .Circle(120, -118, 14, Palette.Yellow)
        .Line("M-250 -90Q-300 -90 -290 -40M250 -90Q300 -90 290 -40", Iron.Shade(), 16));

    /// <summary>The wooden ladle, its pivot at the bowl's middle.</summary>
    public static readonly Sprite Ladle = Sketch.Centered(nameof(Ladle), 160, 320, pen => pen
        .Line("M0 -20L10 -150", Palette.Brown, 18)
        .Solid(Paths.Ellipse(0, 0, 36, 26), Palette.Wood));

    public static readonly Sprite Fire = Sketch.Standing(nameof(Fire), 420, 200, pen => pen
        .Line("M-180 -20L160 -50M-160 -50L180 -20", Palette.Brown.Shade(), 30)
        .Solid("M-120 -40Q-140 -140 -60 -200Q-70 -120 -10 -100Q0 -190 60 -220Q60 -140 120 -40Z", Palette.Orange)
        .Fill("M-60 -50Q-70 -120 -10 -150Q0 -100 40 -90Q50 -140 70 -150Q80 -100 70 -50Z", Palette.Yellow));

    /// <summary>A warm spring in the seabed that heats the pot under water, where no fire burns: a ring of stones
    /// round a glowing crack.</summary>
    public static readonly Sprite Vent = Sketch.Standing(nameof(Vent), 520, 200, pen => pen
        .Shadow(0, -6, 250)
        .Glow(0, -50, 190, Palette.Orange.WithAlpha(0.5f))
        .Fill("M-150 -16Q-80 -96 0 -86Q80 -96 150 -16Z", Palette.Orange)
        .Fill("M-90 -20Q-40 -70 0 -62Q44 -70 90 -20Z", Palette.Yellow)
        .Solid("M-256 -4Q-262 -84 -196 -88Q-136 -84 -132 -4Z", Palette.Stone.Shade(0.6f))
        .Solid("M-150 -2Q-148 -50 -104 -52Q-62 -50 -62 -2Z", Palette.Stone)
        .Solid("M60 -2Q60 -54 106 -56Q150 -52 148 -2Z", Palette.Stone)
        .Solid("M130 -4Q134 -84 194 -88Q262 -82 256 -4Z", Palette.Stone.Shade(0.6f)));

    /// <summary>The board under a picture that shows its word.</summary>
    public static readonly Sprite Thumbnail = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Pot, 0, 80, 360)
        .Stock("carrot", -120, -110, 120).Stock("red-apple", 110, -120, 110)
        .Picture(Puppet.Portrait(Cast.Wolverine.Skin, Feeling.Happy), 140, 60, 170));
}
