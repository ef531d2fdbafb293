/*
 * Supplies the episode's name, topic and learning goals in German and English, which Episode206
 * passes to its base constructor.
 */
namespace Korvani.Episodes.E206;

internal static class Episode206Lines
{
    public static readonly Line Title = new(de: "Zades Spielzeugwerkstatt", en: "Zade's toy workshop");

    public static readonly Line Topic = new(de: "Formen, und wie Dinge rollen", en: "Shapes, and how things roll");

    /// <summary>
    /// Each text is joined from two pieces, so the space before the closing quote keeps "things"
    /// and "roll" apart.
    /// </summary>
    public static readonly Line Learnings = new(
        de: "Kreis, Quadrat, Dreieck und Stern erkennen und einander zuordnen, einen Weg planen und ausprobieren, und sehen, wie Dinge " +
            "rollen, rutschen und umfallen.",
        en: "Recognising and matching circles, squares, triangles and stars, planning a way and trying it out, and seeing how things " +
            "roll, slide and topple.");
}
