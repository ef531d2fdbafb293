/*
 * Draws the gargoyle's hand, his fingers, his dish and the stones that he eats. The raised hand
 * and the fingers share one frame, so that they fit when laid over each other without an offset.
 */
namespace Korvani.Episodes.MiniGames.BurpingBuildingMaterial.Gargoyle;

public static class GargoyleArt
{
    private static readonly Color Hide = Palette.Stone.Pale(0.45f);
    private static readonly Color Edge = Palette.Stone.Shade(3);

    /// <summary>From the shoulder.</summary>
    public static Sprite RaisedHand { get; } = Hand(nameof(RaisedHand), pen => pen
        .Line("M6 0Q80 20 92 -40", Palette.Stone.Shade(), 32).Circle(92, -52, 41, Edge).Circle(92, -54, 38, Hide));

    public static Sprite Dish { get; } = Sketch.Centered(nameof(Dish), 400, 280, pen => pen
        .Shadow(0, 112, 150).Solid("M-190 40H190Q170 120 90 120H-90Q-170 120 -190 40Z", Palette.Teal, highlight: false)
        .Ellipse(0, 40, 190, 46, Palette.Teal.Pale()).Ellipse(0, 42, 166, 34, Palette.Teal.Shade(2)));

    /// <summary>
    /// The seed goes to the blob's outline, while the pits stay in the same places.
    /// </summary>
    public static Sprite Stone(Color color, int seed) => Sketch.Centered(nameof(Stone), 200, 200, pen => pen
        .Solid(Paths.Blob(0, 0, 86, 70, seed), color).Circle(24, 18, 10, color.Shade(2)).Circle(-22, 30, 6, color.Shade(2))
        .Circle(40, -14, 5, color.Shade(2)));

    /// <summary>The thumb comes first.</summary>
    public static Sprite Finger(int index) => Hand(nameof(Finger), pen => pen.At(92, -52, 1, index * 28 - 54, finger => finger
        .Line("M0 0V-86", Edge, 26).Line("M0 0V-86", Hide, 19).Ellipse(0, -85, 6, 8, Palette.Purple)));

    private static Sprite Hand(string name, Action<Sketch> draw) => Sketch.Within(name, -20, -170, 190, 30, draw);
}
