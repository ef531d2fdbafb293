using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Stagecraft.Props;

/// <summary>Ready particle effects. Each call makes a fresh emitter, to be added to an object and played.</summary>
public static class Effects
{
    private static readonly Curve SwellAndVanish = Curve.Eased((0, 0.3f), (0.25f, 1), (1, 0));
    private static readonly Curve VanishLate = Curve.Eased((0, 1), (0.8f, 1), (1, 0));
    private static readonly Sprite Scrap = Sketch.Centered("Scrap", 100, 100, pen => pen.Box(0, 0, 96, 56, 12, White));
    private static readonly Sprite Curl = Sketch.Centered("Curl", 100, 100, pen =>
        pen.Line("M0 0a8 8 0 0 1 16 0a18 18 0 0 1 -36 0a29 29 0 0 1 58 0", White, 11));
    private static readonly Sprite Cloud = Sketch.Centered("Cloud", 100, 100, pen => pen.Fill(Paths.Fluff(0, 0, 38, 36, 7), White));
    private static readonly Sprite Heart = Sketch.Centered("Heart", 100, 100, pen => pen.Fill(Paths.Heart(0, 2, 46), White));
    private static readonly Sprite Drop = Sketch.Centered("Drop", 60, 100, pen =>
        pen.Fill("M0 -44C14 -16 26 4 26 18A26 26 0 0 1 -26 18C-26 4 -14 -16 0 -44Z", White));
    private static readonly Sprite Bubble = Sketch.Centered("Bubble", 100, 100, pen => pen
        .Circle(0, 0, 46, White.WithAlpha(0.8f)).Circle(-16, -16, 12, White));

    /// <summary>Golden sparkles: something went right.</summary>
    public static ParticleEmitter Magic() => Burst(18, PropArt.Sparkle, (0.4f, 0.9f), (3, 7), Yellow, Cream, Yellow);

    /// <summary>Purple curls: the chaos monsters' doing, or a miss.</summary>
    public static ParticleEmitter Chaos() => Burst(9, Curl, (0.5f, 0.85f), (2.5f, 5), Purple, Purple.Shade(2), Pink);

    /// <summary>A little cloud in which something comes or goes.</summary>
    public static ParticleEmitter Puff() => Burst(10, Cloud, (0.7f, 1.3f), (1.5f, 3.5f), White, Cream);

    public static ParticleEmitter Hearts() => Thrown(Burst(8, Heart, (0.4f, 0.7f), (2, 4.5f), Pink, Red), gravity: 1);

    /// <summary>Drops of water, juice or paint.</summary>
    public static ParticleEmitter Splash(Color? color = null) =>
        Thrown(Burst(16, PropArt.Disc, (0.18f, 0.4f), (4, 8), color ?? Water, (color ?? Water).Pale(0.5f)), gravity: -12);

    /// <summary>A fountain that fills the screen when it is set off at the bottom.</summary>
    public static ParticleEmitter Confetti() => new()
    {
        Duration = 0.5f,
        Bursts = [new(90)],
        Shape = EmitterShape.Disc(1.5f),
        Direction = (35, 145),
        Speed = (10, 24),
        Gravity = new Vector2(0, -6),
        Drag = 1.6f,
        ParticleLifetime = (2, 3.2f),
        Size = (0.25f, 0.42f),
        Spin = (-320, 320),
        SizeOverLife = VanishLate,
        Sprites = [Scrap],
        Colors = [.. Bright],
    };

    /// <summary>A steady twinkle around something that is special, for as long as it is active: so many sparkles a second.</summary>
    public static ParticleEmitter Twinkle(float radius = 1, float rate = 5) => new()
    {
        Loop = true,
        PlayOnEnable = true,
        Rate = rate,
        Shape = EmitterShape.Disc(radius),
        Speed = (0, 0.3f),
        ParticleLifetime = (0.7f, 1.2f),
        Size = (0.3f, 0.6f),
        SizeOverLife = SwellAndVanish,
        Sprites = [PropArt.Sparkle],
        Colors = [Yellow, Cream],
    };

    /// <summary>Sparkles around something for a moment, each time the effect is played: a twinkle that ends by itself.</summary>
    public static ParticleEmitter Sparkles(float radius = 1, float rate = 5)
    {
        var sparkles = Twinkle(radius, rate);
        (sparkles.Loop, sparkles.PlayOnEnable) = (false, false);
        return sparkles;
    }

    /// <summary>Rain falling from a strip as wide as given, for as long as it plays: under a cloud, a watering
    /// can or a crying eye.</summary>
    public static ParticleEmitter Rain(float width = 2.5f, float fall = 5) => new()
    {
        Loop = true,
        Rate = 12 * width,
        Shape = EmitterShape.Rectangle(width, 0.2f),
        Direction = (266, 274),
        Speed = (8, 10),
        ParticleLifetime = (fall / 10, fall / 8),
        Size = (0.14f, 0.22f),
        Sprites = [Drop],
        Colors = [Water, Water.Pale(0.4f)],
    };

    /// <summary>Soap or toothpaste foam that bubbles for as long as it plays: under a brush, a sponge or washing hands.</summary>
    public static ParticleEmitter Foam(float radius = 0.5f) => new()
    {
        Loop = true,
        Rate = 16,
        Shape = EmitterShape.Disc(radius),
        Direction = (0, 360),
        Speed = (0.2f, 1.2f),
        Gravity = new Vector2(0, 0.6f),
        Drag = 2,
        ParticleLifetime = (0.5f, 0.9f),
        Size = (0.15f, 0.4f),
        SizeOverLife = SwellAndVanish,
        Sprites = [Bubble],
        Colors = [White, Water.Pale(0.7f), Cream],
    };

    private static ParticleEmitter Burst(int count, Sprite sprite, (float, float) size, (float, float) speed, params Color[] colors) =>
        new()
        {
            Duration = 0.3f,
            Bursts = [new(count)],
            Shape = EmitterShape.Disc(0.45f),
            Direction = (0, 360),
            Speed = speed,
            Drag = 3,
            ParticleLifetime = (0.6f, 1),
            Size = size,
            Spin = (-120, 120),
            SizeOverLife = SwellAndVanish,
            Sprites = [sprite],
            Colors = [.. colors],
        };

    private static ParticleEmitter Thrown(ParticleEmitter emitter, float gravity)
    {
        emitter.Direction = (45, 135);
        emitter.Gravity = new Vector2(0, gravity);
        emitter.Drag = 1;
        emitter.Spin = (-20, 20);
        return emitter;
    }
}
