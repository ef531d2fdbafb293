/*
 * Draws the bridge and the planks for its mended gaps. Span layers its parts from back to front:
 * railing, wall with bricks and arch rims, then the roadway. The y axis points down from the
 * roadway at 0.
 */
namespace Korvani.Episodes.E2.BridgeOfNumbers;

internal static class BridgeOfNumbersArt
{
    private const int Course = 72;
    private const int BrickLength = 140;

    /// <summary>Fresh planks over a mended gap.</summary>
    public static Sprite Planks { get; } = Sketch.Centered(nameof(Planks), 220, 90, pen => pen
        .Raised(Paths.Box(0, 12, 210, 36, 8), Palette.Wood, 7).Line("M-35 -2V28M35 -2V28", Palette.Wood.Shade(2), 4)
        .BothSides(side => side.Circle(84, 12, 5, Palette.Brown)));

    /// <summary>Two arches and the broad pier that has the holes, with the origin on the roadway.</summary>
    public static Sprite Span(Color stone) => Sketch.Within(nameof(Span), -702, -330, 702, 570, pen =>
    {
        const string wall = "M-705 0H705V570H70V300a170 170 0 0 0 -340 0V570H-430V300a120 170 0 0 0 -240 0V570H-705Z";
        // Drawn first, so that wall and roadway cover the feet of the posts, which reach down to y
        // = 2.
        AddRailing(pen, stone);
        pen.Fill(wall, stone).Clip(wall, face =>
        {
            // Eight courses of 72 make 576, just enough for the wall's height of 570.
            for (var row = 0; row < 8; row++)
            {
                // Odd rows start half a brick further right, at -630 instead of -700. One brick in
                // three is paler: in row 0 those at -700, -280 and 140.
                for (var x = -700 + row % 2 * BrickLength / 2; x <= 700; x += BrickLength)
                    face.Box(x, (row + 0.5f) * Course, BrickLength - 10, Course - 10, 12,
                        stone.Pale((x + 700 + row * 210) % 420 < 140 ? 0.28f : 0.12f));
            }

            face.Line("M70 570V300a170 170 0 0 0 -340 0V570M-430 570V300a120 170 0 0 0 -240 0V570", stone.Shade(1.6f), 56);
        });
        pen.Box(0, 22, 1410, 44, 0, stone.Shade(2)).Box(0, 12, 1410, 32, 0, stone.Pale(0.5f));
    });

    private static void AddRailing(Sketch pen, Color stone)
    {
        // Ten posts, from -660 to 60; the pier on the right, with the holes, stays free of them.
        for (var x = -660; x <= 60; x += 80)
            pen.Solid(Paths.Box(x, -44, 28, 92, 12), stone, highlight: false);
        pen.Raised(Paths.Box(-300, -96, 790, 22, 10), stone.Pale(0.4f), 5)
            .Line("M-500 -104V-250", Palette.Ink.Pale(0.3f), 12)
            .Glow(-500, -268, 60, Palette.Yellow.WithAlpha(0.6f)).Solid(Paths.Circle(-500, -268, 28), Palette.Yellow);
    }
}
