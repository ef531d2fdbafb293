using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E201.InternetForce;

/// <summary>The shield, the bubbles the content flies in, and the heart meter. Sketches count y downwards; a unit
/// is a hundred points.</summary>
internal static class InternetForceArt
{
    /// <summary>The shield's curve: its middle is the sketch's origin, and the curve is a circle about a point 270 below it.</summary>
    private const float Radius = 320;

    /// <summary>A curved shield of light that stands between Leo and what flies at him.</summary>
    public static Sprite Shield { get; } = Sketch.Centered(nameof(Shield), 460, 220, pen => pen
        .Glow(0, 10, 150, Teal.WithAlpha(0.35f))
        .Solid(Band(Radius + 34, Radius - 30, 34), Teal)
        .Line(Arc(Radius + 12, 26), White.WithAlpha(0.7f), 10)
        .Solid(Paths.Star(0, 2, 26), Yellow));

    /// <summary>A kind piece: a round, bright bubble.</summary>
    public static Sprite KindBubble { get; } = Sketch.Centered(nameof(KindBubble), 180, 180, pen => pen
        .Glow(0, 0, 88, Yellow.WithAlpha(0.4f))
        .Circle(0, 0, 74, Blue.Pale(0.55f))
        .Circle(0, 0, 64, Cream)
        .Circle(-30, -34, 12, White));

    /// <summary>An unkind piece: a dark, spiky bubble.</summary>
    public static Sprite UnkindBubble { get; } = Sketch.Centered(nameof(UnkindBubble), 190, 190, pen => pen
        .Solid(Paths.Star(0, 0, 90, 12, 0.78f), Purple.Shade(2.2f))
        .Circle(0, 0, 60, Purple.Shade(1.2f)));

    /// <summary>The round, grassy step that Leo stands on.</summary>
    public static Sprite Platform { get; } = Sketch.Centered(nameof(Platform), 440, 160, pen => pen
        .Shadow(0, 40, 200)
        .Solid(Paths.Ellipse(0, 10, 200, 60), Teal.Shade(1.4f))
        .Solid(Paths.Ellipse(0, -4, 190, 46), Teal.Pale(0.35f))
        .Line(Paths.Ellipse(0, -4, 150, 34), White.WithAlpha(0.7f), 8, 22, 18));

    public static Sprite MeterTrack { get; } = Sketch.Centered(nameof(MeterTrack), 620, 90, pen => pen
        .Raised(Paths.Box(0, 0, 600, 70, 35), Cream, 6)
        .Box(0, 0, 560, 36, 18, Ink.WithAlpha(0.12f)));

    /// <summary>The meter's filling, drawn from its left end so that it grows to the right.</summary>
    public static Sprite MeterFill { get; } = Sketch.Within(nameof(MeterFill), 0, -18, 560, 18, pen => pen
        .Box(280, 0, 560, 36, 18, Pink)
        .Box(280, -8, 540, 8, 4, White.WithAlpha(0.45f)));

    public static Sprite Thumbnail { get; } = Sketch.Centered("InternetForceThumbnail", 400, 400, pen => pen
        .At(0, 40, shield => shield.Picture(Shield, 0, 0, 330))
        .Picture(UnkindBubble, -120, -110, 130).Stock("angry-face", -120, -110, 70)
        .Picture(KindBubble, 120, -120, 120).Stock("red-heart", 120, -120, 70)
        .Stock("shield", 0, 150, 110));

    private static string Arc(float radius, float degrees) => Paths.Through(Steps(degrees).Select(angle => On(radius, angle)));

    private static string Band(float outer, float inner, float degrees) =>
        Paths.Through([.. Steps(degrees).Select(angle => On(outer, angle)), .. Steps(degrees).Reverse().Select(angle => On(inner, angle))])
            + "Z";

    private static IEnumerable<float> Steps(float degrees) => Enumerable.Range(0, 17).Select(step => -degrees + step * degrees / 8);

    private static Vector2 On(float radius, float degrees)
    {
        var turn = degrees * MathF.PI / 180;
        return new Vector2(radius * MathF.Sin(turn), Radius - radius * MathF.Cos(turn));
    }
}
