namespace Korvani.Episodes.E10.CrocTower;

internal static class CrocTowerArt
{
    private static readonly Color Stave = Color.Lerp(Palette.Brown, Palette.Orange, 0.25f);

    /// <summary>A wooden barrel standing on its end, with two iron hoops and a round cream label for its number.</summary>
    public static Sprite Barrel { get; } = Sketch.Standing(nameof(Barrel), 260, 300, pen => pen
        .Shadow(0, 0, 130)
        .Solid("M -100 -300 Q -135 -150 -100 0 L 100 0 Q 135 -150 100 -300 Z", Stave)
        .Line("M -45 -296 Q -60 -150 -45 -4 M 45 -296 Q 60 -150 45 -4", Stave.Shade(1.6f), 5)
        .Line("M -112 -240 Q 0 -225 112 -240 M -112 -60 Q 0 -45 112 -60", Palette.Ink.Pale(0.35f), 16)
        .Ellipse(0, -300, 100, 18, Stave.Shade(2))
        .Circle(0, -150, 78, Palette.Cream));
}
