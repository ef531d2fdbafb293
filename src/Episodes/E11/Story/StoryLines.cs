/*
 * Holds what is said in the story's opening, meetings and farewells, in German and English. Most
 * lines name their speaker here; those that different hosts say get the voice from the scene
 * instead. HelloIn picks a host's greeting by the chapter's place and throws for an unknown one,
 * so a new place needs an entry there as well as in StoryClock.RightTimeIn.
 */
namespace Korvani.Episodes.E11.Story;

internal static class StoryLines
{
    /// <summary>
    /// Goes with a tap on the waving figure, in the opening and in later meetings whose host isn't
    /// Tinky. It has no speaker, since the one waving isn't the one talking.
    /// </summary>
    public static readonly Line SayHello = new(de: "Schau, da winkt jemand. Tippe, um Hallo zu sagen!",
        en: "Look, someone is waving. Tap to say hello!");

    public static readonly Line TinkyHello = new(
        de: "Hallo, ich bin Tinky! Ich liebe Uhren.", en: "Hello, I'm Tinky! I love clocks.", Cast.Tinky.Voice);

    public static readonly Line Muddled = new(
        de: "Oh nein! Das Chaosmonster hat alle Uhren verdreht!", en: "Oh no! The chaos monster has muddled up all the clocks!",
            Cast.Tinky.Voice);

    public static readonly Line Quest = new(de: "Stellst du sie mit mir richtig?", en: "Will you help me set them right?",
        Cast.Tinky.Voice);

    public static readonly Line RoomHello = new(
        de: "Komm in meine Uhrenstube!", en: "Come into my clock room!", Cast.Tinky.Voice);

    public static readonly Line TownHello = new(
        de: "Guten Tag! Auf dem Markt weiß keiner mehr, wann was geschieht.",
        en: "Hello! At the market nobody knows any more when things happen.", Cast.Merchant.Voice);

    public static readonly Line MeadowHello = new(
        de: "Hallo! Auf der Wiese ist der ganze Tag durcheinander.", en: "Hello! On the meadow the whole day is in a muddle.",
            Cast.Explorer.Voice);

    public static readonly Line KitchenHello = new(
        de: "Guten Tag! Ohne Uhr weiß ich nicht, wie lange meine Muffins backen.",
        en: "Hello! Without a clock I don't know how long to bake my muffins.", Cast.Baker.Voice);

    /// <summary>
    /// Left out of the first meeting, and wherever Tinky is the host, as she would be answering
    /// herself.
    /// </summary>
    public static readonly Line WeHelp = new(de: "Wir helfen dir. Das schaffen wir!", en: "We'll help you. We can do it!",
        Cast.Tinky.Voice);

    /// <summary>
    /// Names no voice: FarewellScene adds the host's with By, so "my clock" fits whoever says it.
    /// </summary>
    public static readonly Line Thanks = new(de: "Danke! Jetzt geht meine Uhr wieder richtig.",
        en: "Thank you! Now my clock tells the right time again.");

    public static readonly Line ListenTheClock = new(de: "Hör mal, wie schön sie klingt!", en: "Listen to it chime!", Cast.Tinky.Voice);

    /// <summary>
    /// Said only while another chapter follows; the last one has AllClocksRight in its place.
    /// </summary>
    public static readonly Line MoreToSet = new(de: "Es gibt noch mehr Uhren zu stellen. Weiter geht's!",
        en: "There are more clocks to set. Let's go on!", Cast.Tinky.Voice);

    /// <summary>
    /// Takes the host's voice through By, and is skipped where Tinky is the host.
    /// </summary>
    public static readonly Line Goodbye = new(de: "Tschüss, bis bald!", en: "Goodbye, see you soon!");

    public static readonly Line AllClocksRight = new(
        de: "Alle Uhren gehen wieder richtig! Du kannst schon die Uhr lesen!", en: "All the clocks are right again! You can tell the time!",
            Cast.Tinky.Voice);

    public static readonly Line TheEnd = new(de: "Das feiern wir! Tick, tack, hurra!", en: "Let's celebrate! Tick, tock, hooray!",
        Cast.Tinky.Voice);

    /// <summary>What the host of <paramref name="place"/> says first.</summary>
    public static Line HelloIn(string place) => place switch
    {
        "Room" => RoomHello,
        "Town" => TownHello,
        "Meadow" => MeadowHello,
        "Kitchen" => KitchenHello,
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, "Nobody lives there."),
    };
}
