/*
 * Holds the German and English wording that the free play area speaks or shows: the welcomes, the
 * hints for locked and unreleased things, and the titles of the rows.
 */
namespace Korvani.General.FreePlay;

internal static class FreePlayLines
{
    public static readonly Line Welcome = new(
        de: "Willkommen auf der Spielwiese! Hier findest du alle Spiele, die du schon geschafft hast.",
        en: "Welcome to the playground! Here you will find every game that you have won.");

    /// <summary>
    /// Spoken while the welcome scrolls the page down, so the wording has to suit a moving view.
    /// </summary>
    public static readonly Line Further = new(
        de: "Weiter unten warten noch mehr Spiele und Geschichten.",
        en: "More games and stories are waiting further down.");

    public static readonly Line WelcomeBack = new(de: "Schön, dass du wieder da bist!", en: "It is good to see you again!");

    public static readonly Line NewGames = new(
        de: "Da bist du ja wieder! Schau mal, es sind neue Spiele für dich da.",
        en: "There you are again! Look, there are new games for you.");

    public static readonly Line Tip = new(de: "Tippe auf ein Bild ohne Schloss.", en: "Tap a picture that has no lock.");

    /// <summary>
    /// Answers a tap on a minigame not yet unlocked by progress; ToMap is the help tip that may
    /// follow it.
    /// </summary>
    public static readonly Line Locked = new(
        de: "Dieses Spiel musst du erst auf der Karte schaffen.",
        en: "You need to win this game on the map first.");

    public static readonly Line ToMap = new(
        de: "Oben links geht es zur Karte. Dort warten neue Spiele auf dich.",
        en: "The way to the map is at the top left. New games are waiting for you there.");

    public static readonly Line Unreleased = new(de: "Dieses Abenteuer kommt bald.", en: "This adventure is coming soon.");
    /// <summary>
    /// Has to stay above Areas, because static fields are set in the order they are written. Areas
    /// fills in 1 to 9, so index 0 gives "Place 1" and index 8 "Place 9"; a larger index throws.
    /// </summary>
    public static readonly Line Area = new(de: "Ort {0}", en: "Place {0}");

    /// <summary>The rows of areas whose place has no name, by their index, from the first on.</summary>
    public static readonly IReadOnlyList<Line> Areas = [.. Enumerable.Range(1, 9).Select(number => Area.With(number))];
    public static readonly Line FreeGames = new(de: "Freie Spiele", en: "Free games");
    public static readonly Line Stories = new(de: "Geschichten", en: "Stories");
}
