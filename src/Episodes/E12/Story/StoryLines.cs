/*
 * Holds what is spoken in the story's scenes, in German and English. Scenes take most lines
 * straight from the fields, while a host's greeting is looked up by place name in HelloIn, which
 * throws for a place it doesn't know, so a new area needs both a line and a case there. Lines with
 * one fixed speaker carry that voice; those shared by several hosts get theirs through By where
 * they are used.
 */
namespace Korvani.Episodes.E12.Story;

internal static class StoryLines
{
    /// <summary>
    /// Prompts the tap on Vuvu in the opening and on hosts later, so the wording names nobody.
    /// </summary>
    public static readonly Line SayHello = new(de: "Schau, da winkt jemand. Tippe, um Hallo zu sagen!",
        en: "Look, someone is waving. Tap to say hello!");

    public static readonly Line VuvuHello = new(
        de: "Hallo, ich bin Vuvu! Das ist unser Aufräumregal.", en: "Hello, I'm Vuvu! This is our tidy shelf.", Cast.Vuvu.Voice);

    public static readonly Line Muddle = new(
        de: "Oh nein, das Chaosmonster wirbelt alles durcheinander!", en: "Oh no, the chaos monster is muddling everything up!",
            Cast.Vuvu.Voice);

    public static readonly Line Quest = new(
        de: "Hilfst du mir beim Aufräumen? Komm!", en: "Will you help me tidy up? Come on!", Cast.Vuvu.Voice);

    /// <summary>
    /// The voice is fixed here, but the meeting lets the area's host say the line; if an area
    /// changes its host, this must change with it.
    /// </summary>
    public static readonly Line ParkHello = new(
        de: "Willkommen im Statuenpark! Hier ist alles durcheinander.", en: "Welcome to the statue park! Everything here is muddled.",
            Cast.Rerev.Voice);

    public static readonly Line ToyshopHello = new(
        de: "Hallo, ich bin Zade, der Spielzeugmacher. Meine Spielsachen liegen kreuz und quer.",
        en: "Hello, I'm Zade the toymaker. My toys are scattered everywhere.", Cast.Zade.Voice);

    public static readonly Line ShopHello = new(
        de: "Guten Tag, ich bin Vezor. In meinem Laden steht nichts mehr am richtigen Platz.",
        en: "Hello, I'm Vezor. Nothing in my shop is in the right place any more.", Cast.Vezor.Voice);

    public static readonly Line GardenHello = new(
        de: "Hallo, ich bin Ziziv. Im Garten sind die Früchte und Blumen ganz durcheinander.",
        en: "Hello, I'm Ziziv. The fruit and flowers in the garden are all mixed up.", Cast.Ziziv.Voice);

    public static readonly Line WeHelp = new(de: "Wir helfen dir. Das schaffen wir!", en: "We'll help you. We can do it!", Cast.Vuvu.Voice);

    /// <summary>
    /// Has no voice because each area's host says it, and comes before the things jump back, so
    /// that it announces them.
    /// </summary>
    public static readonly Line Thanks = new(
        de: "Danke! Jetzt ist alles wieder ordentlich. Schau, da fliegt etwas zurück aufs Regal!",
        en: "Thank you! Everything is tidy again. Look, something is flying back onto the shelf!");

    public static readonly Line SortedAgain = new(
        de: "Alles wieder in seiner Reihe: Bücher zu Büchern, Spielsachen zu Spielsachen!",
        en: "Everything is back in its row: books with books and toys with toys!", Cast.Vuvu.Voice);

    /// <summary>
    /// Holds true after any area but the last: with four areas told, 4 * 3 / 4 = 3 of the 4 rows
    /// stand after the third.
    /// </summary>
    public static readonly Line MoreToFind = new(
        de: "Auf dem Regal fehlt noch etwas. Wir suchen weiter!", en: "There's still something missing from the shelf. Let's keep looking!",
        Cast.Vuvu.Voice);

    public static readonly Line Goodbye = new(de: "Tschüss, bis bald!", en: "Bye, see you soon!");

    /// <summary>
    /// True only after the last area, where the rows brought back reach 4 * 4 / 4 = 4, the whole
    /// shelf.
    /// </summary>
    public static readonly Line ShelfIsFull = new(
        de: "Das Regal ist wieder voll. Danke, dass du so gut sortiert und gesucht hast!",
        en: "The shelf is full again. Thank you for sorting and searching so well!", Cast.Vuvu.Voice);

    public static readonly Line TheEnd = new(de: "Jetzt feiern wir die Aufräumstadt!", en: "Now let's celebrate Tidy-up Town!",
        Cast.Vuvu.Voice);

    /// <summary>What the host of <paramref name="place"/> says first.</summary>
    public static Line HelloIn(string place) => place switch
    {
        "Park" => ParkHello,
        "Toyshop" => ToyshopHello,
        "Shop" => ShopHello,
        "Garden" => GardenHello,
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, "Nobody lives there."),
    };
}
