/*
 * Holds what is said in the story's cutscenes, in German and English. The opening uses the
 * greeting, Puffy's hello and the spill, in that order; the meeting asks for help; the farewell
 * takes the rest.
 */
namespace Korvani.Episodes.E205.Story;

internal static class StoryLines
{
    /// <summary>
    /// Speaks about Puffy, so it is a plain line and not one of hers; it goes with the tap on her.
    /// </summary>
    public static readonly Line SayHello = new(de: "Schau, Puffy winkt dir. Tippe, um Hallo zu sagen!",
        en: "Look, Puffy is waving at you. Tap to say hello!");

    public static readonly Line PuffyHello = Cast.Puffy.Says(
        de: "Hallo! Willkommen in meinem Café. Hier gibt es Pfannkuchen mit Beeren.",
        en: "Hello! Welcome to my café. We make pancakes with berries here.");

    public static readonly Line Spilt = Cast.Puffy.Says(
        de: "Oh nein, das Chaosmonster hat meine Beeren umgekippt! Und gleich kommen die Gäste.",
        en: "Oh no, the chaos monster has knocked over my berries! And the guests are coming soon.");

    public static readonly Line GuestsAreComing = Cast.Puffy.Says(
        de: "Da kommen die ersten Gäste. Hilfst du mir, die richtigen Beeren auf ihre Pfannkuchen zu legen?",
        en: "Here come the first guests. Will you help me put the right berries on their pancakes?");

    public static readonly Line Thanks = Cast.Puffy.Says(
        de: "Danke! Alle Gäste sind satt und fröhlich.", en: "Thank you! All the guests are full and happy.");

    /// <summary>
    /// Comes only after the full bowls have replaced the empty ones, so the words match the
    /// picture.
    /// </summary>
    public static readonly Line BowlsFull = Cast.Puffy.Says(
        de: "Schau, meine Schüsseln sind wieder voller Beeren.", en: "Look, my bowls are full of berries again.");

    public static readonly Line TheEnd = Cast.Puffy.Says(de: "Jetzt feiern wir!", en: "Now let's celebrate!");
}
