using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E5.MagicCleanup;

/// <summary>The magic easel, its pictures of friends at home, the mud and the tub that throws it; the pictures
/// are 960 by 600 pixels.</summary>
internal static class MagicCleanupArt
{
    public const float Width = 960;
    public const float Height = 600;
    private static readonly Color Mud = Brown.Shade(1);

    /// <summary>A wooden easel on three legs; the picture rests on its ledge.</summary>
    public static Sprite Easel { get; } = Sketch.Centered(nameof(Easel), 1200, 1000, pen => pen
        .Shadow(0, 470, 420)
        .Line("M-300 -430L-470 470M300 -430L470 470M0 -470V420", Wood.Shade(2), 34)
        .Raised(Paths.Box(0, -10, 1070, 700, 26), Wood, 10)
        .Box(0, -10, 1000, 632, 12, Wood.Shade(2))
        .Raised(Paths.Box(0, 345, 1130, 44, 12), Wood.Shade(1), 8)
        .Circle(0, -460, 26, Wood.Shade(1)));

    /// <summary>A plain canvas, before a figurine has chosen a picture.</summary>
    public static Sprite Blank { get; } = Sketch.Centered(nameof(Blank), Width, Height, pen => pen
        .Box(0, 0, Width, Height, 0, Cream)
        .Fill(Paths.Sparkle(-260, -120, 60), Yellow.Pale(0.5f)).Fill(Paths.Sparkle(220, 90, 80), Yellow.Pale(0.5f))
        .Fill(Paths.Sparkle(40, -170, 40), Purple.Pale(0.6f)));

    /// <summary>The mud as it lies on the picture, with lumps; the greyscale of the splash decides where.</summary>
    public static Sprite Dirt { get; } = Sketch.Centered(nameof(Dirt), Width, Height, pen =>
    {
        pen.Box(0, 0, Width, Height, 0, Mud);
        (float X, float Y)[] lumps = [(-380, -200), (-150, 120), (90, -160), (320, 170), (-300, 210), (380, -120), (0, 30)];
        foreach (var (index, (x, y)) in lumps.Index())
            pen.Fill(Paths.Blob(x, y, 70 + index * 6, 40 + index * 4, index + 2), Mud.Shade(1).WithAlpha(0.7f))
                .Ellipse(x - 20, y - 14, 22, 10, Brown.Pale(0.25f).WithAlpha(0.6f));
    });

    /// <summary>Where a splash leaves its mud: black blobs with drips on white.</summary>
    public static Sprite Splash(int seed) => Sketch.Centered($"Splash{seed}", Width, Height, pen =>
    {
        pen.Box(0, 0, Width, Height, 0, White);
        var random = new RandomSource(seed);
        for (var blob = 0; blob < 12; blob++)
        {
            var (x, y) = (random.Range(-400f, 400f), random.Range(-230f, 230f));
            var radius = random.Range(90f, 150f);
            pen.Fill(Paths.Blob(x, y, radius, radius * 0.8f, seed * 10 + blob), Color.Black)
                .Fill(Paths.Box(x + radius * 0.3f, y + radius * 0.7f, 26, radius * 0.9f, 13), Color.Black)
                .Circle(x - radius * 1.1f, y - radius * 0.6f, 22, Color.Black);
        }
    });

    /// <summary>A wooden tub full of mud, with a spout that points at the easel.</summary>
    public static Sprite Tub { get; } = Sketch.Centered(nameof(Tub), 300, 260, pen => pen
        .Shadow(0, 118, 120)
        .Fill(Paths.Blob(-10, -70, 120, 46, 4), Mud)
        .Ellipse(-40, -84, 30, 10, Brown.Pale(0.3f))
        .Raised("M-130 -60H130L110 110Q0 126 -110 110Z", Wood, 8)
        .Line("M-124 -10H124M-116 60H116", Wood.Shade(2), 10)
        .Raised("M-130 -60L-190 -110L-170 -140L-100 -80Z", Wood.Shade(1), 6));

    /// <summary>One lump of flying mud.</summary>
    public static Sprite Lump { get; } = Sketch.Centered(nameof(Lump), 120, 100, pen => pen
        .Fill(Paths.Blob(0, 0, 52, 40, 7), Mud)
        .Ellipse(-16, -12, 14, 7, Brown.Pale(0.3f)));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Raised(Paths.Box(0, -20, 400, 280, 18), Wood, 8)
        .Clip(Paths.Box(0, -20, 370, 250, 8), inner => inner
            .Gradient(Paths.Box(0, -20, 370, 250), Blue.Pale(0.4f), Blue.Pale(0.75f))
            .Fill("M-200 60Q-60 -40 200 40V120H-200Z", Green)
            .Circle(110, -90, 40, Yellow)
            .Fill(Paths.Blob(-70, -10, 110, 80, 5), Mud)
            .Fill(Paths.Box(-40, 70, 26, 80, 13), Mud))
        .Stock("sponge", 120, 140, 150));

    /// <summary>A friend's picture: sky, hills, the friend in the middle and the things of its world around.</summary>
    public static Sprite Picture(string name, Sprite friend, Color sky, Color land,
        params (string Stock, float X, float Y, float Size)[] things) =>
        Sketch.Centered($"Cleanup{name}", Width, Height, pen =>
        {
            pen.Gradient(Paths.Box(0, 0, Width, Height), sky, sky.Pale(0.6f))
                .Circle(330, -190, 60, Yellow.Pale(0.2f))
                .Fill(Paths.Fluff(-280, -200, 110, 40, 5), White.WithAlpha(0.9f))
                .Fill(Paths.Fluff(140, -230, 80, 30, 4), White.WithAlpha(0.8f))
                .Fill("M-480 60Q-200 -60 60 40T480 0V300H-480Z", land.Pale(0.35f))
                .Fill("M-480 150Q-120 60 200 140T480 120V300H-480Z", land)
                .Shadow(0, 262, 170);
            foreach (var (stock, x, y, size) in things)
                pen.Stock(stock, x, y, size);
            pen.Picture(friend, 0, 40, 500);
        });

    /// <summary>A friend's face on a round card, as the figure card shows it.</summary>
    public static Sprite Face(string name, Sprite portrait) => Sketch.Centered($"CleanupFace{name}", 300, 300, pen => pen
        .Circle(0, 6, 146, Wood.Shade(1))
        .Circle(0, 0, 140, Blue.Pale(0.7f))
        .Picture(portrait, 0, 10, 250));
}
