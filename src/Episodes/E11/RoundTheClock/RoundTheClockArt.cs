using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.RoundTheClock;

internal static class RoundTheClockArt
{
    public const float Width = 8.2f;
    public const float Height = 6.4f;

    private const float W = Width * 100;
    private const float H = Height * 100;

    /// <summary>The window frame around the view of the day.</summary>
    public static readonly Sprite Frame = Sketch.Centered("DayWindowFrame", W + 60, H + 80, pen => pen
        .Fill(Paths.Box(0, 22, W + 40, H + 40, 44), Palette.Ink.WithAlpha(0.12f))
        .Line(Paths.Box(0, 0, W + 16, H + 16, 40), Palette.Wood, 28)
        .Line(Paths.Box(0, 0, W + 16, H + 16, 40), Palette.Wood.Shade(0.8f), 6));

    /// <summary>The view at a part of the day: its sky, hills, and the sun or the moon where it stands then.</summary>
    public static Sprite View(PartOfTheDay part) =>
        Sketch.Centered($"DayView {part.Name}", W, H, pen => pen.Clip(Paths.Box(0, 0, W, H, 34), view =>
    {
        var light = PartsOfDay.LightOf(part.Sky);
        view.Gradient(Paths.Box(0, 0, W, H), light.Zenith, light.Horizon);
        var (x, y) = SkyPlace(part);
        if (part.Sky == PartOfDay.Night)
        {
            view.Fill(Paths.Star(-260, -200, 14), Palette.Cream).Fill(Paths.Star(180, -240, 10), Palette.Cream)
                .Fill(Paths.Star(-60, -150, 8), Palette.Cream)
                .Glow(x, y, 90, Palette.Cream.WithAlpha(0.3f)).Stock("crescent-moon", x, y, 100);
        }
        else
            view.Glow(x, y, 110, Palette.Yellow.WithAlpha(0.35f)).Stock("sun", x, y, 100);

        view.Fill(Paths.Ellipse(-220, 250, 420, 150), Palette.Green.Tinted(light.Tint).Pale(0.15f))
            .Fill(Paths.Ellipse(260, 270, 380, 130), Palette.Green.Tinted(light.Tint))
            .Fill(Paths.Box(0, 300, W, 80), Palette.Green.Tinted(light.Tint).Shade(0.9f));
    }));

    // The sun rises on the left in the morning, stands high at midday and sets on the right in the evening.
    private static (float X, float Y) SkyPlace(PartOfTheDay part) => part.Sky switch
    {
        PartOfDay.Night => (260, -170),
        PartOfDay.Morning => part.From < 8 ? (-300, 40) : (-220, -120),
        PartOfDay.Midday => (0, -210),
        PartOfDay.Afternoon => (220, -140),
        _ => part.From < 19 ? (300, 20) : (330, 110),
    };

    private static Color Tinted(this Color color, Color tint) => new(color.R * tint.R, color.G * tint.G, color.B * tint.B, color.A);
}
