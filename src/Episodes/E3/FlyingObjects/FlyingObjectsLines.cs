/*
 * Holds the texts of the slingshot game in German and English, which FlyingObjectsScene hands to
 * its title, tutorial, help, controller and counters. Those made through Cast.Dovu.Says are Dovu's
 * speech; title, task and hint are plain lines.
 */
namespace Korvani.Episodes.E3.FlyingObjects;

internal static class FlyingObjectsLines
{
    public static readonly Line Title = new(de: "Was fliegt denn da?", en: "What's flying there?");

    public static readonly Line Greeting = Cast.Dovu.Says(
        de: "So viele Dinge fliegen am Himmel herum! Zodi fängt sie ein, wenn du ihn mit der Schleuder hinaufschießt.",
        en: "So many things are flying around the sky! Zodi will catch them if you shoot him up with the slingshot.");

    public static readonly Line Task = new(
        de: "Hör zu, welches Ding Dovu nennt. Zieh Zodi in der Schleuder nach hinten, ziele darauf und lass los.",
        en: "Listen to which thing Dovu names. Pull Zodi back in the slingshot, aim at it and let go.");

    /// <summary>
    /// Ends in a colon because the scene passes it on as SuccessAudioTemplate, which leaves the
    /// name of the caught thing open.
    /// </summary>
    public static readonly Line Caught = Cast.Dovu.Says(de: "Juhu, Zodi hat es gefangen:", en: "Yay, Zodi caught it:");

    public static readonly Line Missed = Cast.Dovu.Says(de: "Knapp daneben! Versuch es noch einmal.", en: "Just missed! Try again.");

    /// <summary>
    /// Wired to a counter with threshold 1, whereas the line for a miss waits for a threshold of 2.
    /// </summary>
    public static readonly Line Wrong = Cast.Dovu.Says(de: "Das war ein anderes Ding. Hör noch mal hin.",
        en: "That was a different thing. Listen again.");

    public static readonly Line End = Cast.Dovu.Says(
        de: "Hurra, alles ist gefangen! Zodi und ich danken dir.",
        en: "Hooray, everything is caught! Zodi and I thank you.");

    public static readonly Line Hint = new(
        de: "Zieh Zodi nach hinten, bis die Linie auf das genannte Ding zeigt, und lass dann los.",
        en: "Pull Zodi back until the line points at the thing that was named, then let go.");
}
