/*
 * Draws the scenery of the hole-filling game: a cut through the path, a heap of earth and a patch
 * of flowers. Each sketch is layered by the order of its calls, later ones over earlier ones. The
 * sprites are held in static properties, so they are made once and shared.
 */
namespace Korvani.Episodes.E2.PutInNumbers;

internal static class PutInNumbersArt
{
    /// <summary>
    /// The scene also passes this to the pits and the thumbnail, which keeps them in the colour of
    /// the soil. It stands above Path because static initialisers run in text order.
    /// </summary>
    public static readonly Color Earth = Palette.Brown.Pale(0.15f);

    /// <summary>A cut through the path and the earth below it, with the origin on the grass.</summary>
    public static Sprite Path { get; } = Sketch.Within(nameof(Path), -702, -330, 702, 570, pen =>
    {
        pen.Stock("deciduous-tree", -520, -150, 320).At(-330, 4, 0.7f, 0, bush => bush.Bush(Palette.Green))
            .Gradient(Paths.Box(0, 290, 1410, 570), Earth, Earth.Shade(1.6f))
            .Line("M-700 250q175 -40 350 0t350 0t350 0t350 0M-700 440q175 36 350 0t350 0t350 0t350 0", Earth.Shade(1.8f).WithAlpha(0.4f),
                22)
            .Stock("bone", -110, 340, 90).Stock("worm", 590, 170, 100).Stock("spiral-shell", 560, 470, 70);
        // The fixed seed strews the same pebbles on each run. An extra draw from the dice would
        // shift the stones after it.
        var dice = new RandomSource(3);
        // Runs from -650 to 650, so it places 14 pebbles and 14 patches of green.
        for (var x = -650; x < 700; x += 100)
        {
            pen.At(x, dice.Range(110f, 540f), dice.Range(0.6f, 1.1f), 0, stone => stone.Pebble(Earth.Pale(0.25f), x))
                .Ellipse(x, 30, 56, 26, Palette.Green);
        }

        // Comes after the loop so that the strip of grass lies over the green patches where they
        // overlap.
        pen.Box(0, 14, 1410, 36, 0, Palette.Lime)
            .At(-40, 0, tuft => tuft.Tuft(Palette.Green)).At(60, 0, 1.2f, 0, flower => flower.Flower(Palette.White))
            .At(520, 0, 1.2f, 0, flower => flower.Flower(Palette.Pink));
    });

    /// <summary>
    /// The stick ends at y -50, inside a mound that reaches up to about -78. The mound is drawn
    /// second and hides that end.
    /// </summary>
    public static Sprite Heap { get; } = Sketch.Standing(nameof(Heap), 200, 170, pen => pen
        .Line("M10 -50L44 -140M30 -146L58 -134", Palette.Wood.Shade(), 11).Solid("M-84 4Q-40 -84 0 -78Q44 -76 84 4Z", Earth));

    public static Sprite Flowers { get; } = Sketch.Standing(nameof(Flowers), 200, 90, pen => pen
        .At(-50, 0, 1.5f, -8, flower => flower.Flower(Palette.Red)).At(0, 0, 1.8f, 0, flower => flower.Flower(Palette.White))
        .At(50, 0, 1.4f, 8, flower => flower.Flower(Palette.Purple)));
}
