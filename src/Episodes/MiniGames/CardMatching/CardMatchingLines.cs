/*
 * Keeps the texts of the picture-pairs game in German and English, from the title through the
 * first turn to the end of a round and of the game.
 */
namespace Korvani.Episodes.MiniGames.CardMatching;

internal static class CardMatchingLines
{
    public static readonly Line Title = new(de: "Paare suchen", en: "Picture pairs");
    /// <summary>
    /// Holds only for a deal with two identical pictures to a pair, as in CardMatchingGame.
    /// </summary>
    public static readonly Line Rule = new(de: "Jedes Bild versteckt sich hier zweimal.", en: "Every picture is hiding here twice.");
    public static readonly Line First = new(de: "Tippe auf eine Karte und dreh sie um.", en: "Tap a card to turn it over.");
    /// <summary>
    /// Speaks of another card, so it makes sense only while a first one lies open.
    /// </summary>
    public static readonly Line Second = new(
        de: "Wo ist das gleiche Bild? Dreh noch eine Karte um.",
        en: "Where is the same picture? Turn over another card.");
    public static readonly Line GoOn = new(
        de: "Merk dir, wo die Karten liegen, und finde alle Paare!",
        en: "Remember where the cards are, and find all the pairs!");
    /// <summary>
    /// Announces that the same cards are shuffled again, whereas NewCards promises different ones.
    /// </summary>
    public static readonly Line RoundDone = new(
        de: "Super, das waren alle Paare! Jetzt mische ich die Karten neu.",
            en: "Brilliant, that's all the pairs! Now I'll shuffle the cards.");
    public static readonly Line NewCards = new(
        de: "Alle gefunden! Gleich liegen neue Karten auf dem Tisch.", en: "You found them all! New cards are coming to the table.");
    public static readonly Line End = new(de: "Hurra, du hast alle Paare gefunden!", en: "Hooray, you found all the pairs!");
}
