namespace Korvani.Episodes.E8.BurpingOctopus;

/// <summary>The pearls that count the octopus's meals, and the shell they lie in.</summary>
internal static class BurpingOctopusArt
{
    public static Sprite LitPearl { get; } = Sketch.Centered("OctopusPearlLit", 100, 100, pen => pen
        .Glow(0, 0, 50, Palette.Yellow.WithAlpha(0.5f))
        .Solid(Paths.Circle(0, 0, 34), Palette.Cream));

    public static Sprite DarkPearl { get; } = Sketch.Centered("OctopusPearlDark", 100, 100, pen => pen
        .Circle(0, 0, 34, Palette.Ink.WithAlpha(0.25f))
        .Line(Paths.Circle(0, 0, 32), Color.White.WithAlpha(0.5f), 4));

    /// <summary>An upright shell, open, with room for five pearls from the bottom up.</summary>
    public static Sprite Shell { get; } = Sketch.Centered("OctopusShell", 150, 620, pen => pen
        .Solid(Paths.Box(0, 0, 130, 600, 65), Palette.Pink)
        .Fill(Paths.Box(0, 0, 96, 566, 48), Palette.Pink.Shade(1.5f)));
}
