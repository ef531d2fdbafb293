namespace Korvani.Episodes.E3.FlyingFood;

internal static class FlyingFoodArt
{
    /// <summary>The hungry plush: soft, round and pink.</summary>
    public static readonly Skin Plush = new(Build.Round, Color.Hex(0xFF9EC4))
    {
        Ears = Ears.Round, Nose = Nose.Button,
        Accent = Palette.Cream
    };

    /// <summary>A sulky storm cloud that floats in the way.</summary>
    public static Sprite Cloud { get; } = Sketch.Centered(nameof(Cloud), 300, 200, pen => pen
        .Solid(Paths.Fluff(0, 0, 130, 70, bumps: 8), Color.Hex(0x8C86A8))
        .Circle(-40, -6, 13, Palette.Ink).Circle(40, -6, 13, Palette.Ink)
        .Line("M-56 -34L-22 -24M56 -34L22 -24", Palette.Ink, 8)
        .Line("M-26 34Q0 20 26 34", Palette.Ink, 8));

    /// <summary>A chequered picnic blanket lying flat on the grass, seen from the front.</summary>
    public static Sprite Blanket { get; } = Sketch.Centered(nameof(Blanket), 1000, 130, pen =>
    {
        const string Cloth = "M-430 -50H430L495 55H-495Z";
        var check = Palette.Red.Pale(0.3f).WithAlpha(0.6f);
        pen.Ellipse(0, 50, 500, 14, Palette.Ink.WithAlpha(0.12f)).Fill(Cloth, Palette.Cream).Clip(Cloth, cloth =>
        {
            for (var stripe = -9; stripe <= 9; stripe += 2)
                cloth.Fill($"M{stripe * 48 - 24} -50H{stripe * 48 + 24}L{stripe * 55 + 28} 55H{stripe * 55 - 28}Z", check);
            cloth.Box(0, -26, 1000, 26, 0, check).Box(0, 26, 1000, 30, 0, check);
        });
    });

    /// <summary>The wide bowl that Mumble holds up in front of its tummy, for the fruit to land in; its rim is at the origin.</summary>
    public static Sprite Bowl { get; } = Sketch.Centered(nameof(Bowl), 300, 150, pen => pen
        .Solid("M-136 -20H136Q126 70 0 74Q-126 70 -136 -20Z", Palette.Blue)
        .Ellipse(0, -20, 136, 20, Palette.Blue.Shade(1.4f))
        .Line("M-110 16Q0 40 110 16", Palette.White.WithAlpha(0.6f), 8));

    /// <summary>The picnic basket, full of the fruit that is slung.</summary>
    public static Sprite FruitBasket { get; } = Sketch.Standing(nameof(FruitBasket), 280, 240, pen => pen
        .Shadow(0, 0, 120)
        .Stock("red-apple", -60, -140, 90).Stock("banana", 40, -150, 100).Stock("pear", 70, -125, 80).Stock("grapes", -10, -125, 80)
        .Solid("M-120 -110H120L96 0H-96Z", Palette.Wood)
        .Line("M-110 -76H110M-102 -40H102", Palette.Brown.Pale(0.2f), 8)
        .Solid(Paths.Box(0, -110, 250, 22, 11), Palette.Brown));

    /// <summary>Bushes at the front of the meadow.</summary>
    public static Sprite Bushes { get; } = Sketch.Standing(nameof(Bushes), 660, 170, pen => pen.Hedge());
}
