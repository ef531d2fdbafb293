/*
 * Holds the hill's outline in world units and draws the sprites that go with it in points, with y
 * growing downwards. The flag is sketched on each call, since its cloth depends on an index; the
 * other sprites are made once, by static initialisers.
 */
namespace Korvani.Episodes.E206.DownhillDevils;

/// <summary>The hill, the flags on it, the skittles and the jelly ball's face. One unit is a hundred of their points.</summary>
internal static class DownhillDevilsArt
{
    /// <summary>The hill's top edge from the left, and the flat ground to the right.</summary>
    public static readonly Vector2[] Surface =
        [new(-10.8f, 2.7f), new(-8.9f, 1.7f), new(-7f, 0.25f), new(-5.4f, -1.3f), new(-4f, -2.6f), new(-2.8f, -3.4f), new(-1.4f, -3.75f),
            new(0, -3.8f), new(10.8f, -3.8f)];

    /// <summary>
    /// Matches the height of the last two points of Surface; change them together, or the two
    /// disagree about where the flat ground lies.
    /// </summary>
    public const float Ground = -3.8f;

    public static readonly Color[] FlagColours = [Palette.Green, Palette.Yellow, Palette.Red];

    /// <summary>
    /// The index must be 0 to 2, the range of FlagColours. The pole's foot lies at the origin.
    /// </summary>
    public static Sprite Flag(int index) => Sketch.Within($"StartFlag{index}", -30, -190, 120, 14, pen => pen
        .Shadow(0, 0, 28).Box(0, -88, 12, 180, 5, Palette.Brown)
        .Solid("M6 -182H104L84 -152L104 -122H6Z", FlagColours[index], highlight: false).Circle(0, -186, 10, Palette.Yellow.Shade(1.3f)));

    /// <summary>
    /// The base lies 80 points below the middle, so at full scale an upright skittle's middle is
    /// 0.8 units above the ground.
    /// </summary>
    public static Sprite Skittle { get; } = Sketch.Centered(nameof(Skittle), 60, 160, pen => pen
        .Solid("M0 -78C16 -78 20 -62 16 -44C12 -30 8 -26 14 -10C24 16 30 40 26 62C22 78 12 80 0 80C-12 80 -22 78 -26 62C-30 40 -24 16 " +
            "-14 -10C-8 -26 -12 -30 -16 -44C-20 -62 -16 -78 0 -78Z", Palette.Cream)
        .Box(0, -34, 30, 9, 4, Palette.Red).Box(0, -20, 30, 9, 4, Palette.Red));

    public static Sprite Eyes { get; } = Sketch.Centered("JellyEyes", 120, 70, pen => pen
        .Circle(-26, 0, 20, Palette.White).Circle(26, 0, 20, Palette.White).Circle(-22, 4, 10, Palette.Ink).Circle(30, 4, 10, Palette.Ink)
        .Circle(-18, -2, 4, Palette.White).Circle(34, -2, 4, Palette.White));

    /// <summary>
    /// Draws with Eyes and Skittle, so it stays below them: static initialisers run in textual
    /// order.
    /// </summary>
    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Circle(0, 0, 210, Palette.Green.Pale(0.55f))
        .Fill("M-210 -20Q-60 40 0 150H210V210H-210Z", Palette.Green)
        .Solid(Paths.Circle(-90, -20, 70), Palette.Purple).Picture(Eyes, -90, -30, 90)
        .Picture(Skittle, 80, 80, 130).Picture(Skittle, 140, 86, 130));
}
