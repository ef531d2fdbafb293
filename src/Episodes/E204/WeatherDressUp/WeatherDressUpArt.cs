/*
 * Draws clothes, cupboard, weather signs and thumbnail as vector sketches, in points around a
 * centre at 0, 0 with y growing downwards. Shapes cover those drawn before them, so the order of
 * calls in a sketch is part of the picture. Some sketches are put together from others, such as
 * the pairs from a single boot or mitten and the thumbnail from the hat and the mittens. Static
 * initialisers run from top to bottom, so colours and single pieces stand ahead of what uses them.
 */
namespace Korvani.Episodes.E204.WeatherDressUp;

/// <summary>The clothes that the stock has no picture of, and the weather signs. One unit is a hundred of their points.</summary>
internal static class WeatherDressUpArt
{
    private static readonly Color Wool = Palette.Red;
    private static readonly Color Rubber = Palette.Yellow;
    private static readonly Color Down = Palette.Purple;

    /// <summary>
    /// The cream brim comes after the red dome and hides its lower edge, which ends at 40 while the
    /// brim spans 26 to 66. The bobble comes last, on top.
    /// </summary>
    public static Sprite WoollyHat { get; } = Sketch.Centered(nameof(WoollyHat), 200, 200, pen => pen
        .Solid("M-78 40C-80 -50 80 -50 78 40Z", Wool)
        .Raised(Paths.Box(0, 46, 176, 40, 16), Palette.Cream, 5)
        .Line("M-60 34V58M-30 34V58M0 34V58M30 34V58M60 34V58", Palette.Cream.Shade(1.3f), 5)
        .Line("M-70 0Q0 -14 70 0", Wool.Pale(0.3f), 8)
        .Solid(Paths.Fluff(0, -62, 26, 26, 8), Palette.Cream));

    /// <summary>
    /// Here the brim comes first and the crown is set onto it, the reverse of the woolly hat.
    /// </summary>
    public static Sprite RainHat { get; } = Sketch.Centered(nameof(RainHat), 220, 170, pen => pen
        .Fill("M-104 26Q0 4 104 26Q112 54 80 62Q0 46 -80 62Q-112 54 -104 26Z", Rubber.Shade(1.5f))
        .Solid("M-62 30C-64 -60 64 -60 62 30Q0 18 -62 30Z", Rubber)
        .Line("M-56 18Q0 6 56 18", Rubber.Shade(1.8f), 7));

    /// <summary>
    /// The buttons sit 46 points apart and 16 to the left of the front seam.
    /// </summary>
    public static Sprite Raincoat { get; } = Sketch.Centered(nameof(Raincoat), 220, 240, pen => pen
        .Solid("M-52 -96Q0 -118 52 -96L96 -40L80 -20L66 -40L72 106Q0 118 -72 106L-66 -40L-80 -20L-96 -40Z", Rubber)
        .Fill("M-34 -100Q0 -60 34 -100Q0 -112 -34 -100Z", Rubber.Shade(1.6f))
        .Line("M0 -74V104", Rubber.Shade(1.6f), 5)
        .Circle(-16, -40, 8, Palette.Blue).Circle(-16, 6, 8, Palette.Blue).Circle(-16, 52, 8, Palette.Blue)
        .Box(40, 40, 40, 10, 4, Rubber.Shade(1.6f)));

    /// <summary>
    /// A thick padded winter coat: quilted in puffy bands, sleeves to the wrists with woolly cuffs, a zip down the front and the fur of
    /// its hood round the neck.
    /// </summary>
    public static Sprite WinterCoat { get; } = Sketch.Centered(nameof(WinterCoat), 240, 250, pen => pen
        .Solid("M-58 -88Q-98 -84 -104 -40L-112 72Q-112 92 -92 92Q-76 92 -74 74L-66 -14Z", Down.Shade(0.8f))
        .Solid("M58 -88Q98 -84 104 -40L112 72Q112 92 92 92Q76 92 74 74L66 -14Z", Down.Shade(0.8f))
        .Line("M-106 0Q-90 8 -70 2M-110 44Q-94 52 -74 46M106 0Q90 8 70 2M110 44Q94 52 74 46", Down.Shade(1.8f), 5)
        .Solid("M-64 -94Q0 -108 64 -94Q82 -40 80 108Q0 122 -80 108Q-82 -40 -64 -94Z", Down)
        .Line("M-78 -44Q0 -32 78 -44M-80 6Q0 18 80 6M-80 56Q0 68 80 56", Down.Shade(1.8f), 6)
        .Line("M0 -84V114", Palette.Ink.Pale(0.45f), 5)
        .Box(0, -60, 12, 20, 4, Palette.Cream.Shade(1.4f))
        .Raised(Paths.Box(-94, 94, 40, 18, 8), Palette.Cream, 4)
        .Raised(Paths.Box(94, 94, 40, 18, 8), Palette.Cream, 4)
        .Solid(Paths.Fluff(0, -96, 74, 22, 11), Palette.Cream));

    /// <summary>One boot, its toe to the right.</summary>
    public static Sprite Welly { get; } = Sketch.Centered(nameof(Welly), 160, 200, pen => pen
        .Shadow(4, 92, 70)
        .Solid("M-46 -90H30V30Q78 36 78 70V88H-46Z", Palette.Green)
        .Box(-8, -84, 88, 20, 8, Palette.Green.Shade(1.6f)).Box(16, 84, 132, 12, 6, Palette.Green.Shade(2)));

    /// <summary>
    /// The same boot twice, both toes to the right. The second is drawn over the first and 6 points
    /// lower, which makes it look nearer.
    /// </summary>
    public static Sprite Wellies { get; } = Sketch.Centered(nameof(Wellies), 240, 200, pen => pen
        .At(-50, 0, 0.95f, 0, boot => boot.Picture(Welly, 0, 0, 160)).At(50, 6, boot => boot.Picture(Welly, 0, 0, 160)));

    /// <summary>One mitten, its thumb to the left.</summary>
    public static Sprite Mitten { get; } = Sketch.Centered(nameof(Mitten), 140, 180, pen => pen
        .Solid("M-20 -70C30 -84 62 -40 56 10C54 40 40 56 20 60H-30C-44 40 -46 20 -46 10L-62 -6C-74 -20 -60 -36 -46 -26L-40 -22C-40 -46 " +
            "-36 -64 -20 -70Z", Palette.Blue)
        .Raised(Paths.Box(-4, 70, 96, 30, 10), Palette.Cream, 4)
        .Line("M-20 -20L0 0L20 -20M-20 10L0 30L20 10", Palette.Blue.Pale(0.4f), 6));

    /// <summary>
    /// The same mitten twice, turned by 10 in opposite directions; it is not mirrored, so both
    /// thumbs are on the left.
    /// </summary>
    public static Sprite Mittens { get; } = Sketch.Centered(nameof(Mittens), 240, 200, pen => pen
        .At(-52, 0, 1, -10, one => one.Picture(Mitten, 0, 0, 140)).At(52, 4, 1, 10, one => one.Picture(Mitten, 0, 0, 140)));

    /// <summary>A wooden cupboard with four shelves for two rows of clothes.</summary>
    public static Sprite Shelf { get; } = Sketch.Centered(nameof(Shelf), 420, 800, pen =>
    {
        // The cream inside is 40 points smaller than the wood each way, which leaves a frame of 20
        // all round.
        pen.Shadow(0, 392, 190).Raised(Paths.Box(0, 0, 410, 780, 30), Palette.Brown, 10)
            .Box(0, 0, 370, 740, 20, Palette.Cream.Shade(1.15f));
        // The boards lie at y = -220, -30, 160 and 350. The lowest ends at 358, still within the
        // inside, which reaches to 370.
        foreach (var row in Enumerable.Range(0, 4))
            pen.Raised(Paths.Box(0, -290 + row * 190 + 70, 380, 16, 6), Palette.Brown.Pale(0.15f), 5);
    });

    /// <summary>The sign at the top of the screen: a card with the weather on it.</summary>
    public static Sprite Sign(string name, Action<Sketch> weather) => Sketch.Centered($"{name}Sign", 260, 220, pen =>
    {
        // The card goes first, as the weather is drawn onto it. Its half size is 120 by 95, which
        // a weather picture has to stay within.
        pen.Shadow(0, 100, 110).Raised(Paths.Box(0, 0, 240, 190, 34), Palette.Cream, 8);
        weather(pen);
    });

    public static Sprite Sunny { get; } = Sign(nameof(Sunny), pen => pen.Stock("sun", 0, 0, 150));

    /// <summary>
    /// The small flake reaches to 95 across and 77 down, so it stays on the card.
    /// </summary>
    public static Sprite Snowy { get; } = Sign(nameof(Snowy), pen => pen.Stock("cloud-with-snow", 0, -6, 150)
        .Stock("snowflake", 70, 52, 50));

    public static Sprite Rainy { get; } = Sign(nameof(Rainy), pen => pen.Stock("cloud-with-rain", 0, 0, 150));

    /// <summary>
    /// Hat, scarf and mittens follow the portrait so that they lie over it.
    /// </summary>
    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Circle(0, 0, 210, Palette.Teal.Pale(0.5f))
        .Picture(Puppet.Portrait(Skins.Rara, Feeling.Happy), 0, 30, 330)
        .Picture(WoollyHat, 0, -140, 190).Stock("scarf", -120, 120, 130).Picture(Mittens, 120, 130, 150));
}
