/*
 * Keeps the game's wording in German and English in one place; the scene takes its title from here
 * and hands the rule and the second-card hint to the table's teaching.
 */
namespace Korvani.Episodes.E10.CardMatching1to10;

internal static class CardMatching1to10Lines
{
    public static readonly Line Title = new(de: "Zählpaare bis zehn", en: "Counting pairs to ten");

    public static readonly Line Rule = Cast.Baker.Says(
        de: "Zwei Karten sind ein Paar, wenn auf beiden gleich viel ist. Zähl genau!",
        en: "Two cards are a pair when they show the same amount. Count carefully!");

    public static readonly Line Second = new(
        de: "Wo ist genauso viel? Dreh noch eine Karte um.", en: "Which card shows the same amount? Turn over another card.");
}
