namespace Korvani.Episodes.E11.NumberOrder;

/// <summary>The rows, one a round: the first three put the whole dial together, the later ones skip every other number.</summary>
internal static class NumberOrderLevels
{
    public static readonly int[][] Rounds =
    [
        [1, 2, 3],
        [4, 5, 6, 7],
        [8, 9, 10, 11, 12],
        [1, 3, 5, 7, 9, 11],
        [2, 4, 6, 8, 10, 12],
    ];
}
