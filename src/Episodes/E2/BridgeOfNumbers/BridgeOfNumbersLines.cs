/*
 * Holds the spoken lines and titles of the bridge game in German and English. Bridge picks the
 * title and greeting for each bridge; BridgeOfNumbersScene hands the others to the tutorial, the
 * help and the game's config.
 */
namespace Korvani.Episodes.E2.BridgeOfNumbers;

internal static class BridgeOfNumbersLines
{
    public static readonly Line HarbourTitle = new(de: "Die Zahlenbrücke", en: "The bridge of numbers");
    public static readonly Line MarketTitle = new(de: "Die große Zahlenbrücke", en: "The big bridge of numbers");

    public static readonly Line HarbourGreeting = new(
        de: "Oje, die Brücke hat Löcher! So kommt Käpt'n Nino nicht hinüber.",
        en: "Oh dear, the bridge has holes in it! Captain Nino can't get across.");

    public static readonly Line MarketGreeting = new(
        de: "Badum will über die große Brücke. Hier waren die Monster besonders fleißig!",
        en: "Badum wants to cross the big bridge. The monsters have been extra busy here!");

    public static readonly Line Blocks = new(de: "Mit diesen Zahlenblöcken reparieren wir sie.",
        en: "We'll mend it with these number blocks.");
    /// <summary>
    /// Spoken in the tutorial, at the start of each later round, and again after too many blocks
    /// dropped beside the holes.
    /// </summary>
    public static readonly Line Task = new(de: "Ziehe Blöcke in die Lücke, bis sie genau voll ist.",
        en: "Drag blocks into the gap until it is just full.");
    /// <summary>
    /// Played after the first block only if that leaves room, as the words would be wrong for a
    /// full gap.
    /// </summary>
    public static readonly Line GoOn = new(de: "Da ist noch Platz. Welcher Block passt dazu?",
        en: "There is still room. Which block fits on top?");
    /// <summary>
    /// The answer to a refused block.
    /// </summary>
    public static readonly Line TooBig = new(de: "So viel Platz ist da nicht. Nimm einen kleineren Block.",
        en: "There isn't that much room. Take a smaller block.");

    public static readonly Line Hint = new(
        de: "Wie viele Kästchen sind noch leer? Ziehe einen passenden Block hinein.",
        en: "How many spaces are still empty? Drag in a block that fits.");
}
