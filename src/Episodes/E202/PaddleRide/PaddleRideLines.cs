/*
 * Holds the trip's German and English texts as static fields, built once. PaddleRideScene hands
 * them to the tutorial, the idle help and the voice players, and the events wired there decide
 * when each is heard.
 */
namespace Korvani.Episodes.E202.PaddleRide;

internal static class PaddleRideLines
{
    /// <summary>
    /// A property rather than a field, so the initialisers below can read it whatever the order of
    /// declaration.
    /// </summary>
    private static Voice Leo => Cast.Leo.Voice;

    public static readonly Line Title = new(de: "Die Ruderbootfahrt", en: "The rowing boat trip");

    public static readonly Line Greeting = new(
        de: "Flexi und ich rudern zusammen den Fluss hinunter. Zusammen geht es viel besser!",
        en: "Flexi and I are rowing down the river together. It's much better together!", Leo);

    public static readonly Line Steer = new(
        de: "Zieh deinen Finger nach links und nach rechts, dann lenkst du unser Boot.",
        en: "Drag your finger left and right to steer our boat.", Leo);

    /// <summary>
    /// Used twice: the tutorial says it once the waves have started, and the idle help gives it as
    /// its hint.
    /// </summary>
    public static readonly Line Dodge = new(
        de: "Da kommen Steine und Baumstämme. Lenk uns dran vorbei!",
        en: "Here come rocks and logs. Steer us past them!", Leo);

    /// <summary>
    /// Skipped if another line is sounding at the moment of the bump, so no rule may be told only
    /// here.
    /// </summary>
    public static readonly Line Bump = new(de: "Hoppla, das hat gerumpelt!", en: "Oops, that was bumpy!", Leo);

    public static readonly Line Bank = new(de: "Vorsicht, das Ufer! Zurück in die Mitte.",
        en: "Careful, that's the bank! Back to the middle.", Leo);

    public static readonly Line Again = new(
        de: "Das war holprig. Komm, wir versuchen es noch einmal, ganz ohne Rumpeln.",
        en: "That was bumpy. Come on, let's try again without a single bump.", Leo);

    /// <summary>
    /// One is picked at random after each wave without a bump, so every entry must suit any clean
    /// wave, not only the last.
    /// </summary>
    public static readonly Line[] WellDone =
    [
        new(de: "Super, kein einziges Mal angestoßen!", en: "Brilliant, not a single bump!", Leo),
        new(de: "Toll gelenkt! Wir sind ein gutes Team.", en: "Great steering! We make a good team.", Leo),
        new(de: "Juhu, alles geschafft!", en: "Hooray, we made it past everything!", Leo),
    ];

    public static readonly Line Wind = new(
        de: "Der Wind schiebt uns zur Seite. Halt gut dagegen!", en: "The wind is pushing us sideways. Steer against it!", Leo);
}
