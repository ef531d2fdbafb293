namespace Korvani.Episodes.E12.GroceryRun;

/// <summary>A stretch of the shop's aisle, and the spills that slow or hold the trolley.</summary>
public static class GroceryRunArt
{
    private static readonly Color[] Boxes = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Teal, Palette.Blue,
        Palette.Purple];

    /// <summary>
    /// What the two top boards of each stretch hold, one department after another, a little faded. None of it is among the goods
    /// that Vezor collects, so that nothing on the shelves looks like a thing to jump for.
    /// </summary>
    private static readonly string[][] Departments =
    [
        ["watermelon", "pineapple", "grapes", "lemon", "melon", "cherries", "peach", "tangerine"],
        ["bread", "baguette-bread", "croissant", "bagel", "doughnut", "cupcake"],
        ["broccoli", "onion", "potato", "bell-pepper", "avocado", "coconut"],
        ["canned-food", "jar", "honey-pot", "salt", "teapot"],
        ["cheese-wedge", "butter", "glass-of-milk", "chocolate-bar", "lollipop"],
    ];

    /// <summary>How many boards a shelf has: boxes on the lower ones, the department's own goods on the top two.</summary>
    private const int Boards = 5;

    /// <summary>A stretch of shelves behind a tiled floor, its floor line at the given height from the bottom, in units; it hangs from
    /// its top left corner.</summary>
    public static Sprite Aisle(float length, float height, float floor, int look) =>
        Sketch.Within($"GroceryRunAisle{look}", 0, 0, length * 100, height * 100, pen =>
    {
        var (w, h, line) = (length * 100, height * 100, (height - floor) * 100);
        var shelf = 40 + Boards * 120;
        pen.Box(w / 2, line - 30 - shelf / 2f, w - 60, shelf, 18, Palette.Wood.Shade(0.8f))
            .Box(w / 2, line - 30 - shelf / 2f, w - 100, shelf - 40, 10, Palette.Cream.Shade(0.25f));
        var department = Departments[look % Departments.Length];
        for (var board = 0; board < Boards; board++)
        {
            var y = line - 60 - board * 120;
            pen.Box(w / 2, y + 10, w - 80, 18, 6, Palette.Wood);
            for (var x = 90f; x < w - 80; x += 95)
            {
                var slot = (int)(x / 95);
                if (board >= Boards - 2)
                {
                    pen.Stock(department[(slot + board) % department.Length], x, y - 42, 80);
                    continue;
                }

                var colour = Boxes[(slot + board * 3 + look) % Boxes.Length].Pale(0.6f);
                var tall = 55 + (int)(x * 7 + board * 13) % 3 * 15;
                pen.Box(x, y - tall / 2f, 70, tall, 10, colour).Box(x, y - tall / 2f, 50, 14, 4, Palette.White.WithAlpha(0.5f));
            }

            if (board >= Boards - 2)
                pen.Box(w / 2, y - 50, w - 100, 100, 0, Palette.Cream.WithAlpha(0.35f));
        }

        pen.Box(w / 2, line + (h - line) / 2 + 4, w + 4, h - line + 8, 0, Color.Hex(0xE9DFD0));
        for (var x = 0f; x < w; x += 100)
            pen.Box(x + 50, line + 40, 96, 70, 6, Color.Hex(0xDCCFBD)).Box(x, line + 110, 96, 70, 6, Color.Hex(0xDCCFBD));
        pen.Box(w / 2, line, w + 4, 10, 0, Palette.Wood.Shade(0.6f));
    });

    /// <summary>A spilt puddle, of milk that slows the trolley or of honey that holds it.</summary>
    public static Sprite Puddle(Color colour) => Sketch.Centered($"GroceryRunPuddle {colour}", 260, 90, pen => pen
        .Fill(Paths.Blob(0, 0, 120, 34, 7), colour.Shade(1.15f))
        .Fill(Paths.Blob(0, -4, 110, 28, 7), colour)
        .Ellipse(-40, -10, 30, 8, Palette.White.WithAlpha(0.5f)));

    /// <summary>
    /// The glass that spilt the milk, lying tipped over, 80 pixels across upright: drawn with its tip painted in, it is laid on whole
    /// pixels and steps with the shelves, where turned it was sampled turned and painted again in every frame.
    /// </summary>
    public static Sprite TippedGlass { get; } = Sketch.Centered("GroceryRunTippedGlass", TippedGlassBox, TippedGlassBox,
        static pen => pen.At(0, 0, 1, TippedBy, static glass => glass.Stock("glass-of-milk", 0, 0, 80)));

    /// <summary>How far the glass is tipped, clockwise.</summary>
    private const float TippedBy = 70;

    /// <summary>The side of the square that holds the glass of 80 pixels tipped by 70 degrees.</summary>
    public const float TippedGlassBox = 104;

    /// <summary>A low teal counter with a cream top and two doors, as wide as it is drawn.</summary>
    public static Sprite Counter { get; } = Sketch.Centered("GroceryRunCounter", 360, 110, pen => pen
        .Box(0, 12, 340, 86, 14, Palette.Teal.Shade(1.2f))
        .Box(0, 8, 330, 80, 12, Palette.Teal)
        .Box(0, -36, 352, 24, 8, Palette.Cream)
        .Box(-85, 14, 130, 48, 10, Palette.Teal.Pale(0.35f)).Box(85, 14, 130, 48, 10, Palette.Teal.Pale(0.35f)));
}
