using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.General.ExplorerRoom.Staging;

/// <summary>The room's wallpapers and floors. Their places in the lists are stored in savegames.</summary>
internal static class RoomArt
{
    public static IReadOnlyList<Color> WallColors { get; } = [Teal, Pink, Yellow, Blue, Lime, Purple];

    public static IReadOnlyList<Color> FloorColors { get; } = [Wood, Brown, Stone, Lime.Shade(), Water, Pink];

    public static Sprite Brush { get; } = Sketch.Centered(nameof(Brush), 100, 100, pen => pen.At(0, 0, 1, 35, brush => brush
        .Line("M0 10V42", White, 14).Box(0, 0, 46, 16, 6, White).Fill("M-23 -13V-40L-12 -36L0 -44L12 -36L23 -42V-13Z", White)));

    public static Sprite Planks { get; } = Sketch.Centered(nameof(Planks), 100, 100, pen => pen
        .Line("M-32 -22H2M20 -22H32M-32 0H-18M0 0H32M-32 22H6M24 22H32", White, 13));

    public static MotionClip Bobbing { get; } =
        new MotionClip(nameof(Bobbing), 0.9f, static (pose, t) => pose["Body"].Move(0, 0.35f * MathF.Sin(MathF.PI * t))).Looping();

    private static Sprite[] Walls { get; } = [.. WallColors.Select((color, index) => (Backdrops.Room with
    {
        Accent = color,
        Sky = wall => Pattern(Backdrops.Wall(wall), index).Band(700, 745, White),
    }).Strip(Depths.Sky))];

    private static Sprite[] Floors { get; } =
        [.. FloorColors.Select(color => (Backdrops.Room with { Near = floor => Backdrops.Boards(floor, color.Pale(0.2f)) }).Strip(Depths.Near))];

    public static Sprite Wall(int index) => Walls[Maths.Wrap(index, Walls.Length)];

    public static Sprite Floor(int index) => Floors[Maths.Wrap(index, Floors.Length)];

    private static Landscape Pattern(Landscape wall, int index) => wall.Repeat(12, 0, (pen, _) =>
    {
        for (var row = 0; row < 6; row++)
        {
            var (x, y) = (row % 2 * 83 - 42, 70 + row * 112);
            var motif = (index % 3) switch { 0 => Paths.Star(x, y, 22), 1 => Paths.Heart(x, y, 18), _ => Paths.Circle(x, y, 16) };
            pen.Fill(motif, White.WithAlpha(0.45f));
        }
    });
}
