/*
 * Holds the German and English wording of the game, which the scene hands to its title, its
 * tutorial and help steps and its audio config. The same line can serve as both lesson and later
 * hint.
 */
namespace Korvani.Episodes.E2.TransportBuildingMaterial;

internal static class TransportBuildingMaterialLines
{
    public static readonly Line Title = new(de: "Steine für die Baustelle", en: "Bricks for the building site");

    public static readonly Line SecondTitle = new(de: "Die große Lieferung", en: "The big delivery");

    public static readonly Line Greeting = new(
        de: "Die Stadt braucht Steine. Hilf mit, den Wagen zu beladen!",
        en: "The town needs bricks. Help us load the cart!");

    public static readonly Line Merge = new(
        de: "Schiebe Steine aneinander, dann halten sie zusammen.",
        en: "Push bricks next to each other, and they stick together.");

    public static readonly Line Cut = new(
        de: "Fang neben den Steinen an, und schneide an der gestrichelten Linie entlang.",
        en: "Start beside the bricks, and cut along the dashed line.");

    public static readonly Line Order = new(
        de: "Das Schild zeigt, wie viele Steine wir brauchen.",
        en: "The sign shows how many bricks we need.");

    public static readonly Line Deliver = new(
        de: "Ziehe genau so viele Steine auf den Wagen.",
        en: "Drag just that many bricks onto the cart.");

    public static readonly Line StayOnBoard = new(
        de: "Die Steine halten nur auf dem Brett zusammen.",
        en: "The bricks only stick together on the board.");

    /// <summary>
    /// Only the start of a sentence: the clip of an amount is queued straight after it, "We need"
    /// and then "six bricks".
    /// </summary>
    public static readonly Line WeNeed = new(de: "Wir brauchen", en: "We need");

    /// <summary>
    /// The scene asks for its amounts in the accusative, since they are the object of "Wir
    /// brauchen".
    /// </summary>
    public static readonly Noun Brick = Noun.Of("brick", "der Stein, Steine", "brick, bricks");
}
