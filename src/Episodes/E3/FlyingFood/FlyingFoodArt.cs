namespace Korvani.Episodes.E3.FlyingFood;

internal static class FlyingFoodArt
{
    /// <summary>The hungry plush: soft, round and pink.</summary>
    public static readonly Skin Plush = new(Build.Round, Color.Hex(0xFF9EC4)) { Ears = Ears.Round, Nose = Nose.Button, Accent = Palette.Cream };

    /// <summary>A sulky storm cloud that floats in the way.</summary>
    public static Sprite Cloud { get; } = Sketch.Centered(nameof(Cloud), 300, 200, pen => pen
        .Solid(Paths.Fluff(0, 0, 130, 70, bumps: 8), Color.Hex(0x8C86A8))
        .Circle(-40, -6, 13, Palette.Ink).Circle(40, -6, 13, Palette.Ink)
        .Line("M-56 -34L-22 -24M56 -34L22 -24", Palette.Ink, 8)
        .Line("M-26 34Q0 20 26 34", Palette.Ink, 8));
}
