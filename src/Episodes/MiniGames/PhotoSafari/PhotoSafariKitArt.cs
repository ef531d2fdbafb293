using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.MiniGames.PhotoSafari;

/// <summary>
/// What photo safaris share: the viewfinder, the shutter's flash, the photo frame and the album, a pond, the sky above a backdrop, and the
/// pen's moves that teach them.
/// </summary>
public static class PhotoSafariKitArt
{
    /// <summary>The corners of a camera's viewfinder, with a little cross in the middle; in canvas units.</summary>
    public static Sprite Viewfinder(Vector2 size) => Sketch.Centered("Viewfinder", size.X, size.Y, pen =>
    {
        var (x, y, arm) = (size.X / 2 - 10, size.Y / 2 - 10, 70);
        foreach (var (sx, sy) in ((int, int)[])[(-1, -1), (1, -1), (1, 1), (-1, 1)])
            pen.Line(FormattableString.Invariant($"M{sx * x} {sy * (y - arm)}V{sy * y}H{sx * (x - arm)}"), White, 14);
        pen.Line("M-26 0H26M0 -26V26", White.WithAlpha(0.8f), 6).Circle(0, 0, 5, Red);
    });

    /// <summary>A white photo frame with a wider edge below, like an instant picture.</summary>
    public static Sprite Frame { get; } = Sketch.Centered("Photo frame", 420, 380, pen => pen
        .At(8, 10, shadow => shadow.Box(0, 0, 400, 360, 14, Ink.WithAlpha(0.15f))).Raised(Paths.Box(0, 0, 400, 360, 14), White, 6)
        .Box(0, -30, 360, 262, 6, Stone.Pale(0.5f)));

    public static readonly AnimatorGraph Tapping = new AnimatorGraph().State(
        new MotionClip("Tap", 0.7f, static (pose, t) => pose["Body"].Move(0.3f * Waves.Hop(t), 0.5f * Waves.Hop(t))).Looping());

    public static readonly AnimatorGraph Swiping = new AnimatorGraph().State(
        new MotionClip("Swipe", 1.2f, static (pose, t) => pose["Body"].Move(-3 * Waves.Swing(t), 0)).Looping());

    public static Sprite Pond { get; } = Sketch.Centered("Pond", 700, 200, pen => pen
        .Ellipse(0, 6, 340, 86, Sand.Shade(0.6f)).Ellipse(0, 0, 324, 76, Sand)
        .Ellipse(0, 4, 300, 64, Water.Shade(0.6f)).Ellipse(0, -2, 286, 54, Water)
        .Line("M-160 -10q20 10 40 0q20 10 40 0M60 20q20 10 40 0q20 10 40 0", White.WithAlpha(0.5f), 5));

    public static Sprite Album { get; } = Sketch.Centered("Album", 1900, 720, pen => pen
        .At(10, 14, shadow => shadow.Box(0, 0, 1860, 680, 40, Ink.WithAlpha(0.18f))).Raised(Paths.Box(0, 0, 1860, 680, 40), Wood, 12)
        .Box(0, 0, 1800, 620, 30, Cream));

    /// <summary>The sky above the top of the backdrop, for looking up into the treetops.</summary>
    public static Sprite HighSky(float width, float height) => Sketch.Centered("High sky", width * 100, height * 100, pen => pen
        .Box(0, 0, width * 100, height * 100, 0, Light.Day.Zenith));
}
