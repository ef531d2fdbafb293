using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.MiniGames.SlotMachine;

/// <summary>
/// The picture machine, drawn as a wooden toy: a stand whose rollers turn under a crank, and the cut pictures of its words. Sizes are in
/// units.
/// </summary>
public static class SlotMachineArt
{
    private const float Unit = Sprite.DefaultPixelsPerUnit;

    /// <summary>A picture cut into vertical strips, one for each reel; side by side they show it whole.</summary>
    public static Sprite[] Cut(Sprite whole, int reels, Vector2 spot, float pictureSize) =>
    [
        .. Enumerable.Range(0, reels)
            .Select(reel => Sketch.Centered($"{whole.Name}-{reel + 1}of{reels}", spot.X * Unit, spot.Y * Unit, pen =>
            pen.Picture(whole, ((reels - 1) / 2f - reel) * spot.X * Unit, 0, pictureSize * Unit))),
    ];

    /// <summary>White, to be tinted: the face of one spot.</summary>
    public static Sprite SpotFace(Vector2 spot) => Sketch.Centered(nameof(SpotFace), spot.X * Unit, spot.Y * Unit, pen =>
        pen.Box(0, 0, spot.X * Unit + 2, spot.Y * Unit - 10, 0, White));

    /// <summary>What a reel shows through.</summary>
    public static Sprite Window(float width, float height) =>
        Sketch.Centered(nameof(Window), width * Unit, height * Unit, pen => pen.Box(0, 0, width * Unit, height * Unit, 0, White));

    /// <summary>The curve of the wooden rollers, laid over the reels, and the frame that holds them.</summary>
    public static Sprite Drums(float width, float height) => Sketch.Centered(nameof(Drums), width * Unit + 40, height * Unit + 40, pen =>
    {
        var (w, h) = (width * Unit, height * Unit);
        pen.Gradient(Paths.Box(0, -h * 0.38f, w, h * 0.24f), Ink.WithAlpha(0.4f), Ink.WithAlpha(0))
            .Gradient(Paths.Box(0, h * 0.38f, w, h * 0.24f), Ink.WithAlpha(0), Ink.WithAlpha(0.4f))
            .Line(Paths.Box(0, 0, w + 14, h + 14, 18), Wood.Shade(1.3f), 16)
            .Line(Paths.Box(0, 0, w + 14, h + 14, 18), Wood.Pale(0.3f), 4);
    });

    /// <summary>The line between two rollers.</summary>
    public static Sprite Divider(float height) => Sketch.Centered(nameof(Divider), 16, height * Unit, pen =>
        pen.Box(0, 0, 7, height * Unit, 3, Ink.WithAlpha(0.35f)));

    /// <summary>
    /// The wooden toy that holds the rollers: two painted posts with round tops on a plank, a board behind the rollers, and a little
    /// plaque below them for the word. Its pivot is at the middle of the rollers' window.
    /// </summary>
    public static Sprite Stand(float width, float height, Color color) =>
        Sketch.Centered(nameof(Stand), width * Unit + 120, height * Unit + 140, pen =>
    {
        var (w, h) = (width * Unit, height * Unit);
        pen.Shadow(0, h / 2 + 30, w * 0.6f)
            .Box(0, -h * 0.04f, w - 40, h * 0.86f, 26, color.Pale(0.55f))
            .Box(0, h * 0.405f, w * 0.7f, h * 0.12f, 26, Wood.Pale(0.35f))
            .Raised(Paths.Box(0, h / 2 + 4, w + 60, 56, 24), Wood.Shade(1.3f), 12)
            .BothSides(side => side
                .Raised(Paths.Box(w / 2 - 14, -16, 46, h + 12, 20), color, 8)
                .Circle(w / 2 - 14, -h / 2 - 28, 36, color.Shade(1.3f))
                .Circle(w / 2 - 24, -h / 2 - 38, 11, White.WithAlpha(0.6f)));
    });

    /// <summary>The rounded shelf on top, where the collected stickers are shown.</summary>
    public static Sprite Marquee(float width, float height, Color color) =>
        Sketch.Centered(nameof(Marquee), width * Unit + 30, height * Unit + 30, pen =>
        pen.Raised(Paths.Box(0, 0, width * Unit, height * Unit, height * Unit / 2), color, 10)
            .Box(0, 0, width * Unit - 34, height * Unit - 34, height * Unit / 2 - 17, Cream));

    /// <summary>An empty sticker place.</summary>
    public static Sprite StickerSlot { get; } = Sketch.Centered(nameof(StickerSlot), 130, 130, pen =>
        pen.Circle(0, 0, 58, Ink.WithAlpha(0.1f)).Line(Paths.Circle(0, 0, 56), Stone, 6, 12, 12));

    /// <summary>The round card behind a collected sticker.</summary>
    public static Sprite StickerBack { get; } = Sketch.Centered(nameof(StickerBack), 140, 140, pen =>
        pen.Circle(0, 4, 62, Yellow.Shade(1.5f)).Circle(0, 0, 62, Yellow).Circle(0, 0, 50, Cream));

    /// <summary>The hub of the crank, on the toy's side.</summary>
    public static Sprite LeverBox { get; } = Sketch.Centered(nameof(LeverBox), 120, 120, pen => pen
        .Solid(Paths.Circle(0, 0, 50), Wood.Shade(1.3f)).Circle(0, 0, 32, Wood).Circle(0, 0, 12, Ink.WithAlpha(0.4f)));

    /// <summary>The wooden arm of the crank, upright, with its pivot at its foot; it shrinks as the crank
    /// comes towards the child.</summary>
    public static Sprite LeverRod(float length) => Sketch.Within(nameof(LeverRod), -20, -length * Unit - 10, 20, 10, pen => pen
        .Line(Paths.Segment(0, 0, 0, -length * Unit), Wood.Shade(1.2f), 24)
            .Line(Paths.Segment(-5, -6, -5, -length * Unit), Wood.Pale(0.5f), 6));

    /// <summary>The crank's handle, a painted wooden grip.</summary>
    public static Sprite LeverKnob { get; } = Sketch.Centered(nameof(LeverKnob), 150, 150, pen => pen
        .Solid(Paths.Box(0, 0, 84, 118, 42), Orange).Box(-16, -16, 16, 58, 8, White.WithAlpha(0.45f)));
}
