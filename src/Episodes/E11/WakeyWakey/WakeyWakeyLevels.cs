using Korvani.Episodes.MiniGames.GiggleGarden;

namespace Korvani.Episodes.E11.WakeyWakey;

/// <summary>
/// The mats of the sleepover, drawn as rows from the top: '#' is a sleeper. Sleepers who touch, also corner to corner, wake one another,
/// so a board gives as many alarm clocks as its groups need, or fewer where one mat touches two groups. The boards grow harder.
/// </summary>
internal static class WakeyWakeyLevels
{
    public static GiggleGardenDifficultyConfig Boards { get; } = new()
    {
        Name = "WakeyWakeyBoards",
        GameBoard =
        [
            BoolMatrix5x5.Parse(1, ".....", ".#.#.", ".....", ".....", "....."),
            BoolMatrix5x5.Parse(2, "##...", ".....", ".....", "...#.", "...##"),
            BoolMatrix5x5.Parse(3, ".#..#", ".....", "#.#..", ".....", ".#.##"),
            BoolMatrix5x5.Parse(4, "#.#.#", ".....", "#...#", ".....", "#.#.#"),
        ],
    };
}
