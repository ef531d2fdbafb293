namespace Korvani.Episodes.E10.AutorunnerOrders;

internal static class AutorunnerOrdersArt
{
    private static readonly Color Cobble = Color.Hex(0xB9A48E);
    private static readonly Color Wood = Palette.Brown;

    /// <summary>One stretch of the market street, 1500 by 300: a strip of pavement at the top, and cobbles down to
    /// the picture's bottom.</summary>
    public static readonly Sprite Street = Sketch.Centered(nameof(Street), 1500, 300, pen =>
    {
        pen.Fill(Paths.Box(0, -125, 1500, 50), Palette.Cream.Shade(0.92f))
            .Fill(Paths.Box(0, 25, 1500, 250), Cobble);
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 16; column++)
            {
                var x = -750 + column * 100 + (row % 2 == 0 ? 25 : 75);
                pen.Fill(Paths.Box(x, -60 + row * 62, 84, 46, 18), Cobble.Shade(row % 2 == 0 ? 1.08f : 1.04f));
            }
        }
    });

    /// <summary>
    /// A market stall 1400 wide: a striped awning on two posts, and the counter that its baskets stand on. The counter's top lies 170
    /// below the sketch's middle, and its front reaches down to the sketch's bottom; the awning's scallops end 3.05 units above it.
    /// </summary>
    public static readonly Sprite Stall = Sketch.Centered(nameof(Stall), 1400, 560, pen =>
    {
        foreach (var x in (float[])[-650, 650])
            pen.Raised(Paths.Box(x, 0, 34, 540, 8), Wood.Shade(0.8f), 4);
        for (var stripe = 0; stripe < 14; stripe++)
        {
            var x = -650 + stripe * 100;
            var color = stripe % 2 == 0 ? Palette.Red : Palette.Cream;
            pen.Fill(Paths.Box(x, -225, 100, 90), color).Circle(x, -180, 45, color);
        }
        pen.Fill(Paths.Box(0, -268, 1400, 24, 12), Palette.Red.Shade(0.8f))
            .Raised(Paths.Box(0, 190, 1400, 40, 12), Wood, 6)
            .Solid(Paths.Box(0, 242, 1340, 76, 10), Wood.Shade(0.85f), highlight: false);
    });

    /// <summary>The soft light round a basket that the child has picked.</summary>
    public static readonly Sprite PickedGlow = Sketch.Centered(nameof(PickedGlow), 400, 300, pen => pen
        .Glow(0, 0, 150, Palette.Yellow.WithAlpha(0.7f)));

    public static readonly Sprite Thumbnail = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Fill(Paths.Box(0, -150, 440, 70), Palette.Red)
        .Fill(Paths.Box(0, 110, 440, 40, 10), Wood)
        .Stock("basket", 0, 20, 200)
        .Stock("red-apple", -50, -40, 90).Stock("red-apple", 40, -45, 90)
        .Picture(Numbers.Picture(2), 150, -40, 110));
}
