/*
 * Holds the puzzle's spoken and shown texts in both languages; Finding fills the one template
 * among them with a thing's name.
 */
namespace Korvani.Stagecraft.Crystals;

/// <summary>What is said about crystals and the other treasures of a map.</summary>
public static class CrystalLines
{
    public static readonly Line Title = new(de: "Kristallpuzzle", en: "Crystal puzzle");

    public static readonly Line Assemble = new(
        de: "Setz den Kristall zusammen. Zieh jeden Splitter auf seine Farbe.",
        en: "Put the crystal together. Drag each shard to its colour.");

    public static readonly Line Choose = new(
        de: "Der Kristall hat gezaubert! Such dir etwas für dein Zimmer aus.",
        en: "The crystal has worked its magic! Choose something for your room.");

    /// <summary>
    /// The win waits until this has been heard, so a longer text delays it.
    /// </summary>
    public static readonly Line Chosen = new(
        de: "Gute Wahl! Das steht jetzt in deinem Zimmer bereit.",
        en: "Good choice! It is waiting in your room.");
    public static readonly Line Found = new(de: "Du hast {0} gefunden!", en: "You have found {0}!");

    /// <summary>
    /// The German verb takes its object in the accusative, hence the case.
    /// </summary>
    public static Line Finding(Noun thing) => Found.With(thing.A(Case.Accusative));
}
