using SkiaSharp;

namespace Korvani.Episodes.E8.RuroGlowup;

/// <summary>The dark of the room, with the torch's circle of light cut out of its middle.</summary>
internal static class RuroGlowupArt
{
    private const float PixelsPerUnit = 10;

    /// <summary>Wide enough to cover the whole picture wherever the light goes.</summary>
    public const float DarknessWidth = 44;
    public const float DarknessHeight = 26;

    public static Sprite Darkness(float lightRadius) => Sprite.FromPainter("RoomDarkness", DarknessWidth * PixelsPerUnit, DarknessHeight * PixelsPerUnit, canvas =>
    {
        canvas.Clear(Palette.Ink.Shade(1.5f).WithAlpha(0.94f).ToSkia());
        var centre = new SKPoint(DarknessWidth * PixelsPerUnit / 2, DarknessHeight * PixelsPerUnit / 2);
        var radius = lightRadius * 1.25f * PixelsPerUnit;
        using var hole = SKShader.CreateRadialGradient(centre, radius, [SKColors.Black, SKColors.Black, SKColors.Transparent], [0, 0.72f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = hole, BlendMode = SKBlendMode.DstOut, IsAntialias = true };
        canvas.DrawCircle(centre, radius, paint);
    }).WithWidth(DarknessWidth);
}
