/*
 * Holds what is said in the festival's story, in German and English, for the opening, meeting and
 * farewell scenes. Lines made through a Cast member's Says belong to that speaker, while the
 * others name none. HelloIn finds a host's greeting by the exact place name and throws for any
 * name it doesn't know, so a new place needs both a line and a case there.
 */
namespace Korvani.Episodes.E202.Story;

internal static class StoryLines
{
    public static readonly Line SayHello = new(de: "Schau, Leo winkt dir. Tippe, um Hallo zu sagen!",
        en: "Look, Leo is waving at you. Tap to say hello!");

    /// <summary>
    /// Names nobody, since the meeting scene uses it for whichever host the area has.
    /// </summary>
    public static readonly Line SayHelloAgain = new(de: "Schau, da winkt jemand. Tippe, um Hallo zu sagen!",
        en: "Look, someone is waving. Tap to say hello!");

    public static readonly Line LeoHello = Cast.Leo.Says(
        de: "Hallo! Heute feiern wir das Freundschaftsfest. Schau, die Laternen!",
        en: "Hello! Today is our friendship festival. Look at the lanterns!");

    public static readonly Line LightsOut = Cast.Leo.Says(
        de: "Oh nein, meine Freunde streiten, und die Laternen gehen aus! Hilfst du uns?",
        en: "Oh no, my friends are quarrelling, and the lanterns are going out! Will you help?");

    public static readonly Line MeadowHello = Cast.Leo.Says(
        de: "Auf der Wiese spielen wir zusammen. Komm mit!", en: "On the meadow we play together. Come with me!");

    /// <summary>
    /// Flexi is fixed as the speaker here, as Leo and Ava are in the other two greetings; giving
    /// the river another host means changing this line too.
    /// </summary>
    public static readonly Line RiverHello = Cast.Flexi.Says(
        de: "Piep! Am Fluss sind alle so allein. Wollen wir Freunde sein?",
            en: "Tweet! By the river everyone is all alone. Shall we be friends?");

    public static readonly Line BeachHello = Cast.Ava.Says(
        de: "Hallo! Am Strand bereiten wir das Fest vor. Aber allein ist es so schwer.",
        en: "Hello! On the beach we're getting the festival ready. But on your own it's so hard.");

    public static readonly Line WeHelp = Cast.Leo.Says(de: "Zusammen schaffen wir das!", en: "Together we can do it!");

    /// <summary>
    /// Carries no speaker because every host says it: the farewell scene adds the voice of the
    /// area's host.
    /// </summary>
    public static readonly Line Thanks = new(
        de: "Danke! Schau, die Laterne leuchtet wieder!", en: "Thank you! Look, the lantern is glowing again!");

    public static readonly Line Goodbye = new(de: "Tschüss, bis bald!", en: "Bye, see you soon!");

    /// <summary>
    /// Belongs with TheEnd to the festival's finish, and speaks of all the lanterns, not just one.
    /// </summary>
    public static readonly Line AllGlowing = Cast.Leo.Says(
        de: "Alle Laternen leuchten wieder. Mit Freunden teilen wir, wechseln uns ab und sagen Entschuldigung!",
        en: "All the lanterns are glowing again. With friends we share, take turns and say sorry!");

    public static readonly Line TheEnd = Cast.Leo.Says(de: "Jetzt feiern wir unser Fest!", en: "Now let's have our festival!");

    /// <summary>What the host of <paramref name="place"/> says first.</summary>
    public static Line HelloIn(string place) => place switch
    {
        "Meadow" => MeadowHello,
        "River" => RiverHello,
        "Beach" => BeachHello,
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, "Nobody lives there."),
    };
}
