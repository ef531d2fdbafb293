using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E7.BodilyNeeds;

internal static class BodilyNeedsArt
{
    /// <summary>What a thirsty body is given: a plain glass of water, not a soft drink's cup with a straw.</summary>
    public static Sprite GlassOfWater { get; } = Sketch.Centered("Glass of water", 160, 160, pen => pen
        .Fill("M-40 -60L40 -60L32 60L-32 60Z", Water.Pale(0.75f))
        .Fill("M-36 -22L36 -22L30 54L-30 54Z", Water.Pale(0.2f))
        .Fill("M-36 -22L36 -22L35.4 -14L-35.4 -14Z", Water.Pale(0.45f))
        .Line("M-40 -60L-32 60L32 60L40 -60", Water.Shade(2), 6)
        .Line("M-24 -44L-19 34", White.WithAlpha(0.8f), 7));
}
