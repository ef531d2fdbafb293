using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E201.BouncyArms;

/// <summary>The ceiling rail, the arms' mounts and grippers, and the delivery bubble. Sketches count y downwards; a unit
/// is a hundred points.</summary>
internal static class BouncyArmsArt
{
    public static Sprite Rail { get; } = Sketch.Centered(nameof(Rail), 1600, 80, pen => pen
        .Raised(Paths.Box(0, 0, 1580, 50, 25), Stone.Shade(1.2f), 8)
        .Box(0, -8, 1540, 10, 5, White.WithAlpha(0.4f)));

    public static Sprite Mount { get; } = Sketch.Centered(nameof(Mount), 120, 90, pen => pen
        .Solid(Paths.Box(0, 0, 100, 70, 24), Orange)
        .Circle(0, 10, 16, Orange.Shade(1.6f)));

    /// <summary>A round gripper that holds the device below it; its top is the arm's end.</summary>
    public static Sprite Gripper { get; } = Sketch.Centered(nameof(Gripper), 200, 120, pen => pen
        .Solid(Paths.Box(0, -20, 150, 50, 24), Orange)
        .Line("M-60 0 Q-80 40 -50 60M60 0 Q80 40 50 60", Orange.Shade(1.4f), 14));

    /// <summary>The bubble that the devices are delivered into; the need's icon sits in it.</summary>
    public static Sprite Bubble { get; } = Sketch.Centered(nameof(Bubble), 300, 300, pen => pen
        .Glow(0, 0, 150, Yellow.WithAlpha(0.5f))
        .Circle(0, 0, 118, White.WithAlpha(0.92f))
        .Line(Paths.Circle(0, 0, 118), Yellow, 12, 22, 16)
        .Circle(-52, -60, 14, White));

    public static Sprite Thumbnail { get; } = Sketch.Centered("BouncyArmsThumbnail", 400, 400, pen => pen
        .Line("M-60 -190 L-90 -150 L-30 -120 L-90 -90 L-30 -60 L-90 -30 L-60 0", Stone.Shade(1.3f), 14)
        .Stock("camera", -60, 60, 140)
        .Picture(Bubble, 110, 120, 200).Stock("framed-picture", 110, 120, 100));
}
