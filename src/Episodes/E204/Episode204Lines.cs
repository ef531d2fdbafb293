/*
 * Gives the episode its title, topic and learning goals in German and English, which Episode204
 * passes to its base constructor.
 */
namespace Korvani.Episodes.E204;

internal static class Episode204Lines
{
    public static readonly Line Title = new(de: "Raras Wettergarten", en: "Rara's weather garden");

    public static readonly Line Topic = new(de: "Die richtige Kleidung für jedes Wetter", en: "The right clothes for every weather");

    /// <summary>
    /// Each text is joined from two pieces; the space that ends the first keeps the words apart.
    /// </summary>
    public static readonly Line Learnings = new(
        de: "Sonne, Schnee und Regen erkennen und wissen, was man dann anzieht: Sonnenhut und Flip-Flops im Sommer, Winterjacke, Mütze, " +
            "Schal und Fäustlinge im Winter, Regenjacke und Gummistiefel im Regen.",
        en: "Recognising sunshine, snow and rain, and knowing what to wear in each: a sun hat and flip-flops in summer, a winter coat, " +
            "woolly hat, scarf and mittens in winter, a raincoat and wellies in the rain.");
}
