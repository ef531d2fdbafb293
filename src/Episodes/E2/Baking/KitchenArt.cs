namespace Korvani.Episodes.E2.Baking;

internal static class KitchenArt
{
    public const float ShelfSpacing = 190;

    public static Sprite Rack { get; } = Sketch.Standing(nameof(Rack), 740, 800, pen =>
    {
        pen.Ellipse(0, 0, 368, 30, Palette.Ink.WithAlpha(0.15f)).Box(0, -400, 700, 750, 20, Palette.Wood.Shade(0.6f));
        for (var shelf = 0; shelf < KitchenSet.ShelfCount; shelf++)
            pen.Box(0, -130 - shelf * ShelfSpacing, 676, 166, 10, Palette.Sand.Pale(0.3f))
                .Box(0, -38 - shelf * ShelfSpacing, 716, 22, 10, Palette.Brown);

        pen.BothSides(side => side.Box(350, -390, 26, 790, 12, Palette.Brown)).Box(0, -784, 736, 28, 14, Palette.Brown);
    });

    /// <summary>Its window is 4.8 by 3 units, around a point 2.9 above its foot.</summary>
    public static Sprite Oven { get; } = Sketch.Standing(nameof(Oven), 740, 680, pen => pen
        .Shadow(0, 0, 360).BothSides(side => side.Box(260, -16, 70, 40, 12, Palette.Ink))
        .Solid(Paths.Box(0, -345, 660, 640, 56), Palette.Red, highlight: false)
        .Box(0, -590, 580, 84, 30, Palette.Cream)
        .BothSides(side => side.Circle(210, -590, 27, Palette.Stone.Shade()).Line("M210 -590V-610", Palette.Cream, 7))
        .Box(0, -300, 570, 430, 40, Palette.Cream).Line("M-170 -478H170", Palette.Stone, 20)
        .Box(0, -280, 490, 310, 30, Palette.Ink.Pale(0.12f)).Line("M-230 -168H230", Palette.Stone, 10));

    /// <summary>The heat behind the oven's window, around its middle.</summary>
    public static Sprite Heat { get; } = Sketch.Centered(nameof(Heat), 490, 310, pen => pen
        .Gradient(Paths.Box(0, 0, 490, 310, 30), Palette.Orange.WithAlpha(0.55f), Palette.Yellow.WithAlpha(0.9f))
        .Line("M-200 -124l40 20l40 -20l40 20l40 -20l40 20l40 -20l40 20l40 -20l40 20l40 -20", Palette.Red, 9));

    public static Sprite BowlInside(Color color) => Sketch.Standing(nameof(BowlInside), 520, 320, pen => pen
        .Shadow(0, 0, 200).Ellipse(0, -240, 250, 62, color.Pale(0.5f)).Ellipse(0, -238, 228, 48, color.Shade(2.5f)));

    public static Sprite BowlFront(Color color) => Sketch.Standing(nameof(BowlFront), 520, 320, pen => pen
        .Box(0, -12, 230, 30, 14, color.Shade(2))
        .Solid("M-250 -240A250 62 0 0 0 250 -240C250 -90 170 -16 0 -16C-170 -16 -250 -90 -250 -240Z", color, highlight: false)
        .Line("M-240 -240A240 55 0 0 0 240 -240", color.Pale(0.5f), 20)
        .Circle(0, -100, 20, Palette.Cream)
        .BothSides(side => side.Circle(84, -108, 19, Palette.Cream).Circle(162, -132, 16, Palette.Cream)));
}
