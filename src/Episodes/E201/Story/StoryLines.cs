/*
 * Holds what is said in the story scenes around the games, in German and English. OpeningScene,
 * MeetingScene and FarewellScene pick their lines from here, and Chapter pairs each part of town
 * with its host's greeting. Lines made with Says already carry their speaker, while those made
 * with new name none. HelloIn finds a greeting by place name, so its cases must match the places
 * listed in Chapter, or it throws.
 */
namespace Korvani.Episodes.E201.Story;

internal static class StoryLines
{
    public static readonly Line SayHello = new(de: "Schau, Bolu winkt dir. Tippe, um Hallo zu sagen!",
        en: "Look, Bolu is waving at you. Tap to say hello!");

    /// <summary>
    /// Names nobody, since the meeting scene uses it for whichever host the area has.
    /// </summary>
    public static readonly Line SayHelloAgain = new(de: "Schau, da winkt jemand. Tippe, um Hallo zu sagen!",
        en: "Look, someone is waving. Tap to say hello!");

    public static readonly Line BoluHello = Cast.Bolu.Says(
        de: "Hallo! Willkommen in meiner Internetstadt. Hier lächeln alle Bildschirme.",
        en: "Hello! Welcome to my internet town. All the screens here are smiling.");

    public static readonly Line Muddled = Cast.Bolu.Says(
        de: "Oh nein, das Chaosmonster hat alles durcheinandergebracht! Hilfst du mir?",
        en: "Oh no, the chaos monster has muddled everything up! Will you help me?");

    /// <summary>
    /// Reached both through Chapter's list and through HelloIn, so the two must keep pairing it
    /// with the same place.
    /// </summary>
    public static readonly Line HomeHello = Cast.Bolu.Says(
        de: "Hier zu Hause telefonieren wir. Komm mit!", en: "Here at home, we make phone calls. Come with me!");

    public static readonly Line WorkshopHello = Cast.Vorivo.Says(
        de: "Piep! In meiner Werkstatt sind die Geräte ganz durcheinander.", en: "Beep! In my workshop the devices are all mixed up.");

    public static readonly Line TownHello = Cast.Kosmo.Says(
        de: "Hallo! Draußen im Internet passen wir gut auf uns auf.", en: "Hello! Out on the internet we take good care of ourselves.");

    public static readonly Line WeHelp = Cast.Bolu.Says(de: "Wir helfen dir. Das schaffen wir!", en: "We'll help you. We can do it!");

    /// <summary>
    /// Has no speaker here because the host differs by area; FarewellScene adds the voice with By.
    /// </summary>
    public static readonly Line Thanks = new(
        de: "Danke! Schau, der Bildschirm lächelt wieder!", en: "Thank you! Look, the screen is smiling again!");

    public static readonly Line Goodbye = new(de: "Tschüss, bis bald!", en: "Bye, see you soon!");

    /// <summary>
    /// True only after the last part, so FarewellScene passes it to Close together with the
    /// chapter, which knows whether it is the last.
    /// </summary>
    public static readonly Line AllSmiling = Cast.Bolu.Says(
        de: "Alle Bildschirme lächeln wieder. Und wenn etwas komisch ist, sagen wir es einem Erwachsenen!",
        en: "All the screens are smiling again. And if something seems odd, we tell a grown-up!");


    public static readonly Line TheEnd = Cast.Bolu.Says(de: "Jetzt feiern wir!", en: "Now let's celebrate!");

    /// <summary>What the host of <paramref name="place"/> says first.</summary>
    public static Line HelloIn(string place) => place switch
    {
        "Home" => HomeHello,
        "Workshop" => WorkshopHello,
        "Town" => TownHello,
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, "Nobody lives there."),
    };
}
