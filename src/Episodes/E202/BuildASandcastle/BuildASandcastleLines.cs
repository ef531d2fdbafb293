/*
 * Holds the German and English wording that the sandcastle scene hands to its tutorial, help and
 * voice players; the scene decides when each line is heard.
 */
namespace Korvani.Episodes.E202.BuildASandcastle;

internal static class BuildASandcastleLines
{
    /// <summary>
    /// Being a property, it is evaluated at each use, so the field initializers below don't depend
    /// on where it is declared.
    /// </summary>
    private static Voice Leo => Cast.Leo.Voice;

    public static readonly Line Title = new(de: "Bau eine Sandburg", en: "Build a sandcastle");

    public static readonly Line Greeting = new(
        de: "Lass uns zusammen eine hohe Sandburg bauen! Mein Kran schwingt die Sandblöcke hin und her.",
        en: "Let's build a tall sandcastle together! My crane swings the sand blocks to and fro.", Leo);

    public static readonly Line Task = new(
        de: "Tippe auf den Sandblock, wenn er genau über der Burg ist. Dann fällt er hinunter.",
        en: "Tap the sand block when it's right above the castle. Then it drops down.", Leo);

    public static readonly Line Hint = new(
        de: "Warte, bis der Sandblock über der Burg ist, und tippe dann auf ihn.",
            en: "Wait until the sand block is over the castle, then tap it.", Leo);

    /// <summary>
    /// Shares one voice player with the next two in the cheer step, so each must suit any landed
    /// block.
    /// </summary>
    public static readonly Line Landed = new(de: "Passt genau!", en: "A perfect fit!", Leo);

    public static readonly Line Growing = new(de: "Super, die Burg wird immer höher!", en: "Brilliant, the castle is getting taller!", Leo);

    public static readonly Line Together = new(de: "Zusammen bauen macht Spaß!", en: "Building together is fun!", Leo);

    public static readonly Line Missed = new(
        de: "Hoppla, der ist in den Sand gefallen. Macht nichts, hier kommt ein neuer.",
        en: "Oops, that one fell into the sand. Never mind, here comes a new one.", Leo);

    /// <summary>
    /// Names the decorations in the order they are placed: flag, shell, feather. The step lasts 7 *
    /// 0.5 + 0.6 = 4.1 seconds, and a following step waits for the voice channel to be free.
    /// </summary>
    public static readonly Line Decorate = new(
        de: "Was für eine hohe Burg! Jetzt schmücke ich sie mit einer Fahne, einer Muschel und einer Feder.",
        en: "What a tall castle! Now I'll decorate it with a flag, a shell and a feather.", Leo);

    public static readonly Line Finished = new(
        de: "Unsere Sandburg ist fertig. Die haben wir zusammen gebaut!", en: "Our sandcastle is finished. We built it together!", Leo);
}
