/*
 * Holds the German and English texts of the animal maker. ThisIs is a pattern whose {0} takes a
 * name that already brings its article, as AnimalMakerConfig.NameOf builds it: "ein
 * Elefantenzebra" gives "Das ist ein Elefantenzebra!".
 */
namespace Korvani.Episodes.E13.AnimalMaker;

internal static class AnimalMakerLines
{
    public static readonly Line Title = new(de: "Tiere erfinden", en: "Animal maker");

    public static readonly Line Intro = Cast.Asa.Says(
        de: "Heute erfinden wir ein Tier, das es noch nie gab! Wir setzen es aus zwei Hälften zusammen.",
        en: "Today we're inventing an animal that has never existed! We'll put it together from two halves.");

    public static readonly Line PickFront = Cast.Asa.Says(de: "Tipp auf ein Vorderteil mit Kopf.", en: "Tap a front half with a head.");

    /// <summary>
    /// Asked after a front is chosen, but only while no back is; later swaps name the creature
    /// instead.
    /// </summary>
    public static readonly Line PickBack = Cast.Asa.Says(de: "Und jetzt tipp auf ein Hinterteil.", en: "Now tap a back half.");

    /// <summary>{0} is the creature's name with its article.</summary>
    public static readonly Line ThisIs = Cast.Asa.Says(de: "Das ist {0}!", en: "That's {0}!");

    /// <summary>
    /// Follows the creature's name the first time both halves are there, so it has to make sense
    /// right after ThisIs.
    /// </summary>
    public static readonly Line PickCall = Cast.Asa.Says(
        de: "Wie soll dein Tier klingen? Tipp auf einen Lautsprecher.", en: "What should your animal sound like? Tap a loudspeaker.");

    /// <summary>
    /// Comes once, 0.3 seconds after the length of the first chosen call, unless the creature is
    /// finished by then.
    /// </summary>
    public static readonly Line TapTick = Cast.Asa.Says(
        de: "Gefällt dir dein Tier? Dann tipp auf den Haken.", en: "Do you like your animal? Then tap the tick.");

    public static readonly Line Hooray = Cast.Asa.Says(
        de: "Hurra! So ein Tier hat noch niemand gesehen.", en: "Hooray! Nobody has ever seen an animal like that.");

    /// <summary>The name of a creature that nobody has made yet.</summary>
    public static readonly Line NoCreature = new(de: "ein Fantasietier", en: "a make-believe animal");

    public static readonly Line Farewell = Cast.Asa.Says(
        de: "Und zum Abschied kommt dein erfundenes Tier vorbei.", en: "And your invented animal has come to say goodbye.");
}
