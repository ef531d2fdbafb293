/*
 * Holds the German and English texts that the story scenes speak. Lines built through a Cast
 * member belong to that speaker, while the others name none. HelloIn picks a meeting's greeting by
 * the chapter's place and throws for an unknown one, so a new place in Chapter needs its own case
 * there.
 */
namespace Korvani.Episodes.E203.Story;

internal static class StoryLines
{
    public static readonly Line SayHello = new(de: "Schau, Ziziv winkt dir. Tippe, um Hallo zu sagen!",
        en: "Look, Ziziv is waving at you. Tap to say hello!");

    /// <summary>
    /// MeetingScene uses this whoever the host is, so the text names nobody.
    /// </summary>
    public static readonly Line SayHelloAgain = new(de: "Schau, da winkt jemand. Tippe, um Hallo zu sagen!",
        en: "Look, someone is waving. Tap to say hello!");

    public static readonly Line ZizivHello = Cast.Ziziv.Says(
        de: "Hallo! Willkommen in meiner Buchstabenstadt. Hier stecken die großen Bücher voller Buchstaben.",
        en: "Hello! Welcome to my letter town. Our big books here are full of letters.");

    public static readonly Line Blown = Cast.Ziziv.Says(
        de: "Oh nein, das Chaosmonster hat alle Buchstaben weggepustet! Hilfst du mir, sie wiederzufinden?",
        en: "Oh no, the chaos monster has blown all the letters away! Will you help me find them again?");

    /// <summary>
    /// Spoken as Ziziv, while MeetingScene places the area's own host, so speaker and figure match
    /// only if Ziziv hosts the street.
    /// </summary>
    public static readonly Line StreetHello = Cast.Ziziv.Says(
        de: "Hier auf der Straße fliegen die Buchstaben herum. Hör gut hin, wie sie klingen!",
        en: "Here in the street the letters are flying about. Listen carefully to how they sound!");

    public static readonly Line LibraryHello = Cast.Zade.Says(
        de: "Willkommen in der Bücherei! Meine Geschichten haben ihre Buchstaben verloren.",
        en: "Welcome to the library! My stories have lost their letters.");

    public static readonly Line WeHelp = Cast.Ziziv.Says(de: "Wir helfen dir. Das schaffen wir!", en: "We'll help you. We can do it!");

    /// <summary>
    /// Has no speaker of its own: FarewellScene adds the voice of the area's host through By, so
    /// one text serves each part of town.
    /// </summary>
    public static readonly Line Thanks = new(
        de: "Danke! Schau, das Buch hat seine Buchstaben wieder!", en: "Thank you! Look, the book has its letters back!");

    public static readonly Line Goodbye = new(de: "Tschüss, bis bald!", en: "Bye, see you soon!");

    /// <summary>
    /// FarewellScene hands this, TheEnd and Goodbye to Close in every part, along with the chapter
    /// that knows whether it is the last.
    /// </summary>
    public static readonly Line AllMended = Cast.Ziziv.Says(
        de: "Alle Bücher haben ihre Buchstaben wieder. Jetzt können wir sie lesen!",
        en: "All the books have their letters back. Now we can read them!");

    public static readonly Line TheEnd = Cast.Ziziv.Says(de: "Jetzt feiern wir!", en: "Now let's celebrate!");

    /// <summary>What the host of <paramref name="place"/> says first.</summary>
    public static Line HelloIn(string place) => place switch
    {
        "Street" => StreetHello,
        "Library" => LibraryHello,
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, "Nobody lives there."),
    };
}
