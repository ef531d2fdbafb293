/*
 * Describes the five parts of the house once, so that the finished house, the loose pictures and
 * the outlines all come from the same shapes. Each part has its place and size in world units and
 * its drawing in sketch units, 100 to one world unit. House paints all parts into one sprite,
 * while Picture and Outline each give a single part, enlarged about its middle.
 */
namespace Korvani.Episodes.E2.RebuildTheHouse;

/// <summary>A part of the house: a shape, enlarged about its middle, with what makes it a door or a roof drawn over it.</summary>
internal sealed record HousePart(NamedShape Shape, Vector2 At, float Size, int Order, Action<Sketch> Details)
{
    /// <summary>
    /// An arc of radius 49 about (0, 25), so its top is at -24 and its foot at 25. That centres the
    /// half circle on the origin, about which parts are enlarged.
    /// </summary>
    private const string HalfCircleOutline = "M-49 25a49 49 0 0 1 98 0Z";

    /// <summary>
    /// Must stay above All: static initialisers run in text order, and the list reads this for the
    /// porch.
    /// </summary>
    private static readonly NamedShape HalfCircle = new(HalfCircleOutline, Palette.Purple, Noun.Of(
        Sketch.Centered(nameof(HalfCircle), 100, 100, pen => pen.Solid(HalfCircleOutline, Palette.Purple, highlight: false)),
        "der Halbkreis, Halbkreise",
        "half circle, half circles"));

    /// <summary>In the order of <see cref="RebuildTheHouseView.Triggers"/>; places are from the middle of the house's foot.</summary>
    public static IReadOnlyList<HousePart> All { get; } =
    [
        new(Shapes.Circle, new(0, 2.95f), 1.8f, 4, door => door
            .Line("M-15 -42V42M15 -42V42", Palette.Red.Shade(2), 2.5f).Line(Paths.Circle(0, 0, 45), Palette.Cream, 5)
                .Circle(27, 3, 5, Palette.Yellow)),
        new(Shapes.Triangle, new(0, 6.75f), 3.8f, 3, roof => roof
            .Line("M-36 30q6 7 12 0q6 7 12 0q6 7 12 0q6 7 12 0q6 7 12 0q6 7 12 0", Palette.Green.Shade(2), 1.6f)
            .Circle(0, 4, 13, Palette.Cream).Circle(0, 4, 10, Palette.Water.Pale()).Line("M0 -6V14M-10 4H10", Palette.Cream, 2)),
        new(Shapes.Square, new(0, 3.68f), 3.9f, 2, walls => walls.BothSides(side => side
            .Box(21, -21, 22, 22, 3, Palette.Cream).Box(21, -21, 17, 17, 2, Palette.Yellow.Pale())
                .Line("M21 -30V-12M12 -21H30", Palette.Cream, 2))),
        new(HalfCircle, new(3.45f, 3.1f), 3.1f, 2, porch => porch
            .Line("M0 -23Q-22 -8 -24 24M0 -23Q22 -8 24 24M0 -23V24", Palette.Cream, 3).Line("M-42 27V98M42 27V98", Palette.Wood, 6)
            .Line("M-42 72H42M-21 72V98M0 72V98M21 72V98", Palette.Wood.Pale(), 3.5f).Stock("potted-plant", 20, 58, 28)),
        new(Shapes.Rectangle, new(0, 1.04f), 3.85f, 1, basement => basement
            .Line("M-48 -9H48M-48 9H48M-32 -26V-9M32 -26V-9M-38 -9V9M38 -9V9M-30 9V26M30 9V26", Palette.Orange.Shade(2), 1.2f)
            .Fill("M-14 -27H14L22 27H-22Z", Palette.Sand).Line("M-15 -13H15M-17 0H17M-19 13H19", Palette.Sand.Shade(2), 2)),
    ];

    public static Sprite House => Sketch.Within(nameof(House), -540, -900, 540, 60, pen =>
    {
        // Lower orders are painted first: basement 1, walls and porch 2, roof 3, door 4. The sort
        // is stable, so the walls come before the porch as in the list. Sketches count y
        // downwards, so the door at (0, 2.95) is drawn at (0, -295).
        foreach (var part in All.OrderBy(part => part.Order))
            pen.At(part.At.X * 100, part.At.Y * -100, part.Size, 0, part.Draw);
    });

    public Sprite Picture => Enlarged(Draw);

    /// <summary>
    /// Enlarged scales lines along with the shape, so the widths are divided by Size first. For the
    /// basement, 7 / 3.85 is about 1.8, which is 7 again once enlarged; so all outlines look
    /// equally bold.
    /// </summary>
    public Sprite Outline => Enlarged(pen => pen
        .Fill(Shape.Outline, Palette.Cream.WithAlpha(0.6f))
            .Line(Shape.Outline, Palette.Ink.WithAlpha(0.6f), 7 / Size, 16 / Size, 18 / Size));

    /// <summary>
    /// The plain shape goes down first, and the details are drawn on top of it.
    /// </summary>
    private void Draw(Sketch pen) => Details(pen.Solid(Shape.Outline, Shape.Color, highlight: false));

    /// <summary>
    /// The frame reaches further down than up because the porch's posts go to 98, well below its
    /// half circle. Details beyond 104 would leave the frame.
    /// </summary>
    private Sprite Enlarged(Action<Sketch> draw) =>
        Sketch.Within(Shape.Picture.Name, -56 * Size, -56 * Size, 56 * Size, 104 * Size, pen => pen.At(0, 0, Size, 0, draw));
}
