namespace Korvani.Episodes.E10.Story;

/// <summary>The fair's garland: a string of flags with the numbers from one to ten, each in the number's own colour.</summary>
internal static class StoryArt
{
    public const int Flags = 10;

    /// <summary>The flags that the area at <paramref name="index"/> of <paramref name="areas"/> told ones brings back:
    /// together one to ten.</summary>
    public static IReadOnlyList<int> FlagsOf(int index, int areas) =>
        [.. Enumerable.Range(FlagsBefore(index, areas) + 1, FlagsBefore(index + 1, areas) - FlagsBefore(index, areas))];

    /// <summary>How many flags hang on the garland before those of the area at <paramref name="index"/> of
    /// <paramref name="areas"/> come back.</summary>
    public static int FlagsBefore(int index, int areas) => Flags * index / areas;

    public static readonly Vector2 GarlandFrom = new(-8.4f, 3.9f);

    public static readonly Vector2 GarlandTo = new(8.4f, 3.9f);

    /// <summary>The string from end to end, sagging as flags weigh it down; one unit is a hundred of its points.</summary>
    public static Sprite String { get; } = Sketch.Within(nameof(String), -845, -5, 845, 60, pen => pen
        .Line("M -840 0 Q 0 100 840 0", Palette.Brown, 8));

    public static Sprite Flag(int number) => Sketch.Within($"Flag{number}", -62, -4, 62, 150, pen => pen
        .Solid(Paths.Polygon([new(-60, 0), new(60, 0), new(0, 146)], rounding: 10), Numbers.ColorOf(number))
        .Text($"{number}", 0, 52, 62, Palette.Cream));

    /// <summary>Where flag n hangs on the string, by its place from the left.</summary>
    public static Vector2 FlagAt(int number)
    {
        var t = (number - 0.5f) / Flags;
        var x = float.Lerp(GarlandFrom.X, GarlandTo.X, t);
        var sag = 0.5f * (1 - MathF.Pow(2 * t - 1, 2));
        return new Vector2(x, GarlandFrom.Y - sag);
    }
}
