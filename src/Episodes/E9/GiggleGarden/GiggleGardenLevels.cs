using Korvani.Episodes.MiniGames.GiggleGarden;

namespace Korvani.Episodes.E9.GiggleGarden;

/// <summary>
/// The boards of each difficulty, drawn as rows of the garden from the top: '#' is a sad friend. Friends who touch, also corner to corner,
/// pass the laughter on, so a board offers a laughing friend for each group, or fewer where one spot touches two groups.
/// </summary>
internal static class GiggleGardenLevels
{
    public static GiggleGardenDifficultyConfig Easy { get; } = Boards(
        nameof(Easy),
        BoolMatrix5x5.Parse(1, ".....", ".##..", ".....", ".....", "....."),
        BoolMatrix5x5.Parse(2, "#....", "#....", ".....", "...##", "....."),
        BoolMatrix5x5.Parse(3, ".#...", "..#..", ".....", ".....", "##..#"));

    public static GiggleGardenDifficultyConfig Medium { get; } = Boards(
        nameof(Medium),
        BoolMatrix5x5.Parse(2, "##...", ".....", "..#..", "...#.", "....#"),
        BoolMatrix5x5.Parse(3, "#...#", "#...#", ".....", "..#..", "..#.."),
        BoolMatrix5x5.Parse(3, ".#.#.", ".....", "#...#", ".#...", "..##."));

    public static GiggleGardenDifficultyConfig Pro { get; } = Boards(
        nameof(Pro),
        BoolMatrix5x5.Parse(3, "#.#.#", ".....", "#...#", ".....", "..#.."),
        BoolMatrix5x5.Parse(3, "##..#", "....#", ".#...", "...#.", "#...#"),
        BoolMatrix5x5.Parse(4, "#..#.", ".#...", "....#", "#.#..", "...##"),
        BoolMatrix5x5.Parse(4, ".#..#", "#....", "..#..", "....#", "##.#."));

    private static GiggleGardenDifficultyConfig Boards(string name, params BoolMatrix5x5[] boards) =>
        new() { Name = $"GiggleGarden{name}", GameBoard = [.. boards] };
}
