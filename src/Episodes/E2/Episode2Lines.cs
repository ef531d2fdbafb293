namespace Korvani.Episodes.E2;

internal static class Episode2Lines
{
    public static readonly Line Title = new(de: "Die Stadt der Zahlen", en: "The town of numbers");

    public static readonly Line Topic = new(de: "Zahlen und Formen", en: "Numbers and shapes");

    public static readonly Line Learnings = new(
        de: "Zählen bis zehn, Mengen vergleichen, erstes Zusammenzählen und die wichtigsten Formen.",
        en: "Counting to ten, comparing amounts, first sums and the most important shapes.");

    /// <summary>The merchant's part of the town, which free play tells apart from the builder's.</summary>
    public static readonly Line Market = new(de: "Auf dem Markt", en: "At the market");
}
