using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.ClockRepair;

/// <summary>The number pieces, the gaps they fill, and the rings that tell right from wrong.</summary>
public static class ClockRepairArt
{
    /// <summary>Diameter of a piece and of a gap, in units of the face before the clock is scaled.</summary>
    public const float PieceSize = 1.05f;

    private const float Px = 100;
    private const float R = PieceSize / 2 * Px;

    /// <summary>A round brass token with the number on a cream face.</summary>
    public static Sprite Piece(int value) => Sketch.Centered($"ClockRepairPiece {value}", 2 * R + 16, 2 * R + 24, pen => pen
        .Shadow(0, R + 8, R * 0.9f)
        .Circle(0, 5, R, Palette.Orange.Shade(0.75f))
        .Circle(0, 0, R, Palette.Orange)
        .Circle(0, 0, R - 9, Palette.Cream)
        .Fill(Paths.Ellipse(-R * 0.3f, -R * 0.5f, R * 0.45f, R * 0.18f), Palette.White.WithAlpha(0.6f))
        .Text($"{value}", 0, 0, value >= 10 ? 50 : 58, Palette.Ink));

    /// <summary>Where a number fell off: a dashed ring on a pale patch.</summary>
    public static Sprite Gap { get; } = Sketch.Centered("ClockRepairGap", 2 * R + 10, 2 * R + 10, pen => pen
        .Circle(0, 0, R - 4, Palette.Ink.WithAlpha(0.08f))
        .Line(Paths.Circle(0, 0, R - 6), Palette.Ink.WithAlpha(0.45f), 5, dash: 12, gap: 9));

    /// <summary>A wooden tray of pieces with a green felt bottom, standing on the workbench.</summary>
    public static Sprite Tray { get; } = Sketch.Centered("ClockRepairTray", 440, 640, pen => pen
        .Shadow(0, 305, 200)
        .Box(0, 10, 420, 585, 36, Palette.Brown.Shade(0.8f))
        .Box(0, -5, 420, 585, 36, Palette.Brown)
        .Box(0, -5, 372, 537, 24, Palette.Green.Shade(0.75f))
        .Box(0, -256, 372, 34, 16, Palette.Green.Shade(0.6f))
        .Fill(Paths.Box(-100, -210, 120, 15, 7), Palette.White.WithAlpha(0.2f)));

    /// <summary>The workbench that the clock stands on while it is mended, 9.8 units wide, with its shadow along the floor.</summary>
    public static Sprite Bench { get; } = Sketch.Standing("ClockRepairBench", 980, 140, pen => pen
        .Ellipse(0, -2, 470, 18, Palette.Ink.WithAlpha(0.1f)).Shadow(-420, -2, 44).Shadow(420, -2, 44)
        .Box(-420, -42, 34, 84, 6, Palette.Wood.Shade(1.3f)).Box(420, -42, 34, 84, 6, Palette.Wood.Shade(1.3f))
        .Raised(Paths.Box(0, -103, 970, 38, 10), Palette.Wood, 6));

    /// <summary>The board of tools that hangs on the wall over the bench.</summary>
    public static Sprite ToolBoard { get; } = Sketch.Centered("ClockRepairToolBoard", 360, 150, pen => pen
        .Raised(Paths.Box(0, 0, 340, 130, 18), Palette.Teal.Pale(0.55f))
        .Stock("hammer", -105, 0, 96).Stock("wrench", 0, 0, 96).Stock("screwdriver", 105, 0, 96));

    /// <summary>The shelf of spare parts and the magnifying glass that a clock is mended with.</summary>
    public static Sprite PartsShelf { get; } = Sketch.Centered("ClockRepairPartsShelf", 400, 150, pen => pen
        .At(0, 55, shelf => shelf.Shelf("gear", "magnifying-glass-tilted-left", "nut-and-bolt")));

    public static Sprite RightRing { get; } = Ring("ClockRepairRight", Palette.Green);

    public static Sprite WrongRing { get; } = Ring("ClockRepairWrong", Palette.Red);

    public static Sprite Thumbnail { get; } = Sketch.Centered("ClockRepairThumbnail", 2 * ClockArt.Radius * Px + 40,
        2 * ClockArt.Radius * Px + 60, pen => pen
        .Picture(ClockArt.Dial(Palette.Teal), 0, 0, 2 * ClockArt.Radius * Px + 40)
        .Circle(ClockArt.NumberPlace(3).X * Px, -ClockArt.NumberPlace(3).Y * Px, 52, Palette.Cream)
        .Line(Paths.Circle(ClockArt.NumberPlace(3).X * Px, -ClockArt.NumberPlace(3).Y * Px, 44), Palette.Ink.WithAlpha(0.45f), 6, dash: 12,
            gap: 9)
        .Picture(Piece(3), 210, 190, 150));

    private static Sprite Ring(string name, Color color) => Sketch.Centered(name, 2 * R + 30, 2 * R + 30, pen => pen
        .Glow(0, 0, R + 14, color.WithAlpha(0.55f))
        .Line(Paths.Circle(0, 0, R + 4), color, 8));
}
