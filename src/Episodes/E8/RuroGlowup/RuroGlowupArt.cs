using SkiaSharp;

namespace Korvani.Episodes.E8.RuroGlowup;

/// <summary>The dark of the room, with the torch's circle of light cut out of its middle, and the reach of that light.</summary>
internal static class RuroGlowupArt
{
    private const float PixelsPerUnit = 10;

    /// <summary>Where the light's circle begins to fade, as a share of its radius.</summary>
    private const float Fade = 0.72f;

    /// <summary>The room can be made out at night, though what hides in it shows only in the light (see <see cref="Reach"/>).</summary>
    private const float DarknessAlpha = 0.8f;

    /// <summary>Wide enough to cover the whole picture wherever the light goes.</summary>
    public const float DarknessWidth = 44;
    public const float DarknessHeight = 26;

    public static Sprite Darkness(float lightRadius) =>
        Sprite.FromPainter("RoomDarkness", DarknessWidth * PixelsPerUnit, DarknessHeight * PixelsPerUnit, canvas =>
    {
        canvas.Clear(Palette.Ink.Shade(1.5f).WithAlpha(DarknessAlpha).ToSkia());
        var centre = new SKPoint(DarknessWidth * PixelsPerUnit / 2, DarknessHeight * PixelsPerUnit / 2);
        using var paint = new SKPaint { Shader = Light(centre, lightRadius), BlendMode = SKBlendMode.DstOut, IsAntialias = true };
        canvas.DrawCircle(centre, LitRadius(lightRadius), paint);
    }).WithWidth(DarknessWidth);

    /// <summary>
    /// The light's circle as a mask: the pictures hidden in the room are seen only inside it, fading at its edge as the darkness does,
    /// so that a dim room gives none of them away.
    /// </summary>
    public static Sprite Reach(float lightRadius) =>
        Sprite.FromPainter("TorchReach", 2 * LitRadius(lightRadius), 2 * LitRadius(lightRadius), canvas =>
    {
        var centre = new SKPoint(LitRadius(lightRadius), LitRadius(lightRadius));
        using var paint = new SKPaint { Shader = Light(centre, lightRadius), IsAntialias = true };
        canvas.DrawCircle(centre, LitRadius(lightRadius), paint);
    }).WithWidth(2 * LitRadius(lightRadius) / PixelsPerUnit);

    private static float LitRadius(float lightRadius) => lightRadius * 1.25f * PixelsPerUnit;

    private static SKShader Light(SKPoint centre, float lightRadius) =>
        SKShader.CreateRadialGradient(centre, LitRadius(lightRadius), [SKColors.Black, SKColors.Black, SKColors.Transparent], [0, Fade, 1],
            SKShaderTileMode.Clamp);
}
