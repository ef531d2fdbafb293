namespace Korvani.Episodes.E203.Story;

/// <summary>The town's big storybooks along the top of a scene: each has lost its letters until its part of town is sorted out.</summary>
internal static class StoryArt
{
    /// <summary>How many books there are: one for each part of town.</summary>
    public const int Count = 2;

    /// <summary>An open book on a little stand; one unit is a hundred of its points.</summary>
    public static Sprite Book(bool mended) => Sketch.Centered(mended ? "LetteredBook" : "EmptyBook", 260, 190, pen =>
    {
        pen.Shadow(0, 86, 110)
            .Raised("M-124 -62Q-62 -84 0 -62Q62 -84 124 -62V70Q62 50 0 70Q-62 50 -124 70Z", Palette.Red.Pale(0.1f), 8)
            .Fill("M-114 -60Q-60 -78 -4 -58V60Q-60 42 -114 60Z", Palette.Cream)
            .Fill("M4 -58Q60 -78 114 -60V60Q60 42 4 60Z", Palette.Cream.Shade(0.4f))
            .Line("M0 -60V68", Palette.Red.Shade(), 5);
        if (mended)
        {
            pen.Text("A", -80, -28, 50, Palette.Blue).Text("b", -30, 6, 50, Palette.Orange)
                .Text("C", 40, -28, 50, Palette.Green).Text("d", 82, 6, 50, Palette.Purple);
            return;
        }

        pen.Line("M-90 -20Q-70 -40 -50 -20T-10 -20M-94 16Q-74 -4 -54 16T-14 16", Palette.Ink.Pale(0.6f), 6, 2, 12)
            .Line("M20 -20Q40 -40 60 -20T100 -20M16 16Q36 -4 56 16T96 16", Palette.Ink.Pale(0.6f), 6, 2, 12)
            .Text("?", 0, -70, 46, Palette.Purple);
    });

    public static Vector2 BookAt(int index, int count) => new(((index + 0.5f) / count - 0.5f) * 7f, 3.5f);

    /// <summary>The row of books, the first <paramref name="mended"/> of them with their letters.</summary>
    public static IReadOnlyList<SpriteRenderer> Books(Stage stage, int count, int mended) =>
        [.. Enumerable.Range(0, count)
            .Select(index => stage.World.Picture(Book(index < mended), BookAt(index, count), width: 2.6f, order: 1))];

    /// <summary>Letters that blow away off a book's pages, as the chaos monster rushes past.</summary>
    public static Sprite Flying(char letter, Color color) =>
        Sketch.Centered($"FlyingLetter{letter}", 60, 60, pen => pen.Text(letter.ToString(), 0, 0, 52, color));
}
