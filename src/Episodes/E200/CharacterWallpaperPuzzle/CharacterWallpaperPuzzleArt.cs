/*
 * Draws the puzzle's sprites in code, at 100 drawing units to one world unit. The wallpaper is
 * drawn whole, and the piece and outline sprites take the size of one cell of the cut, so the
 * scene can mask the wallpaper with the one and frame it with the other.
 */
namespace Korvani.Episodes.E200.CharacterWallpaperPuzzle;

/// <summary>The wallpapers, each a friend of the screen world on a sky of its own colour, and the shapes of the pieces.</summary>
internal static class CharacterWallpaperPuzzleArt
{
    /// <summary>
    /// The size in world units of the 640 by 480 canvas in Wallpaper; the scene divides it by
    /// columns and rows to size the pieces, so both must change together.
    /// </summary>
    public const float Width = 6.4f;
    public const float Height = 4.8f;

    /// <summary>
    /// The clip trims what reaches past the canvas, such as the ellipse centred at 226 when the
    /// edge lies at 240.
    /// </summary>
    public static Sprite Wallpaper(Character character, Color sky) => Sketch.Centered($"Wallpaper{character.Name}", 640, 480, pen => pen
        .Clip(Paths.Box(0, 0, 640, 480, 28), paper => paper
            .Gradient(Paths.Box(0, 0, 640, 480), sky.Pale(0.45f), sky)
            .Glow(0, -10, 230, Palette.White.WithAlpha(0.7f))
            .Fill(Paths.Star(-240, -170, 26), Palette.Yellow).Fill(Paths.Star(250, -150, 20), Palette.Yellow)
            .Fill(Paths.Star(230, 160, 24), Palette.White).Fill(Paths.Star(-250, 150, 18), Palette.White)
            .Circle(-190, 40, 14, Palette.White.WithAlpha(0.6f)).Circle(200, 30, 10, Palette.White.WithAlpha(0.6f))
            .Ellipse(0, 226, 300, 60, sky.Shade(0.2f))
            .Picture(Puppet.Portrait(character.Skin, Feeling.Happy), 0, 50, 600)));

    /// <summary>The shape of a piece of <paramref name="width"/> by <paramref name="height"/> units, with softened corners.</summary>
    public static Sprite Piece(float width, float height) =>
        Sketch.Centered($"PuzzlePiece{width:0.00}x{height:0.00}", width * 100, height * 100,
            pen => pen.Box(0, 0, width * 100, height * 100, 14, Palette.White));

    /// <summary>
    /// The canvas is 8 larger than the piece, to leave room for the line: a piece 320 wide gets a
    /// canvas of 328, and the line, 7 thick around a box of 316, reaches 323.
    /// </summary>
    public static Sprite Outline(float width, float height) =>
        Sketch.Centered($"PuzzleOutline{width:0.00}x{height:0.00}", width * 100 + 8, height * 100 + 8, pen => pen
            .Line(Paths.Box(0, 0, width * 100 - 4, height * 100 - 4, 14), Palette.White.WithAlpha(0.9f), 7));

    /// <summary>
    /// The two white lines cross in the middle and divide the wallpaper into four parts.
    /// </summary>
    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 300, 300, pen => pen
        .Picture(Wallpaper(Cast.Bolu, Palette.Purple), 0, 0, 280)
        .Line("M0 -105V105M-140 0H140", Palette.White, 10)
        .At(60, 70, 1, 12, piece => piece.Raised(Paths.Box(0, 0, 130, 100, 14), Palette.Yellow, 8)));
}
