/*
 * Holds the German and English texts that CardMemoryScene uses as its title and passes to the
 * table's teaching.
 */
namespace Korvani.Episodes.E6.CardMatching;

internal static class CardMemoryLines
{
    public static readonly Line Title = new(de: "Paare aus Wald und Wiese", en: "Forest and meadow pairs");
    public static readonly Line Rule = new(
        de: "Alles aus Wald und Wiese versteckt sich hier zweimal: Bäume, Blumen und Tiere.",
        en: "Everything from the forest and the meadow is hiding here twice: trees, flowers and animals.");
    /// <summary>
    /// Goes with the check that no card is open yet.
    /// </summary>
    public static readonly Line First = new(de: "Tippe auf eine Karte und dreh sie um.", en: "Tap a card to turn it over.");
    /// <summary>
    /// Its wording assumes that one card is already open.
    /// </summary>
    public static readonly Line Second = new(
        de: "Wo ist das gleiche Bild? Dreh noch eine Karte um.",
        en: "Where is the same picture? Turn over another card.");
}
