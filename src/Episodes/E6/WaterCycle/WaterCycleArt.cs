using static Korvani.Stagecraft.Art.Palette;
using static System.FormattableString;

namespace Korvani.Episodes.E6.WaterCycle;

/// <summary>The valley of the water cycle: a lake in the meadow, a snowy mountain at the left, and the rain and the snow.</summary>
internal static class WaterCycleArt
{
    /// <summary>The lake's middle and half its size, in world units.</summary>
    public static readonly Vector2 LakeCentre = new(1.6f, -4f);
    public static readonly Vector2 LakeRadii = new(6.1f, 1.15f);

    private static readonly Sprite Drop = Sketch.Centered("Rain drop", 60, 100, pen =>
        pen.Fill("M0 -46Q26 0 24 18A24 24 0 0 1 -24 18Q-26 0 0 -46Z", White));

    /// <summary>A meadow whose sky is left to the game's own sun, with the mountain behind and the lake in front.</summary>
    public static Backdrop Valley { get; } = Backdrops.Meadow with
    {
        Name = "WaterCycleValley",
        Sky = sky => sky.Band(0, 700, sky.Light.Zenith, sky.Light.Horizon).Band(699, 1125, sky.Light.Horizon),
        Far = far =>
        {
            Backdrops.RollingHills(far);
            far.Frame((pen, _) => pen.Stand("snow-capped-mountain", 330, 700, 560).Stand("snow-capped-mountain", 620, 700, 330));
        },
        Near = land => Backdrops.Lawn(land, 660).Frame((pen, _) => Lake(pen)
            .Stand("deciduous-tree", 1880, 760, 300).Stand("tulip", 150, 1090, 100).Stand("blossom", 1860, 1100, 90)),
    };

    public static ParticleEmitter Rain() => new()
    {
        Loop = true,
        Rate = 28,
        Shape = EmitterShape.Rectangle(2.8f, 0.2f),
        Direction = (268, 272),
        Speed = (6, 7.5f),
        ParticleLifetime = (0.8f, 1),
        Size = (0.28f, 0.38f),
        Sprites = [Drop],
        Colors = [Blue, Blue.Shade(0.5f)],
    };

    public static ParticleEmitter Snow() => new()
    {
        Loop = true,
        Rate = 14,
        Shape = EmitterShape.Rectangle(2.8f, 0.2f),
        Direction = (250, 290),
        Speed = (1.4f, 2),
        ParticleLifetime = (2.4f, 3),
        Size = (0.3f, 0.45f),
        Spin = (-60, 60),
        Sprites = [Sprite.Stock("snowflake")],
    };

    /// <summary>Warm mist that rises from the water under the sun.</summary>
    public static ParticleEmitter Steam() => new()
    {
        Loop = true,
        Rate = 9,
        Shape = EmitterShape.Rectangle(2.2f, 0.2f),
        Direction = (85, 95),
        Speed = (0.8f, 1.4f),
        ParticleLifetime = (1.2f, 1.8f),
        Size = (0.35f, 0.7f),
        SizeOverLife = Curve.Eased((0, 0.3f), (0.4f, 1), (1, 0)),
        Sprites = [Sketch.Centered("Mist", 100, 100, pen => pen.Fill(Paths.Fluff(0, 0, 40, 30, 6), White))],
        Colors = [White.WithAlpha(0.75f), Cream.WithAlpha(0.7f)],
    };

    /// <summary>Rays that sparkle round the sun while it is held.</summary>
    public static ParticleEmitter Shine() => new()
    {
        Loop = true,
        Rate = 10,
        Shape = EmitterShape.Ring(1.1f),
        Speed = (0.3f, 0.8f),
        ParticleLifetime = (0.5f, 0.9f),
        Size = (0.3f, 0.5f),
        SizeOverLife = Curve.Eased((0, 0.3f), (0.3f, 1), (1, 0)),
        Sprites = [PropArt.Sparkle],
        Colors = [Yellow, Cream],
    };

    /// <summary>A rainbow that stands over the lake, from shore to shore.</summary>
    public static Sprite Rainbow { get; } = Sketch.Standing("Rainbow", 1000, 520, pen =>
    {
        Color[] bands = [Red, Orange, Yellow, Green, Blue, Purple];
        foreach (var (index, color) in bands.Index())
        {
            var radius = 470 - index * 30;
            pen.Line(Invariant($"M{-radius} 0A{radius} {radius} 0 0 1 {radius} 0"), color.WithAlpha(0.85f), 31);
        }
    });

    /// <summary>A drop of water that rises from the lake.</summary>
    public static Sprite Droplet { get; } = Sketch.Centered("Droplet", 80, 110, pen => pen
        .Solid("M0 -50Q34 -6 32 18A32 32 0 0 1 -32 18Q-34 -6 0 -50Z", Water)
        .Ellipse(-11, 14, 7, 11, White.WithAlpha(0.6f)));

    private static Sketch Lake(Sketch pen)
    {
        var (x, y) = ((LakeCentre.X + 10) * 100, (Landscape.Height / 200 - LakeCentre.Y) * 100);
        var (rx, ry) = (LakeRadii.X * 100, LakeRadii.Y * 100);
        return pen.Ellipse(x, y + 8, rx + 26, ry + 18, Sand.Shade(0.6f)).Ellipse(x, y, rx + 14, ry + 10, Sand)
            .Ellipse(x, y + 6, rx, ry, Water.Shade(0.6f)).Ellipse(x, y - 4, rx - 16, ry - 14, Water)
            .Line(Invariant($"M{x - 330} {y - 40}q30 14 60 0q30 14 60 0"), White.WithAlpha(0.55f), 6)
            .Line(Invariant($"M{x + 180} {y + 20}q30 14 60 0q30 14 60 0"), White.WithAlpha(0.45f), 6)
            .Line(Invariant($"M{x - 60} {y + 60}q26 12 52 0"), White.WithAlpha(0.4f), 5)
            .Stand("herb", x - rx + 30, y + 30, 110).Stand("herb", x + rx - 30, y + 20, 100).Stand("duck", x + 330, y - 10, 90);
    }

}
