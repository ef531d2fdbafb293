/*
 * Holds the spoken and shown texts of the present-packing game in German and English. Title,
 * greeting, tasks and question come as single lines, while Names, Likes and Thanks are arrays that
 * the scene reads by index. Those three arrays have to keep the order of the scene's friends, Ono,
 * Ziziv, Zodi, or a friend would speak with another's voice or be asked about by the wrong name.
 */
namespace Korvani.Episodes.E202.PackAGift;

internal static class PackAGiftLines
{
    private static Voice Ava => Cast.Ava.Voice;

    public static readonly Line Title = new(de: "Ein Geschenk einpacken", en: "Wrap a present");

    public static readonly Line Greeting = new(
        de: "Beim Fest bekommen alle unsere Freunde ein Geschenk, das zu ihnen passt. Hör gut zu, was sie gern mögen!",
        en: "At the festival every friend gets a present that suits them. Listen carefully to what they like!", Ava);

    // The question is spoken in three parts, with the friend's name in the middle.
    public static readonly Line WhichPresent = new(de: "Welches Geschenk macht", en: "Which present would make", Ava);

    /// <summary>
    /// Closes the question after the name, so both languages need a wording that leaves the name in
    /// the middle: "Which present would make", "Ono", "happy?".
    /// </summary>
    public static readonly Line Happy = new(de: "eine Freude?", en: "happy?", Ava);

    public static readonly Line Task = new(
        de: "Zieh das passende Geschenk in die Schachtel.",
        en: "Drag the right present into the box.", Ava);

    /// <summary>
    /// Gives no answer away, as it is the same line for either wrong present in any round.
    /// </summary>
    public static readonly Line Wrong = new(
        de: "Hmm, passt das wirklich? Denk daran, was du gerade gehört hast.",
        en: "Hmm, is that really right? Think about what you just heard.", Ava);

    public static readonly Line Pack = new(
        de: "Jetzt pack es ein! Zieh die Schleife an der Linie entlang.",
        en: "Now wrap it up! Slide the bow along the line.", Ava);

    /// <summary>The friends' names, as Ava says them.</summary>
    public static readonly Line[] Names =
    [
        new(de: "Ono", en: "Ono", Ava),
        new(de: "Ziziv", en: "Ziziv", Ava),
        new(de: "Zodi", en: "Zodi", Ava),
    ];

    /// <summary>What each friend likes, in the friend's own voice, in the order of the rounds.</summary>
    public static readonly Line[] Likes =
    [
        Cast.Ono.Says(de: "Hallo! Ich spiele am liebsten Fußball.", en: "Hello! Playing football is my favourite."),
        Cast.Ziziv.Says(de: "Hallo! Ich male so gern bunte Bilder.", en: "Hello! I love painting colourful pictures."),
        Cast.Zodi.Says(de: "Hallo! Ich mache so gern Musik.", en: "Hello! I love making music."),
    ];

    /// <summary>
    /// Played by round number like Likes, so entry 1 has to be Ziziv in both.
    /// </summary>
    public static readonly Line[] Thanks =
    [
        Cast.Ono.Says(de: "Oh, danke! Das passt genau zu mir.", en: "Oh, thank you! That's just right for me."),
        Cast.Ziziv.Says(de: "Wie schön! Danke, das freut mich sehr.", en: "How lovely! Thank you, I'm so happy."),
        Cast.Zodi.Says(de: "Juhu, danke! Damit mache ich gleich Musik.", en: "Hooray, thank you! I'll make music with it straight away."),
    ];
}
