namespace Korvani.Episodes.E2.BakingCake;

internal static class BakingCakeArt
{
    public static readonly string[] Labels = ["A", "B", "C"];
    public static readonly string[] SprinkleKinds = ["Strands", "Stars", "Pearls"];
    public static readonly Color[] Frostings = [Palette.Pink.Pale(0.25f), Palette.White, Palette.Teal.Pale(0.55f)];

    private static readonly Color Pale = Color.Hex(0xFFE9B0);

    public static Sprite Flour { get; } = Sketch.Centered(nameof(Flour), 130, 130, pen => pen
        .Solid("M-40 -42H40L50 54Q50 62 42 62H-42Q-50 62 -50 54Z", Palette.Orange.Pale(0.3f), highlight: false)
        .Fill(Paths.Fluff(0, -48, 32, 13, 7), Palette.White).Box(0, -38, 92, 16, 7, Palette.Orange)
        .Circle(0, 16, 32, Palette.Cream).Stock("sheaf-of-rice", 0, 16, 46));

    public static Sprite Milk { get; } = Sketch.Centered(nameof(Milk), 130, 130, pen => pen
        .Box(0, -56, 52, 14, 3, Palette.Blue.Shade()).Fill("M-26 -52H26L38 -24H-38Z", Palette.Blue).Box(0, 19, 78, 88, 4, Palette.Blue)
        .Box(0, 16, 70, 62, 6, Palette.White).Stock("cow-face", 0, 16, 54));

    public static Sprite Jam { get; } = Sketch.Centered(nameof(Jam), 130, 130, pen => pen
        .Solid(Paths.Box(0, 12, 92, 100, 22), Palette.Red.Shade()).Box(0, -44, 84, 22, 8, Palette.Yellow)
        .Box(0, 16, 62, 54, 12, Palette.Cream).Stock("strawberry", 0, 16, 42));

    /// <summary>A walnut, round and wrinkled, with its seam down the middle: no chestnut, which children must not eat.</summary>
    public static Sprite Walnut { get; } = Sketch.Centered(nameof(Walnut), 130, 130, pen => pen
        .Solid(Paths.Ellipse(0, 2, 52, 58), Palette.Wood)
        .Line("M0 -56Q8 0 0 60", Palette.Brown, 6)
        .Line("M-12 -44Q-30 -34 -20 -18Q-38 -4 -22 10Q-40 24 -20 40M12 -44Q30 -34 20 -18Q38 -4 22 10Q40 24 20 40", Palette.Brown.Pale(0.2f),
            5)
        .Circle(0, -58, 5, Palette.Brown));

    public static Sprite Batter { get; } = Sketch.Centered(nameof(Batter), 450, 110, pen => pen
        .Ellipse(0, 8, 218, 42, Pale).Line("M-130 8Q-40 -20 60 -4M0 24Q90 28 140 8", Pale.Shade(), 8));

    public static Sprite Spoon { get; } = Sketch.Within(nameof(Spoon), -50, -350, 110, 30, pen => pen
        .Line("M6 -40L80 -320", Palette.Brown, 24).Solid("M-38 14Q-50 -84 14 -90Q62 -70 40 14Q0 26 -38 14Z", Palette.Brown.Pale(0.15f)));

    public static Sprite Dough { get; } =
        Sketch.Standing(nameof(Dough), 320, 170, pen => pen.Solid("M-146 0V-90Q-150 -160 0 -164Q150 -160 146 -90V0Z", Pale));

    public static Sprite Tin { get; } = Sketch.Standing(nameof(Tin), 340, 80, pen => pen
        .Solid("M-156 -62H156L146 0H-146Z", Palette.Stone, highlight: false).Line("M-158 -62H158", Palette.Stone.Pale(), 12));

    public static Sprite Plate { get; } = Sketch.Within(nameof(Plate), -400, -170, 400, 90, pen => pen
        .Ellipse(0, -10, 380, 92, Palette.Ink.WithAlpha(0.15f)).Raised(Paths.Ellipse(0, -56, 380, 104), Palette.White, 14));

    /// <summary>White, to be tinted. Like the other tools, it has its opening at the pivot.</summary>
    public static Sprite Tube { get; } = Tool(nameof(Tube), pen => pen
        .Solid("M-20 -40L-84 -210Q-90 -260 -16 -276L-40 -316H40L16 -276Q90 -260 84 -210L20 -40Z", Palette.White.Shade(0.3f))
        .Fill("M-22 -46H22L10 0H-10Z", Palette.Stone));

    public static Sprite FruitsBowl { get; } = Tool(nameof(FruitsBowl), pen => pen
        .Stock("strawberry", -70, -140, 100).Stock("cherries", 66, -146, 110).Stock("blueberries", 0, -140, 100)
        .Solid("M-140 -120H140Q130 -6 0 -6Q-130 -6 -140 -120Z", Palette.Yellow));

    public static Sprite Jar { get; } = Tool(nameof(Jar), pen =>
    {
        pen.Solid(Paths.Box(0, -140, 140, 210, 36), Palette.Water.Pale(0.6f)).Box(0, -24, 116, 44, 12, Palette.Purple);
        foreach (var (index, at) in Places.Grid(4, 4, new Vector2(0, -116), new Vector2(28, 30)).Index())
            pen.Circle(at.X, at.Y, 10, Palette.Bright[index * 3 % Palette.Bright.Count]);
    });

    public static SpriteLibrary Library { get; } = CreateLibrary();

    private static SpriteLibrary CreateLibrary()
    {
        Color[] sponges = [Palette.Wood, Palette.Brown.Shade(), Palette.Yellow.Pale(0.2f)];
        string[] fruits = ["strawberry", "blueberries", "cherries"];
        string[] bits = [Paths.Box(0, 0, 26, 9, 4), Paths.Star(0, 0, 14), Paths.Circle(0, 0, 8)];
        var library = new SpriteLibrary();
        foreach (var (index, label) in Labels.Index())
        {
            library.Add("Base", label, Sponge(sponges[index]))
                .Add(BakingCakeMoves.Frosting, label, Dollop(Frostings[index]))
                .Add(BakingCakeMoves.Fruits, label, Sprite.Stock(fruits[index]).WithWidth(1.05f))
                .Add(SprinkleKinds[index], Labels[0], Sprinkles(bits[index]));
        }

        return library;
    }

    private static Sprite Sponge(Color color) => Sketch.Within(nameof(Sponge), -300, -410, 300, 20, pen => pen
        .Solid("M-290 -320V-74A290 80 0 0 0 290 -74V-320Z", color, highlight: false)
        .Line("M-282 -140A290 80 0 0 0 282 -140", Palette.Cream, 20).Line("M-284 -156A290 80 0 0 0 284 -156", Palette.Red, 9)
        .Ellipse(0, -320, 290, 80, color.Pale(0.2f)));

    private static Sprite Dollop(Color color) => Sketch.Centered(nameof(Dollop), 160, 170, pen => pen
        .Line("M-26 10V50M26 10V68", color.Shade(0.4f), 34).Ellipse(0, 0, 76, 32, color));

    private static Sprite Sprinkles(string bit) => Sketch.Centered(nameof(Sprinkles), 100, 70, pen => pen
        .At(-28, 4, 1, 30, one => one.Fill(bit, Palette.Blue)).At(4, -12, 1, -40, one => one.Fill(bit, Palette.Orange))
        .At(28, 12, 1, 75, one => one.Fill(bit, Palette.Purple)));

    private static Sprite Tool(string name, Action<Sketch> draw) => Sketch.Within(name, -150, -330, 150, 10, draw);
}
