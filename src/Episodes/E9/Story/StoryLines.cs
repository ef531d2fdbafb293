/*
 * Holds the German and English lines that the scenes of this story speak, so that wording stays
 * out of their staging. OpeningScene, MeetingScene and FarewellScene read the fields directly,
 * except for the hosts' greetings, which MeetingScene gets through HelloIn by the name of the
 * chapter's place. A line built with a third argument carries its speaker's voice; one built
 * without it leaves the voice to the place where it is used.
 */
namespace Korvani.Episodes.E9.Story;

internal static class StoryLines
{
    public static readonly Line SayHello = new(de: "Schau, da winkt jemand. Tippe, um Hallo zu sagen!",
        en: "Look, someone is waving. Tap to say hello!");

    public static readonly Line LiluHello = new(
        de: "Hallo, ich bin Lilu! Willkommen im Gefühlsgarten.", en: "Hello, I'm Lilu! Welcome to the Garden of Feelings.",
            Cast.Explorer.Voice);

    public static readonly Line Quest = new(
        de: "Die Blumen schlafen noch. Hilf unseren Freunden mit ihren Gefühlen, dann blühen sie auf!",
        en: "The flowers are still asleep. Help our friends with their feelings, and they'll bloom!", Cast.Explorer.Voice);

    /// <summary>
    /// The voice is fixed here and in the next two greetings, since MeetingScene passes on what
    /// HelloIn returns without calling By. A new place needs both a greeting and an arm in HelloIn,
    /// which throws for a name it doesn't know.
    /// </summary>
    public static readonly Line MeadowHello = new(
        de: "Hallo, ich bin Leo! Komm, schau, wie ich mich fühle.", en: "Hello, I'm Leo! Come and see how I feel.", Cast.Leo.Voice);

    public static readonly Line ForestHello = new(
        de: "Hallo, ich bin Dovu! Im stillen Wald ordnen wir unsere Gedanken.",
        en: "Hello, I'm Dovu! In the quiet forest we sort out our thoughts.", Cast.Dovu.Voice);

    public static readonly Line RiversideHello = new(
        de: "Hallo, ich bin Frieda! Am Fluss atmen wir ruhig und sind freundlich zueinander.",
        en: "Hello, I'm Frieda! By the river we breathe calmly and are kind to each other.",
        Cast.Frieda.Voice);

    public static readonly Line WeHelp = new(de: "Los geht's. Zusammen schaffen wir das!", en: "Let's go. We can do it together!",
        Cast.Explorer.Voice);

    /// <summary>
    /// Has no voice of its own because the speaker changes with the area: FarewellScene adds the
    /// host's with By, as it does for Goodbye.
    /// </summary>
    public static readonly Line Thanks = new(de: "Danke! Schau, die Blumen wachen auf.", en: "Thank you! Look, the flowers are waking up.");

    public static readonly Line MoreToBloom = new(
        de: "Ein paar Blumen schlafen noch. Komm, weiter geht's!", en: "Some flowers are still asleep. Come on, let's go on!",
            Cast.Explorer.Voice);

    public static readonly Line Goodbye = new(de: "Tschüss, bis bald!", en: "Bye, see you soon!");

    public static readonly Line AllInBloom = new(
        de: "Der ganze Garten blüht. Danke, dass du bei so vielen Gefühlen geholfen hast!",
        en: "The whole garden is in bloom. Thank you for helping with so many feelings!", Cast.Explorer.Voice);

    public static readonly Line TheEnd = new(de: "Jetzt feiern wir ein Gartenfest!", en: "Now let's have a garden party!",
        Cast.Explorer.Voice);

    /// <summary>What the host of <paramref name="place"/> says first.</summary>
    public static Line HelloIn(string place) => place switch
    {
        "Meadow" => MeadowHello,
        "Forest" => ForestHello,
        "Riverside" => RiversideHello,
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, "Nobody lives there."),
    };
}
