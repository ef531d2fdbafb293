/*
 * Pairs each basic shape with its outline, its own colour and a noun that names it in both
 * languages. NamedShape.Of draws the outline once and gives that sprite to the noun, so Picture
 * and Name simply read from the noun. In goes through the same Draw with another colour, which
 * keeps the recoloured shape identical in outline and size.
 */
namespace Korvani.Stagecraft.Vocabulary;

/// <summary>A basic shape. Its outline is path data around the origin that fits 100 pixels square.</summary>
public sealed record NamedShape(string Outline, Color Color, Noun Noun)
{
    /// <summary>One unit square, in the shape's own colour.</summary>
    public Sprite Picture => Noun.Picture;

    public Line Name => Noun.Singular;

    /// <summary>The same picture in another colour.</summary>
    public Sprite In(Color color) => Draw(Picture.Name, Outline, color);

    /// <summary>
    /// The sprite is named after the English singular: "circle, circles" is cut at the comma and
    /// gives "circle". The full strings still go to Noun.Of, which checks their format.
    /// </summary>
    internal static NamedShape Of(string outline, Color color, string german, string english) =>
        new(outline, color, Noun.Of(Draw(english.Split(',')[0], outline, color), german, english));

    private static Sprite Draw(string name, string outline, Color color) =>
        Sketch.Centered(name, 100, 100, pen => pen.Solid(outline, color, highlight: false));
}

/// <summary>
/// Initialisers run from top to bottom, so All has to stay below the shapes it lists; one declared
/// after it would be null there.
/// </summary>
public static class Shapes
{
    public static readonly NamedShape Circle = NamedShape.Of(Paths.Circle(0, 0, 46), Palette.Red, "der Kreis, Kreise", "circle, circles");

    public static readonly NamedShape Triangle = NamedShape.Of(
        Paths.Polygon([new(0, -50), new(52, 40), new(-52, 40)], 10), Palette.Green, "das Dreieck, Dreiecke", "triangle, triangles");

    public static readonly NamedShape Square = NamedShape.Of(Paths.Box(0, 0, 82, 82, 7), Palette.Blue, "das Quadrat, Quadrate",
        "square, squares");

    public static readonly NamedShape Rectangle = NamedShape.Of(
        Paths.Box(0, 0, 98, 54, 7), Palette.Orange, "das Rechteck, Rechtecke", "rectangle, rectangles");

    public static readonly NamedShape Star = NamedShape.Of(Paths.Star(0, 4, 54), Palette.Yellow.Shade(0.6f), "der Stern, Sterne",
        "star, stars");

    public static readonly NamedShape Heart = NamedShape.Of(Paths.Heart(0, 2, 48), Palette.Pink, "das Herz, Herzen", "heart, hearts");

    public static readonly NamedShape Oval = NamedShape.Of(Paths.Ellipse(0, 0, 49, 31), Palette.Teal, "das Oval, Ovale", "oval, ovals");

    public static readonly NamedShape Diamond = NamedShape.Of(
        Paths.Polygon([new(0, -52), new(35, 0), new(0, 52), new(-35, 0)], 7), Palette.Purple, "die Raute, Rauten", "diamond, diamonds");

    /// <summary>Those that children learn first come first.</summary>
    public static readonly IReadOnlyList<NamedShape> All = [Circle, Triangle, Square, Rectangle, Star, Heart, Oval, Diamond];
}
