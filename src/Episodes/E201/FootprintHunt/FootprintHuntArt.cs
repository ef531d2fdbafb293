using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E201.FootprintHunt;

/// <summary>The phone standing upright, its apps and screens, the owner's covered picture and a single footprint. Sketches count y downwards.</summary>
internal static class FootprintHuntArt
{
    public const float PhoneWidth = 5.2f;
    public const float PhoneHeight = 9.2f;
    public const float ScreenWidth = 4.5f;
    public const float ScreenHeight = 7.6f;

    public static Sprite Phone { get; } = Sketch.Centered(nameof(Phone), 540, 940, pen => pen
        .Raised(Paths.Box(0, 0, 520, 920, 80), Ink.Pale(0.18f), 14)
        .Box(0, -420, 90, 14, 7, Ink.Pale(0.4f)));

    /// <summary>The home screen's wallpaper.</summary>
    public static Sprite Wallpaper { get; } = Sketch.Centered(nameof(Wallpaper), 450, 760, pen => pen
        .Gradient(Paths.Box(0, 0, 450, 760, 36), Teal.Pale(0.55f), Blue.Pale(0.45f))
        .Glow(-120, -260, 160, White.WithAlpha(0.35f)));

    /// <summary>An app's screen in its colour, with room for its footprints.</summary>
    public static Sprite Screen(Color colour) => Sketch.Centered($"FootprintScreen{colour}", 450, 760, pen => pen
        .Gradient(Paths.Box(0, 0, 450, 760, 36), colour.Pale(0.7f), colour.Pale(0.45f)));

    /// <summary>An app's icon: its picture on a rounded square of its colour.</summary>
    public static Sprite AppIcon(string stock, Color colour) => Sketch.Centered($"FootprintApp{stock}", 180, 190, pen => pen
        .Raised(Paths.Box(0, 0, 168, 168, 40), colour, 10)
        .Stock(stock, 0, 0, 112));

    public static Sprite Tick { get; } = Sketch.Centered(nameof(Tick), 90, 90, pen => pen
        .Circle(0, 0, 40, Green)
        .Line("M-18 2 L-5 15 L20 -12", White, 11));

    /// <summary>The round button under the screen that goes back home.</summary>
    public static Sprite HomeButton { get; } = Sketch.Centered(nameof(HomeButton), 150, 150, pen => pen
        .Raised(Paths.Circle(0, 0, 64), Cream, 8)
        .Fill("M0 -34 L-34 -4 L-22 -4 L-22 28 L22 28 L22 -4 L34 -4 Z", Ink.Pale(0.3f)));

    /// <summary>A footprint in the phone: a bare foot, as people leave them in sand.</summary>
    public static Sprite Print(bool left) => Sketch.Centered(left ? "FootLeft" : "FootRight", 100, 150, pen =>
    {
        var side = left ? -1 : 1;
        pen.Ellipse(0, 18, 30, 48, Purple.Shade(1));
        pen.Ellipse(side * 4, 52, 24, 20, Purple.Shade(1));
        foreach (var (x, y, r) in new[] { (-22f, -40f, 11f), (-6f, -50f, 10f), (8f, -50f, 9f), (20f, -44f, 8f), (29f, -34f, 7f) })
            pen.Circle(-side * x, y, r, Purple.Shade(1));
    });

    /// <summary>The frame of the picture that the footprints uncover.</summary>
    public static Sprite Frame { get; } = Sketch.Centered(nameof(Frame), 340, 340, pen => pen
        .Raised(Paths.Box(0, 0, 320, 320, 34), Wood, 12)
        .Box(0, 0, 270, 270, 20, Cream));

    /// <summary>The owner's face as the picture in the frame shows it.</summary>
    public static Sprite Face(Character owner) => Sketch.Centered($"FootprintOwner{owner.Name}", 270, 270, pen => pen
        .Clip(Paths.Box(0, 0, 270, 270, 20), face => face
            .Box(0, 0, 270, 270, 20, Yellow.Pale(0.6f))
            .Picture(Puppet.Portrait(owner.Skin, Feeling.Happy), 0, 50, 330)));

    /// <summary>A piece that covers part of the owner's picture, with a footprint on it.</summary>
    public static Sprite Cover(float width, float height) => Sketch.Centered($"FootprintCover{width}x{height}", width * 100, height * 100, pen => pen
        .Box(0, 0, width * 100 - 4, height * 100 - 4, 12, Stone.Pale(0.2f))
        .Picture(Print(true), 0, 0, MathF.Min(width, height) * 60));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Box(0, 0, 400, 400, 40, Teal.Pale(0.5f))
        .Stock("mobile-phone", -40, 0, 260)
        .Picture(Print(true), 110, 60, 90).Picture(Print(false), 150, -40, 90));
}
