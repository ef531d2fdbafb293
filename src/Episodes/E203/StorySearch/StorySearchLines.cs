/*
 * Holds the texts of the story search in German and English, most of them spoken by Zade. Story is
 * read by position: entries 0 to 8 make three stories of three forks, and StorySearchStories picks
 * its lines by these numbers, so a line that moves here must move there too. WholeStory and
 * Remember stand outside the array because the scene appends one of them to Story in each of its
 * two indexed voice players.
 */
namespace Korvani.Episodes.E203.StorySearch;

internal static class StorySearchLines
{
    /// <summary>
    /// Read from the cast on each access, so the field initialisers below get the voice whatever
    /// order they stand in.
    /// </summary>
    private static Voice Zade => Cast.Zade.Voice;

    public static readonly Line Title = new(de: "Der Weg aus der Geschichte", en: "The way in the story");

    public static readonly Line Greeting = new(
        de: "Hör gut zu! Ava will ihren Freund Ono besuchen. Ich erzähle dir, welchen Weg sie geht.",
        en: "Listen carefully! Ava wants to visit her friend Ono. I'll tell you which way she goes.", Zade);

    public static readonly Line Task = new(
        de: "Tippe dorthin, wohin Ava in der Geschichte geht.", en: "Tap the place where Ava goes in the story.", Zade);

    public static readonly Line Wrong = new(
        de: "Hmm, war das in der Geschichte? Hör noch einmal zu.", en: "Hmm, was that in the story? Listen again.", Zade);

    public static readonly Line WholeStory = new(
        de: "Hör gut zu, ich erzähle dir die ganze Geschichte.", en: "Listen carefully, I'll tell you the whole story.", Zade);

    /// <summary>
    /// Gets index 9, right behind the nine story lines, in the player that speaks at the forks.
    /// </summary>
    public static readonly Line Remember = new(
        de: "Weißt du es noch? Wohin ist Ava jetzt gegangen?", en: "Do you remember? Where did Ava go next?", Zade);

    public static readonly Line Found = new(
        de: "Da ist Ono! Ava hat den Weg gefunden. Gut zugehört!", en: "There's Ono! Ava has found the way. Good listening!", Zade);

    /// <summary>What the story says at each fork, story after story, as the voice player plays them by index.</summary>
    public static readonly Line[] Story =
    [
        new(de: "Zuerst hüpft Ava zum Baum.", en: "First, Ava hops to the tree.", Zade),
        new(de: "Dann läuft sie zur Sonnenblume.", en: "Then she runs to the sunflower.", Zade),
        new(de: "Zum Schluss rennt sie zum Pilz.", en: "Last, she races to the mushroom.", Zade),
        new(de: "Zuerst geht Ava zum Haus.", en: "First, Ava goes to the house.", Zade),
        new(de: "Dann läuft sie zur Blume.", en: "Then she walks to the flower.", Zade),
        new(de: "Zum Schluss sagt sie der Kuh Hallo.", en: "Last, she says hello to the cow.", Zade),
        new(de: "Zuerst klettert Ava auf den Stein.", en: "First, Ava climbs onto the stone.", Zade),
        new(de: "Dann hüpft sie zum Pilz.", en: "Then she hops to the mushroom.", Zade),
        new(de: "Zum Schluss winkt sie der Ente.", en: "Last, she waves to the duck.", Zade),
    ];
}
