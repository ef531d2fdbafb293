using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.MiniGames.SlotMachine;

/// <summary>The slot machine's cabinet, its lever and the cut pictures of its words. Sizes are in units.</summary>
public static class SlotMachineArt
{
    private const float Unit = Sprite.DefaultPixelsPerUnit;

    /// <summary>A picture cut into vertical strips, one for each reel; side by side they show it whole.</summary>
    public static Sprite[] Cut(Sprite whole, int reels, Vector2 spot, float pictureSize) =>
    [
        .. Enumerable.Range(0, reels).Select(reel => Sketch.Centered($"{whole.Name}-{reel + 1}of{reels}", spot.X * Unit, spot.Y * Unit, pen =>
            pen.Picture(whole, ((reels - 1) / 2f - reel) * spot.X * Unit, 0, pictureSize * Unit))),
    ];

    /// <summary>White, to be tinted: the face of one spot.</summary>
    public static Sprite SpotFace(Vector2 spot) => Sketch.Centered(nameof(SpotFace), spot.X * Unit, spot.Y * Unit, pen =>
        pen.Box(0, 0, spot.X * Unit + 2, spot.Y * Unit - 10, 0, White));

    /// <summary>What a reel shows through.</summary>
    public static Sprite Window(float width, float height) =>
        Sketch.Centered(nameof(Window), width * Unit, height * Unit, pen => pen.Box(0, 0, width * Unit, height * Unit, 0, White));

    /// <summary>The curve of the drums, laid over the reels.</summary>
    public static Sprite Drums(float width, float height) => Sketch.Centered(nameof(Drums), width * Unit + 40, height * Unit + 40, pen =>
    {
        var (w, h) = (width * Unit, height * Unit);
        pen.Gradient(Paths.Box(0, -h * 0.38f, w, h * 0.24f), Ink.WithAlpha(0.45f), Ink.WithAlpha(0))
            .Gradient(Paths.Box(0, h * 0.38f, w, h * 0.24f), Ink.WithAlpha(0), Ink.WithAlpha(0.45f))
            .Line(Paths.Box(0, 0, w + 14, h + 14, 26), Yellow, 16)
            .Line(Paths.Box(0, 0, w + 14, h + 14, 26), Yellow.Shade(1.5f), 4);
    });

    /// <summary>The line between two reels.</summary>
    public static Sprite Divider(float height) => Sketch.Centered(nameof(Divider), 16, height * Unit, pen =>
        pen.Box(0, 0, 7, height * Unit, 3, Ink.WithAlpha(0.35f)));

    /// <summary>The body, with its pivot at the middle of the reels' window.</summary>
    public static Sprite Cabinet(float width, float height, Color color) => Sketch.Centered(nameof(Cabinet), width * Unit + 60, height * Unit + 60, pen =>
    {
        var (w, h) = (width * Unit, height * Unit);
        pen.Shadow(0, h / 2 + 6, w * 0.56f)
            .Raised(Paths.Box(0, 0, w, h, 70), color, 14)
            .Box(0, -h * 0.04f, w - 70, h * 0.72f, 44, color.Shade(1.6f))
            .Box(0, h * 0.405f, w * 0.74f, h * 0.11f, 30, color.Shade(1.3f));
        foreach (var x in Places.Row(9, default, w / 9.6f))
            pen.Circle(x.X, -h / 2 + 4, 15, Yellow).Circle(x.X - 4, -h / 2, 5, Cream);
    });

    /// <summary>The rounded sign on top, where the collected stickers are shown.</summary>
    public static Sprite Marquee(float width, float height, Color color) => Sketch.Centered(nameof(Marquee), width * Unit + 30, height * Unit + 30, pen =>
        pen.Raised(Paths.Box(0, 0, width * Unit, height * Unit, height * Unit / 2), color, 10)
            .Box(0, 0, width * Unit - 34, height * Unit - 34, height * Unit / 2 - 17, Cream));

    /// <summary>An empty sticker place.</summary>
    public static Sprite StickerSlot { get; } = Sketch.Centered(nameof(StickerSlot), 130, 130, pen =>
        pen.Circle(0, 0, 58, Ink.WithAlpha(0.1f)).Line(Paths.Circle(0, 0, 56), Stone, 6, 12, 12));

    /// <summary>The round card behind a collected sticker.</summary>
    public static Sprite StickerBack { get; } = Sketch.Centered(nameof(StickerBack), 140, 140, pen =>
        pen.Circle(0, 4, 62, Yellow.Shade(1.5f)).Circle(0, 0, 62, Yellow).Circle(0, 0, 50, Cream));

    /// <summary>The lever's housing, on the cabinet's side.</summary>
    public static Sprite LeverBox { get; } = Sketch.Centered(nameof(LeverBox), 120, 200, pen => pen
        .Raised(Paths.Box(0, 0, 90, 170, 34), Stone, 8).Box(0, 0, 24, 120, 12, Ink.WithAlpha(0.5f)));

    /// <summary>The rod, upright, with its pivot at its foot; it shrinks as the lever comes towards the child.</summary>
    public static Sprite LeverRod(float length) => Sketch.Within(nameof(LeverRod), -20, -length * Unit - 10, 20, 10, pen => pen
        .Line(Paths.Segment(0, 0, 0, -length * Unit), Stone.Pale(0.4f), 26).Line(Paths.Segment(-5, -6, -5, -length * Unit), White.WithAlpha(0.6f), 6));

    public static Sprite LeverKnob { get; } = Sketch.Centered(nameof(LeverKnob), 150, 150, pen => pen.Solid(Paths.Circle(0, 0, 64), Red));
}
