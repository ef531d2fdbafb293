namespace Korvani.Episodes.E2.BridgeOfNumbers;

/// <summary>A bridge to mend. For each difficulty it lists its holes, and for each hole the least depth of each gap in it.</summary>
public sealed record Bridge(Line Title, Line Greeting, Character Traveller, Color Stone, Backdrop Backdrop, int[][] Easier, int[][] Harder)
{
    /// <summary>A gap can be this much deeper than its least depth.</summary>
    public const int Leeway = 1;

    public static Bridge Harbour => new(
        BridgeOfNumbersLines.HarbourTitle, BridgeOfNumbersLines.HarbourGreeting, Cast.Captain, Palette.Stone.Pale(0.3f), Backdrops.Sea,
        Easier: [[2], [3], [4], [1, 3]],
        Harder: [[4], [5], [6], [3, 5]]);

    public static Bridge Market => new(
        BridgeOfNumbersLines.MarketTitle, BridgeOfNumbersLines.MarketGreeting, Cast.Merchant, Color.Hex(0xE8A183),
        Backdrops.Sea with { Seed = 3, Light = Light.Evening, Far = Backdrops.RollingHills },
        Easier: [[4], [2, 4], [5], [5, 3]],
        Harder: [[6], [3, 5], [6, 4], [5, 6]]);
}
