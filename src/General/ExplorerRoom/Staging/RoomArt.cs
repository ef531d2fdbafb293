/*
 * Draws the room's pictures in code: a wall and a floor strip for each colour, two icons, and the
 * bobbing of the arrows. The paint page shows the same colour lists as swatches, so the index of a
 * swatch also picks the matching strip. Static initialisers run from top to bottom, so the colour
 * lists must stay above Walls and Floors, which read them.
 */
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.General.ExplorerRoom.Staging;

/// <summary>The room's wallpapers and floors. Their places in the lists are stored in savegames.</summary>
internal static class RoomArt
{
    /// <summary>
    /// The paint page takes a colour for each place of a grid of 3 by 2, so this list and
    /// FloorColors need six entries; a seventh would get no swatch.
    /// </summary>
    public static IReadOnlyList<Color> WallColors { get; } = [Teal, Pink, Yellow, Blue, Lime, Purple];

    public static IReadOnlyList<Color> FloorColors { get; } = [Wood, Brown, Stone, Lime.Shade(), Water, Pink];

    public static Sprite Brush { get; } = Sketch.Centered(nameof(Brush), 100, 100, pen => pen.At(0, 0, 1, 35, brush => brush
        .Line("M0 10V42", White, 14).Box(0, 0, 46, 16, 6, White).Fill("M-23 -13V-40L-12 -36L0 -44L12 -36L23 -42V-13Z", White)));

    public static Sprite Planks { get; } = Sketch.Centered(nameof(Planks), 100, 100, pen => pen
        .Line("M-32 -22H2M20 -22H32M-32 0H-18M0 0H32M-32 22H6M24 22H32", White, 13));

    /// <summary>
    /// As t goes from 0 to 1, the sine rises from 0 to 1 and falls back to 0, so the loop closes
    /// without a jump.
    /// </summary>
    public static MotionClip Bobbing { get; } =
        new MotionClip(nameof(Bobbing), 0.9f, static (pose, t) => pose["Body"].Move(0, 0.35f * MathF.Sin(MathF.PI * t))).Looping();

    private static Sprite[] Walls { get; } = [.. WallColors.Select((color, index) => (Backdrops.Room with
    {
        Accent = color,
        Sky = wall => Pattern(Backdrops.Wall(wall), index).Band(700, 745, White).Band(0, 26, White).Paint((pen, _) => Fittings(pen, color)),
    }).Strip(Depths.Sky))];

    private static Sprite[] Floors { get; } =
        [.. FloorColors.Select(color => (Backdrops.Room with { Near = floor => Rug(Backdrops.Boards(floor, color.Pale(0.2f))) })
            .Strip(Depths.Near))];

    /// <summary>
    /// An index outside the list wraps round instead of failing: with six walls, 7 gives wall 1.
    /// </summary>
    public static Sprite Wall(int index) => Walls[Maths.Wrap(index, Walls.Length)];

    public static Sprite Floor(int index) => Floors[Maths.Wrap(index, Floors.Length)];

    /// <summary>A door behind the child, and a lamp on the ceiling.</summary>
    private static void Fittings(Sketch pen, Color color) => pen
        .Fill("M1620 745V400a160 160 0 0 1 320 0V745Z", White).Solid("M1642 745V400a138 138 0 0 1 276 0V745Z", Wood, highlight: false)
        .Circle(1780, 370, 58, White).Circle(1780, 370, 46, Water.Pale(0.5f)).Circle(1672, 570, 14, Yellow)
        .Glow(800, 170, 220, Cream.WithAlpha(0.7f)).Line("M800 0V80", White, 8).Circle(800, 148, 24, Yellow.Pale())
        .Solid("M716 146C716 50 884 50 884 146Z", color.Pale(0.1f));

    private static Landscape Rug(Landscape floor) => floor.Paint((pen, _) => pen
        .Ellipse(800, 975, 540, 105, Cream.WithAlpha(0.8f)).Line(Paths.Ellipse(800, 975, 490, 80), Orange.Pale(0.4f), 10, 26, 28));

    private static Landscape Pattern(Landscape wall, int index) => wall.Repeat(12, 0, (pen, _) =>
    {
        for (var row = 0; row < 6; row++)
        {
            // Odd rows start at 41 instead of -42, which staggers the motifs. The last row lies at
            // 70 + 5 * 112 = 630, clear of the white band at 700.
            var (x, y) = (row % 2 * 83 - 42, 70 + row * 112);
            var motif = (index % 3) switch { 0 => Paths.Star(x, y, 22), 1 => Paths.Heart(x, y, 18), _ => Paths.Circle(x, y, 16) };
            pen.Fill(motif, White.WithAlpha(0.45f));
        }
    });
}
