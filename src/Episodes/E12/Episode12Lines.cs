/*
 * Holds the German and English texts that Episode12 hands to its base constructor.
 */
namespace Korvani.Episodes.E12;

internal static class Episode12Lines
{
    public static readonly Line Title = new(de: "Die Aufräumstadt", en: "Tidy-up Town");

    public static readonly Line Topic = new(de: "Sortieren, Muster und Suchen", en: "Sorting, patterns and searching");

    /// <summary>
    /// Each text is joined from two literals; the space ending the first keeps the words apart.
    /// </summary>
    public static readonly Line Learnings = new(
        de: "Nach Farbe, Form und Art sortieren, Muster erkennen und nachbauen, Reihenfolgen merken und genau hinschauen, um Verstecktes " +
            "zu finden.",
        en: "Sorting by colour, shape and kind, spotting and copying patterns, remembering sequences and looking carefully to find what " +
            "is hidden.");
}
