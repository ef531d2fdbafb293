/*
 * Keeps the wording of the snack game in German and English, as shared read-only lines that
 * SnackRushScene hands to its title, tutorial, hints, feedback players and outro, so a changed
 * text shows up wherever the same line is reused.
 */
namespace Korvani.Episodes.E10.SnackRush;

internal static class SnackRushLines
{
    public static readonly Line Title = new(de: "Hungrige Monster", en: "Hungry monsters");

    public static readonly Line Intro = new(
        de: "Die Chaosmonster haben Hunger! In der Blase siehst du, wie viel ein Monster essen möchte. Auf dem Tuch liegt schon etwas.",
        en: "The chaos monsters are hungry! The bubble shows how much a monster wants to eat. There's something on the cloth already.",
        Cast.Zodi.Voice);

    /// <summary>
    /// Serves both as the tutorial's question and as a later hint, so it has to make sense on its
    /// own, without Intro before it.
    /// </summary>
    public static readonly Line Task = new(
        de: "Welcher Korb macht das Tuch so voll, wie das Monster es möchte? Zieh ihn auf das Tuch.",
        en: "Which basket fills the cloth with just what the monster wants? Drag it onto the cloth.", Cast.Zodi.Voice);

    public static readonly Line CountMissing = new(
        de: "Zähl, was auf dem Tuch liegt. Wie viele fehlen noch, bis es so viele sind wie in der Blase?",
        en: "Count what is on the cloth. How many more do you need to make as many as in the bubble?", Cast.Zodi.Voice);

    public static readonly Line TapABasket = new(
        de: "Tippe auf einen Korb, dann hörst du, wie viel darin ist.", en: "Tap a basket to hear how many things are in it.",
            Cast.Zodi.Voice);

    /// <summary>
    /// Drawn at random from one pool with AnotherOne, so neither wording may depend on which round
    /// is starting.
    /// </summary>
    public static readonly Line NextMonster = new(de: "Da kommt das nächste Monster!", en: "Here comes the next monster!", Cast.Zodi.Voice);

    public static readonly Line AnotherOne = new(de: "Noch ein hungriges Monster!", en: "Another hungry monster!", Cast.Zodi.Voice);

    /// <summary>
    /// Replaces the random announcement only in the rounds listed in AlternateRoundTransitions,
    /// which must be the closing ones for the words to be true.
    /// </summary>
    public static readonly Line LastOne = new(de: "Jetzt kommt das letzte Monster!", en: "Here comes the last monster!", Cast.Zodi.Voice);

    public static readonly Line Yum = new(de: "Mmh, lecker!", en: "Mmm, yummy!", Voice.Monster);

    public static readonly Line Done = new(
        de: "Alle Monster sind satt und glücklich. Danke für das Picknick!",
            en: "All the monsters are full and happy. Thank you for the picnic!",
        Cast.Zodi.Voice);
}
