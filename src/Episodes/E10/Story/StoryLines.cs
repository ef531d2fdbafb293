/*
 * Holds the spoken lines of the story scenes, each in German and English. A line with a fixed
 * speaker carries that character's voice, while those that any host may say leave it out and get
 * it from the scene through By. HelloIn picks a host's greeting by the exact, case-sensitive place
 * name and throws for an unknown one, so its cases must match the places in Chapter.
 */
namespace Korvani.Episodes.E10.Story;

internal static class StoryLines
{
    /// <summary>
    /// Must not name anyone: OpeningScene uses it for Zodi, and MeetingScene for the meeting with
    /// whichever host the area has.
    /// </summary>
    public static readonly Line SayHello = new(de: "Schau, da winkt jemand. Tippe, um Hallo zu sagen!",
        en: "Look, someone is waving. Tap to say hello!");

    public static readonly Line ZodiHello = new(
        de: "Hallo, ich bin Zodi! Oh nein, das Chaosmonster wirbelt die Zahlen vom Fest durcheinander!",
        en: "Hello, I'm Zodi! Oh no, the chaos monster is muddling up the fair's numbers!", Cast.Zodi.Voice);

    public static readonly Line Quest = new(
        de: "Zählst du mit mir? Komm!", en: "Will you count with me? Come on!", Cast.Zodi.Voice);

    /// <summary>
    /// The voice is fixed here, while MeetingScene places area.Host, so both must be the same
    /// character. The other greetings depend on this too.
    /// </summary>
    public static readonly Line TownHello = new(
        de: "Willkommen auf meinem Markt! Hier vergleichen wir Körbe.", en: "Welcome to my market! Let's compare baskets.",
            Cast.Merchant.Voice);

    public static readonly Line RiversideHello = new(
        de: "Ahoi! Ich bin der Kapitän. Am Fluss schwimmen die Zahlen davon.",
        en: "Ahoy! I'm the captain. The numbers are floating away down the river.", Cast.Captain.Voice);

    public static readonly Line RoadHello = new(
        de: "Hallo, ich baue hier die Straße. Meine Kisten und Wagen stehen in der falschen Reihenfolge.",
        en: "Hello, I'm building the road here. My boxes and wagons are in the wrong order.", Cast.Builder.Voice);

    public static readonly Line KitchenHello = new(
        de: "Guten Tag! Ich bin der Bäcker. Für das Fest muss ich genau zählen, wie viel ich brauche.",
        en: "Good morning! I'm the baker. For the fair I have to count exactly how much I need.", Cast.Baker.Voice);

    public static readonly Line WeHelp = new(de: "Wir helfen dir. Das schaffen wir!", en: "We'll help you. We can do it!", Cast.Zodi.Voice);

    /// <summary>
    /// Has no voice of its own; FarewellScene adds the current host's. It announces the numbers, so
    /// it comes before the loop that brings the flags back.
    /// </summary>
    public static readonly Line Thanks = new(
        de: "Danke! Jetzt stimmt alles wieder. Hör mal, die Zahlen kommen zurück!",
        en: "Thank you! Everything is right again. Listen, the numbers are coming back!");

    /// <summary>
    /// Said once, after the loop over the area's flags, not once per flag.
    /// </summary>
    public static readonly Line OntoTheGarland = new(de: "Und hinauf an die Girlande!", en: "And up onto the garland they go!",
        Cast.Zodi.Voice);

    /// <summary>
    /// FarewellScene passes this only if flags hung there before this area's. With four areas the
    /// first has 10 * 0 / 4 = 0 and goes without, while the second has 10 * 1 / 4 = 2 and gets it.
    /// </summary>
    public static readonly Line MoreToFind = new(
        de: "Ein paar Zahlen hängen schon. Es fehlen noch welche.", en: "Some numbers are hanging up already. There are more to find.",
        Cast.Zodi.Voice);

    /// <summary>
    /// Voiceless like Thanks, so the caller must add the host's voice.
    /// </summary>
    public static readonly Line Goodbye = new(de: "Tschüss, bis bald!", en: "Bye, see you soon!");

    public static readonly Line GarlandIsFull = new(
        de: "Alle Zahlen sind wieder da. Danke, dass du so gut gezählt hast!",
        en: "All the numbers are back. Thank you for counting so well!", Cast.Zodi.Voice);

    public static readonly Line TheEnd = new(de: "Jetzt feiern wir das Zahlenfest!", en: "Now let's have the Number Fair!",
        Cast.Zodi.Voice);

    /// <summary>What the host of <paramref name="place"/> says first.</summary>
    public static Line HelloIn(string place) => place switch
    {
        "Town" => TownHello,
        "Riverside" => RiversideHello,
        "Road" => RoadHello,
        "Kitchen" => KitchenHello,
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, "Nobody lives there."),
    };
}
