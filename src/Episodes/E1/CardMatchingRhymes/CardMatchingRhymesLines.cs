/*
 * Holds the wording for both versions of the card game, one set for rhymes and one for first
 * letters. The scene picks the title, the rule and the prompt for the second card by its
 * MatchesLetters flag.
 */
namespace Korvani.Episodes.E1.CardMatchingRhymes;

internal static class CardMatchingRhymesLines
{
    public static readonly Line RhymeTitle = new(de: "Reimpaare", en: "Rhyming pairs");
    public static readonly Line LetterTitle = new(de: "Buchstabenpaare", en: "Letter pairs");

    /// <summary>
    /// The speaker has to match the character that the scene seats at the card table: Ono for
    /// rhymes, Tino for letters.
    /// </summary>
    public static readonly Line RhymeRule = Cast.Ono.Says(
        de: "Immer zwei Karten reimen sich, so wie Haus und Maus.",
        en: "Every card has a partner that rhymes, like house and mouse.");

    public static readonly Line LetterRule = Cast.Tino.Says(
        de: "Zu jedem Bild gehört der Buchstabe, mit dem es anfängt.",
        en: "Every picture goes with the letter that it starts with.");

    public static readonly Line RhymeSecond = new(
        de: "Was reimt sich darauf? Dreh noch eine Karte um.",
        en: "What rhymes with that? Turn over another card.");
    public static readonly Line LetterSecond = new(
        de: "Was klingt am Anfang gleich? Dreh noch eine Karte um.",
        en: "What starts with the same sound? Turn over another card.");
}
