/*
 * Holds what is said in the episode's cutscenes, in German and English. The opening uses SayHello,
 * RaraHello and BlownAway, the meeting LookAtTheSky, and the farewell the rest, in the order they
 * stand here.
 */
namespace Korvani.Episodes.E204.Story;

internal static class StoryLines
{
    /// <summary>
    /// Speaks about Rara to the child, so it is not made with her Says as the other lines are.
    /// </summary>
    public static readonly Line SayHello = new(de: "Schau, Rara winkt dir. Tippe, um Hallo zu sagen!",
        en: "Look, Rara is waving at you. Tap to say hello!");

    public static readonly Line RaraHello = Cast.Rara.Says(
        de: "Hallo! Das ist mein Wettergarten. Hier hängen alle meine Sachen auf der Leine.",
        en: "Hello! This is my weather garden. All my clothes hang on the line here.");

    public static readonly Line BlownAway = Cast.Rara.Says(
        de: "Oh nein, das Chaosmonster hat alles von der Leine geweht! Und das Wetter ändert sich dauernd. Hilfst du mir?",
        en: "Oh no, the chaos monster has blown everything off the line! And the weather keeps changing. Will you help me?");

    public static readonly Line LookAtTheSky = Cast.Rara.Says(
        de: "Komm, wir schauen zum Himmel und suchen die passenden Sachen aus.",
        en: "Come on, let's look at the sky and choose the right clothes.");

    public static readonly Line Thanks = Cast.Rara.Says(
        de: "Danke! Jetzt weiß ich, was ich bei Sonne, Schnee und Regen anziehe.",
        en: "Thank you! Now I know what to wear in the sunshine, the snow and the rain.");

    /// <summary>
    /// Said after the last piece has popped up, so the words match the picture.
    /// </summary>
    public static readonly Line LineIsFull = Cast.Rara.Says(
        de: "Schau, meine Wäscheleine ist wieder voll!", en: "Look, my washing line is full again!");

    /// <summary>
    /// Belongs to the party, which the farewell holds in the last chapter alone.
    /// </summary>
    public static readonly Line TheEnd = Cast.Rara.Says(de: "Jetzt feiern wir, bei jedem Wetter!",
        en: "Now let's celebrate, whatever the weather!");
}
