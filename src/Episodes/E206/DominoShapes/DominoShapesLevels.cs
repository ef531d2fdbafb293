using Korvani.Common.Configs.DominoShapes;
using static Korvani.Common.Configs.DominoShapes.DominoShapesLevelData;

namespace Korvani.Episodes.E206.DominoShapes;

/// <summary>
/// The puzzles, two for each difficulty. A board is drawn in text, the top row first: S the start, F the finish, C a golden cup, # a
/// blocked platform, . an empty one, each followed by the shape that the way shows there (0 circle, 1 square, 2 triangle, 3 star).
/// The way runs through the platforms in the order given; the dominoes between them are laid, except those that start in the bank,
/// where spare ones that do not belong to the way lie beside them.
/// </summary>
public static class DominoShapesLevels
{
    public const int Rounds = 2;
    public const int BankHorizontal = 4;
    public const int BankVertical = 6;

    public static readonly Level[][] ByDifficulty =
    [
        [
            new("Straight", ["  .  .  .  .", "  .  .  .  .", "  .  .  .  .", " S0 .1 .2 F0"], [0, 1, 2, 3], [1], [new(1, 3)], []),
            new("Corner", ["  .  .  .  .", "  .  .  .  .", " .1 .2 F3  .", " S0  .  .  ."], [0, 4, 5, 6], [0], [], [new(0, 2)]),
        ],
        [
            new("Tower", [" F2 C1 .0  .", "  #  . .3  .", "  .  . .1  .", " S0 .2 .3  ."], [0, 1, 2, 6, 10, 14, 13, 12], [1, 3, 5],
                [new(2, 0)], [new(1, 2)]),
            new("Steps", ["  .  .  .  .", " S2 .0  #  .", "  . .1 .3 F0", "  . C2 .1  ."], [8, 9, 5, 1, 2, 6, 7], [1, 3, 5], [new(0, 1)],
                [new(1, 2)]),
        ],
        [
            new("Snake", ["  .  .  # F3", " .2 .1 .0 .2", " .3 C0 .1  .", " S1  .  #  ."], [0, 4, 8, 9, 5, 6, 10, 11, 15], [1, 2, 3, 5, 7],
                [new(1, 2)], [new(3, 1)]),
            new("Round", [" F1 .3 .0 C2", "  #  #  . .1", "  .  .  . .3", " S3 C1 .2 .0"], [0, 1, 2, 3, 7, 11, 15, 14, 13, 12],
                [1, 3, 4, 6, 7], [new(2, 1)], [new(0, 2)]),
        ],
    ];

    /// <summary>A domino of the way: whether it lies across, its slot, and its two shapes.</summary>
    public readonly record struct Piece(bool IsHorizontal, int Slot, Vector2Int Shapes);

    /// <param name="Name">A key of the level.</param>
    /// <param name="Rows">The board, top row first, as three characters for each platform.</param>
    /// <param name="Way">The platforms of the way to the finish, in order.</param>
    /// <param name="Missing">Which of the way's dominoes, counted from the start, lie in the bank.</param>
    /// <param name="SpareHorizontal">Dominoes lying across that do not belong to the way.</param>
    /// <param name="SpareVertical">Upright ones that do not belong to the way.</param>
    public sealed record Level(string Name, string[] Rows, int[] Way, int[] Missing, Vector2Int[] SpareHorizontal,
        Vector2Int[] SpareVertical)
    {
        private const int Size = DominoShapesLevelController.GRID_SIZE;

        /// <summary>The dominoes of the way, from the start to the finish: the answer.</summary>
        public IReadOnlyList<Piece> Solution =>
            [.. Way.Zip(Way.Skip(1), (from, to) => PieceBetween(Math.Min(from, to), Math.Max(from, to)))];

        public DominoShapesLevelData Data()
        {
            var data = new DominoShapesLevelData { Name = Name };
            foreach (var index in Enumerable.Range(0, Size * Size))
            {
                data.Platforms[index] = Token(index)[0] switch
                {
                    'S' => PlatformState.PlayerStart,
                    'F' => PlatformState.Finish,
                    'C' => PlatformState.GoldenCup,
                    '#' => PlatformState.Blocked,
                    _ => PlatformState.Empty,
                };
            }

            var (bankAcross, bankUp) = (new List<Vector2Int>(), new List<Vector2Int>());
            foreach (var (number, piece) in Solution.Index())
            {
                if (Missing.Contains(number))
                    (piece.IsHorizontal ? bankAcross : bankUp).Add(piece.Shapes);
                else
                    (piece.IsHorizontal ? data.DominoShapesHorizontalInLevel : data.DominoShapesVerticalInLevel)[piece.Slot] = piece.Shapes;
            }

            // Room in the bank for every domino of its kind, so that any of them can be put aside.
            data.ExtraBridgesHorizontal = Padded([.. bankAcross, .. SpareHorizontal], Solution.Count(piece => piece.IsHorizontal)
                + SpareHorizontal.Length, BankHorizontal);
            data.ExtraBridgesVertical = Padded([.. bankUp, .. SpareVertical], Solution.Count(piece => !piece.IsHorizontal)
                + SpareVertical.Length, BankVertical);
            return data;
        }

        private static List<Vector2Int> Padded(List<Vector2Int> pieces, int wanted, int slots)
        {
            while (pieces.Count < Math.Min(wanted, slots))
                pieces.Add(NO_CONNECTION_VALUE);
            return pieces;
        }

        private string Token(int platform) => Rows[Size - 1 - platform / Size].Substring(platform % Size * 3, 3).Trim();

        private int ShapeAt(int platform) => Token(platform) is { Length: 2 } token ? token[1] - '0' : NO_PLATFORM_SHAPE;

        private Piece PieceBetween(int low, int high) => high - low == 1
            ? new(true, DominoShapesLevelController.HORIZONTAL_CONNECTIONS * (low / Size) + low % Size, new(ShapeAt(low), ShapeAt(high)))
            : new(false, low, new(ShapeAt(low), ShapeAt(high)));
    }
}
