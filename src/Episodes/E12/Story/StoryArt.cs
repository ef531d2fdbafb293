namespace Korvani.Episodes.E12.Story;

/// <summary>
/// The town's tidy shelf: four rows, each of one kind of thing, so that a child sees at a glance what belongs together and what
/// is missing.
/// </summary>
internal static class StoryArt
{
    public const int Rows = 4;

    /// <summary>The rows that the area at <paramref name="index"/> of <paramref name="areas"/> told ones brings back:
    /// together the whole shelf.</summary>
    public static IReadOnlyList<int> RowsOf(int index, int areas) =>
        [.. Enumerable.Range(RowsBefore(index, areas), RowsBefore(index + 1, areas) - RowsBefore(index, areas))];

    /// <summary>How many rows stand on the shelf before those of the area at <paramref name="index"/> of
    /// <paramref name="areas"/> come back.</summary>
    public static int RowsBefore(int index, int areas) => Rows * index / areas;

    private const float ThingWidth = 1.15f;

    /// <summary>From the top row down: books, toys, fruit and clothes.</summary>
    private static readonly string[][] Things =
    [
        ["closed-book", "orange-book", "green-book", "blue-book"],
        ["balloon", "yo-yo", "kite", "teddy-bear"],
        ["strawberry", "tangerine", "lemon", "green-apple"],
        ["dress", "t-shirt", "socks", "shopping-bags"],
    ];

    private static readonly Vector2 ShelfAt = new(-0.2f, 1.2f);

    /// <summary>The wooden frame of the shelf with its boards; one unit is a hundred of its points.</summary>
    public static Sprite Shelf { get; } = Sketch.Within(nameof(Shelf), -300, -300, 300, 300, pen =>
    {
        pen.Raised(Paths.Box(0, 0, 580, 580, 24), Palette.Wood);
        pen.Solid(Paths.Box(0, 0, 524, 524, 12), Palette.Wood.Shade(0.6f));
        for (var row = 0; row < Rows; row++)
            pen.Solid(Paths.Box(0, BoardY(row), 540, 18, 6), Palette.Wood);
    });

    public static int Count(int row) => Things[row].Length;

    public static Sprite Thing(int row, int place) => Sprite.Stock(Things[row][place]);

    /// <summary>Where a thing stands on the shelf in world units.</summary>
    public static Vector2 ThingAt(int row, int place) =>
        ShelfAt + new Vector2((place - (Count(row) - 1) / 2f) * 1.25f, -(BoardY(row) - 9) / 100f + ThingWidth / 2);

    public static SpriteRenderer Hang(Stage stage) => stage.World.Picture(Shelf, ShelfAt, width: 6, order: 1);

    public static SpriteRenderer Put(Stage stage, int row, int place) =>
        stage.World.Picture(Thing(row, place), ThingAt(row, place), width: ThingWidth, order: 2);

    /// <summary>The board that a row stands on, in the shelf's points (which grow downwards), from the top row down.</summary>
    private static float BoardY(int row) => -262 + 131 * (row + 1);
}
