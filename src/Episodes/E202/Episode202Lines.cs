/*
 * Holds the episode's title, topic and learnings as static fields, because Episode202 passes them
 * to its base constructor, before any instance member could be used.
 */
namespace Korvani.Episodes.E202;

internal static class Episode202Lines
{
    public static readonly Line Title = new(de: "Leos Freundschaftsfest", en: "Leo's friendship festival");

    public static readonly Line Topic = new(de: "Freundschaft und Gefühle", en: "Friendship and feelings");

    public static readonly Line Learnings = new(
        de: "Teilen, sich abwechseln, zusammen spielen, um Hilfe bitten und Entschuldigung sagen, und erkennen, wie sich Freunde fühlen.",
        en: "Sharing, taking turns, playing together, asking for help and saying sorry, and seeing how friends feel.");
}
