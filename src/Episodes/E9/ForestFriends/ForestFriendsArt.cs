using SkiaSharp;

namespace Korvani.Episodes.E9.ForestFriends;

/// <summary>The bushes, the night with the torch's hole in it, the torch's light and the glowing eyes.</summary>
internal static class ForestFriendsArt
{
    /// <summary>How many of the darkness picture's pixels make a unit.</summary>
    public const float DarknessPixelsPerUnit = 20;

    /// <summary>The radius of the torch's light, in units.</summary>
    public const float LightRadius = 1.9f;

    /// <summary>A round, leafy bush, two and a half units wide.</summary>
    public static Sprite Bush { get; } = Sketch.Standing(nameof(Bush), 270, 190, pen => pen
        .Shadow(0, 0, 130)
        .Solid("M-128 0C-150 -60 -110 -110 -60 -104C-50 -170 40 -180 66 -120C120 -130 150 -60 128 0Z", Palette.Green.Shade(1))
        .Solid("M-90 0C-100 -50 -70 -80 -30 -76C-20 -120 50 -120 60 -80C100 -80 110 -30 92 0Z", Palette.Green)
        .Circle(-60, -50, 8, Palette.Red.Pale(0.2f)).Circle(40, -70, 8, Palette.Red.Pale(0.2f)).Circle(80, -30, 7, Palette.Red.Pale(0.2f)));

    /// <summary>
    /// The night: dark all over but for a soft round hole in the middle, where the torch shines. The hole's edge fades smoothly from
    /// the light's radius to 1.4 times it: cut as thin rings, each ring's antialiased edge showed as a faint line. It is painted once
    /// for each game, at its own pixels, and drawn from them enlarged, which a flat dark and a soft edge show alike: a raster of the
    /// size at which the screen shows it, two and a half screens wide, held some 23 MiB of a window 1280 pixels wide.
    /// </summary>
    public static Sprite Darkness()
    {
        var night = new Texture(1000, 600) { Name = nameof(Darkness) };
        night.PaintAnew(static canvas =>
        {
            const float Inner = 0.95f;
            const float Outer = 1.4f;
            canvas.Clear(Color.Hex(0x141033).ToSkia());
            var (centre, radius) = (new SKPoint(500, 300), LightRadius * DarknessPixelsPerUnit * Outer);
            using var hole = SKShader.CreateRadialGradient(centre, radius, [SKColors.Black, SKColors.Black, SKColors.Transparent],
                [0, Inner / Outer, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = hole, BlendMode = SKBlendMode.DstOut, IsAntialias = true };
            canvas.DrawCircle(centre, radius, paint);
        });
        return Sprite.FromTexture(night, pixelsPerUnit: DarknessPixelsPerUnit);
    }

    /// <summary>The warm light of the torch.</summary>
    public static Sprite Light { get; } = Sketch.Centered(nameof(Light), 200, 200,
        pen => pen.Glow(0, 0, 100, Palette.Yellow.Pale(0.4f).WithAlpha(0.22f)));

    /// <summary>Two eyes shining in the dark.</summary>
    public static Sprite Eyes { get; } = Sketch.Centered(nameof(Eyes), 160, 80, pen => pen
        .Glow(0, 0, 70, Palette.Yellow.WithAlpha(0.5f))
        .Ellipse(-30, 0, 16, 20, Palette.Yellow).Ellipse(30, 0, 16, 20, Palette.Yellow)
        .Ellipse(-30, 2, 5, 12, Palette.Ink).Ellipse(30, 2, 5, 12, Palette.Ink));
}

