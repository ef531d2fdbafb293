using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E201;

/// <summary>A phone standing upright, as the games of the internet town show it: its body, home screen, app icons and buttons.</summary>
internal static class PhoneArt
{
    public const float PhoneWidth = 5.2f;
    public const float ScreenWidth = 4.5f;
    public const float ScreenHeight = 7.6f;

    public static Sprite Body { get; } = Sketch.Centered("PhoneBody", 540, 940, pen => pen
        .Raised(Paths.Box(0, 0, 520, 920, 80), Ink.Pale(0.18f), 14)
        .Box(0, -420, 90, 14, 7, Ink.Pale(0.4f)));

    /// <summary>The home screen's wallpaper.</summary>
    public static Sprite Wallpaper { get; } = Sketch.Centered(nameof(Wallpaper), 450, 760, pen => pen
        .Gradient(Paths.Box(0, 0, 450, 760, 36), Teal.Pale(0.55f), Blue.Pale(0.45f))
        .Glow(-120, -260, 160, White.WithAlpha(0.35f)));

    /// <summary>An app's screen in its colour, with room for what the app shows.</summary>
    public static Sprite Screen(Color colour) => Sketch.Centered($"PhoneScreen{colour}", 450, 760, pen => pen
        .Gradient(Paths.Box(0, 0, 450, 760, 36), colour.Pale(0.7f), colour.Pale(0.45f)));

    /// <summary>An app's icon: its picture on a rounded square of its colour.</summary>
    public static Sprite AppIcon(string stock, Color colour) => Sketch.Centered($"PhoneApp{stock}", 180, 190, pen => pen
        .Raised(Paths.Box(0, 0, 168, 168, 40), colour, 10)
        .Stock(stock, 0, 0, 112));

    public static Sprite Tick { get; } = Sketch.Centered(nameof(Tick), 90, 90, pen => pen
        .Circle(0, 0, 40, Green)
        .Line("M-18 2 L-5 15 L20 -12", White, 11));

    /// <summary>The round button under the screen that goes back home.</summary>
    public static Sprite HomeButton { get; } = Sketch.Centered(nameof(HomeButton), 150, 150, pen => pen
        .Raised(Paths.Circle(0, 0, 64), Cream, 8)
        .Fill("M0 -34 L-34 -4 L-22 -4 L-22 28 L22 28 L22 -4 L34 -4 Z", Ink.Pale(0.3f)));
}
