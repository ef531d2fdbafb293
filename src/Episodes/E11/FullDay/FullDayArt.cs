using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.FullDay;

/// <summary>The clock tower of the town square, the frame of the day's picture and the skies of the parts of the day.</summary>
internal static class FullDayArt
{
    public const float PictureWidth = 5.6f;
    public const float PictureHeight = 4.6f;

    private const float Px = 100;

    /// <summary>A tall tower whose top is a square house for a big clock, with a roof; it stands on its bottom edge.</summary>
    public static readonly Sprite Tower = Sketch.Standing(nameof(Tower), 680, 1180, pen => pen
        .Shadow(0, 0, 240)
        .Solid(Paths.Box(0, -230, 340, 460, 24), Palette.Red.Pale(0.25f))
        .Box(0, -95, 120, 190, 60, Palette.Brown.Pale(0.15f))
        .Box(-90, -330, 60, 90, 30, Palette.Blue.Pale(0.45f)).Box(90, -330, 60, 90, 30, Palette.Blue.Pale(0.45f))
        .Solid(Paths.Box(0, -760, 600, 600, 60), Palette.Red.Pale(0.1f))
        .Fill("M-340 -1050L0 -1180L340 -1050Z", Palette.Purple)
        .Solid(Paths.Box(0, -1055, 660, 34, 14), Palette.Purple.Shade(0.9f)));

    /// <summary>Where the clock's middle is on the tower, in units above its foot, for a tower of <paramref name="width"/>.</summary>
    public static float DialHeight(float width) => 760 * width / 680;

    /// <summary>The frame of the picture in which each hour of the day plays.</summary>
    public static readonly Sprite Frame = Sketch.Centered(nameof(Frame), PictureWidth * Px + 40, PictureHeight * Px + 50, pen => pen
        .Box(0, 14, PictureWidth * Px + 10, PictureHeight * Px + 10, 46, Palette.Ink.WithAlpha(0.14f))
        .Box(0, 0, PictureWidth * Px + 10, PictureHeight * Px + 10, 46, Palette.Teal)
        .Box(0, 0, PictureWidth * Px - 30, PictureHeight * Px - 30, 32, Palette.Cream));

    /// <summary>The sky and meadow of a part of the day, inside the frame; the night has stars.</summary>
    public static Sprite Sky(PartOfDay part) => Sketch.Centered($"FullDaySky {part}", PictureWidth * Px - 30, PictureHeight * Px - 30,
        pen =>
    {
        var (width, height) = (PictureWidth * Px - 30, PictureHeight * Px - 30);
        var (top, low) = part switch
        {
            PartOfDay.Morning => (Color.Hex(0xBFE3FF), Color.Hex(0xFFE2C2)),
            PartOfDay.Midday => (Color.Hex(0x7CC4FF), Color.Hex(0xC9E8FF)),
            PartOfDay.Afternoon => (Color.Hex(0x9CCBF5), Color.Hex(0xFFD9A8)),
            PartOfDay.Evening => (Color.Hex(0x8A7FD6), Color.Hex(0xFFB38A)),
            _ => (Color.Hex(0x2B2F6B), Color.Hex(0x4A4E8C)),
        };
        pen.Box(0, 0, width, height, 32, top)
            .Box(0, height * 0.12f, width, height * 0.5f, 28, low)
            .Box(0, height * 0.36f, width, height * 0.28f, 32, part == PartOfDay.Night ? Palette.Green.Shade(2.2f)
                : Palette.Green.Pale(0.2f));
        if (part != PartOfDay.Night)
            return;
        foreach (var (x, y) in new[] { (-200f, -160f), (-90f, -110f), (40f, -175f), (150f, -120f), (230f, -170f), (-240f, -60f) })
            pen.Circle(x, y, 6, Palette.Yellow.Pale(0.4f));
    });

    /// <summary>A dark veil over the whole town for the night.</summary>
    public static readonly Sprite Night = Sketch.Centered(nameof(Night), 240, 140, pen => pen.Box(0, 0, 240, 140, 0, Color.Hex(0x1B1F4A)));
}
