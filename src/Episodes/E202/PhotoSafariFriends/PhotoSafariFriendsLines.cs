/*
 * Holds the bilingual texts that the scene hands to its tutorial, hints, voice players and album
 * step. The tutorial speaks the greeting and the two requests, and the hints reuse some of the
 * same lines while photos are being taken. The lines for the pairs are picked by a pair's index,
 * so reordering the scene's pairs means reordering them here too.
 */
namespace Korvani.Episodes.E202.PhotoSafariFriends;

internal static class PhotoSafariFriendsLines
{
    /// <summary>
    /// A property, not a field, so the initializers below get the voice wherever this stands; a
    /// static field placed after them would still be null.
    /// </summary>
    private static Voice Flexi => Cast.Flexi.Voice;

    public static readonly Line Title = new(de: "Fotosafari der Freunde", en: "Friends' photo safari");

    public static readonly Line Greeting = new(
        de: "Ich bin ein bisschen schüchtern, aber ich schaue so gern Freunden zu. Machen wir Fotos von Freunden, die nett zueinander " +
            "sind!",
        en: "I'm a bit shy, but I love watching friends. Let's take photos of friends being kind to each other!", Flexi);

    /// <summary>
    /// Asked only in the tutorial, until a target enters the viewfinder; later hints use LookAround
    /// instead.
    /// </summary>
    public static readonly Line DragToLook = new(
        de: "Zieh das Bild zur Seite, bis zwei Freunde im Sucher sind.",
        en: "Drag the picture sideways until two friends are in the viewfinder.", Flexi);

    /// <summary>
    /// Also a hint, given only while CanPhotograph holds, which is when the shutter is shown.
    /// </summary>
    public static readonly Line PressTheShutter = new(
        de: "Da sind sie! Drück den roten Knopf und mach ein Foto.",
        en: "There they are! Press the red button to take a photo.", Flexi);

    public static readonly Line LookAround = new(
        de: "Schau dich um! Wo sind noch Freunde, die nett zueinander sind?",
        en: "Look around! Where are more friends being kind to each other?", Flexi);

    /// <summary>Said after the photo of each pair, in the order of the pairs along the river.</summary>
    public static readonly Line[] Kind =
    [
        new(de: "Die beiden teilen sich ein Eis.", en: "Those two are sharing an ice cream.", Flexi),
        new(de: "Die beiden umarmen sich ganz fest.", en: "Those two are giving each other a big hug.", Flexi),
        new(de: "Die beiden spielen zusammen Ball.", en: "Those two are playing ball together.", Flexi),
        new(de: "Die beiden lassen zusammen einen Drachen steigen.", en: "Those two are flying a kite together.", Flexi),
        new(de: "Die beiden teilen sich Kirschen.", en: "Those two are sharing cherries.", Flexi),
        new(de: "Hier schenkt einer dem anderen etwas.", en: "Here one is giving the other a present.", Flexi),
    ];

    /// <summary>
    /// Waits for HasSaidThePhotos, so it follows the last pair's line.
    /// </summary>
    public static readonly Line Album = new(
        de: "Was für ein schönes Album! Freunde teilen, helfen und spielen zusammen.",
        en: "What a lovely album! Friends share, help and play together.", Flexi);
}
