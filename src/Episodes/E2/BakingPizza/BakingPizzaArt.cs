/*
 * Draws the pizza game's pictures in code and keeps the fixed ones in static properties that are
 * filled once. Piece and Outline both go through Shaped with the same NamedShape, so a topping and
 * its outline agree in size and position. Static members are initialised in textual order, so the
 * two colours stay above the sprites that draw with them.
 */
namespace Korvani.Episodes.E2.BakingPizza;

internal static class BakingPizzaArt
{
    private static readonly Color Tomato = Color.Hex(0xE8553F);
    private static readonly Color Dough = Color.Hex(0xF8E3B4);

    /// <summary>Salami, cheese, ham, pepper, pineapple and mozzarella.</summary>
    public static Topping[] Toppings { get; } =
    [
        Piece(Shapes.Circle, Color.Hex(0xA8344A), Palette.Pink.Pale()),
        Piece(Shapes.Triangle, Palette.Yellow, Palette.Orange),
        Piece(Shapes.Square, Palette.Pink.Pale(0.15f), Palette.Pink.Pale(0.7f)),
        Piece(Shapes.Rectangle, Palette.Green, Palette.Lime),
        Piece(Shapes.Star, Palette.Yellow.Pale(0.3f), Palette.Yellow.Shade()),
        Piece(Shapes.Heart, Palette.Cream, Palette.Green),
    ];

    public static Sprite Sauce { get; } = Sketch.Centered(nameof(Sauce), 440, 110, pen => pen
        .Ellipse(0, 10, 210, 40, Tomato).Line("M-110 6Q-40 -14 30 2M40 22Q90 22 120 8", Tomato.Pale(), 7));

    public static Sprite Board { get; } =
        Sketch.Centered(nameof(Board), 860, 860, pen => pen.Raised(Paths.Circle(0, 0, 410), Palette.Brown.Pale(0.15f), 16));

    public static Sprite Pizza { get; } = Sketch.Centered(nameof(Pizza), 780, 780, pen => pen
        .Raised(Paths.Circle(0, 0, 370), Dough, 12).Fill(Paths.Fluff(0, 0, 308, 308, 22), Tomato));

    /// <summary>What the oven adds: a brown crust, melted cheese and basil.</summary>
    public static Sprite Baked { get; } = Sketch.Centered(nameof(Baked), 780, 780, pen =>
    {
        // A stroke 46 wide on radius 348 covers about 325 to 371: the rim of the dough, whose
        // radius is 370, outside the sauce at 308.
        pen.Line(Paths.Circle(0, 0, 348), Palette.Wood, 46).Line(Paths.Circle(0, 0, 350), Palette.Brown.WithAlpha(0.5f), 10, 14, 90)
            .Stock("herb", 0, 0, 110);
        // Four turns, at 0, 90, 180 and 270 degrees, repeat one blob of cheese 250 from the
        // centre.
        for (var degrees = 0; degrees < 360; degrees += 90)
            pen.At(0, 0, 1, degrees, side => side.Fill(Paths.Blob(0, -250, 46, 30, 3), Palette.Yellow.Pale(0.45f)));
    });

    public static Sprite Outline(NamedShape shape) =>
        Shaped(shape, pen => pen.Fill(shape.Outline, Palette.Ink.WithAlpha(0.25f)).Line(shape.Outline, Palette.Cream, 4, 7, 8));

    private static Topping Piece(NamedShape shape, Color color, Color specks) => new(shape, Shaped(shape, pen => pen
        .Raised(shape.Outline, color, 4).Circle(-14, 10, 6, specks).Circle(14, 14, 4.5f, specks).Circle(4, -12, 5, specks)));

    /// <summary>A topping: the shape it is cut in, and its picture.</summary>
    public readonly record struct Topping(NamedShape Shape, Sprite Picture);

    /// <summary>
    /// The callback draws in the shape's own units and is enlarged 1.8 times: a speck at (-14, 10)
    /// lands at (-25.2, 18) on the 200 by 200 canvas.
    /// </summary>
    private static Sprite Shaped(NamedShape shape, Action<Sketch> draw) =>
        Sketch.Centered(shape.Name.En, 200, 200, pen => pen.At(0, 0, 1.8f, 0, draw));
}
