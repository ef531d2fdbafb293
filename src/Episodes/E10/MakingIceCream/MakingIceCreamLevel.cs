using Korvani.Episodes.MiniGames.Counting;

namespace Korvani.Episodes.E10.MakingIceCream;

/// <summary>A sum of the counting stage, with its answer.</summary>
public sealed record IceCreamSum(int Left, OperatorType Operator, int Right)
{
    public int Solution => Operator == OperatorType.Subtraction ? Left - Right : Left + Right;

    public bool IsSubtraction => Operator == OperatorType.Subtraction;
}

/// <summary>
/// One sum of the counting stage: its kind, the pairs it is drawn from, and how many fruit pieces and how many things that do not belong
/// in ice cream lie on the counter.
/// </summary>
public sealed class MakingIceCreamLevel
{
    public required OperatorType Operator { get; init; }

    public required IReadOnlyList<(int Left, int Right)> NumberPool { get; init; }

    /// <summary>For an addition; a subtraction lays out as many pieces as its left number.</summary>
    public int IngredientCount { get; init; }

    public int FunIngredientCount { get; init; }

    /// <summary>
    /// The kinds of sums the game plays, in order: two additions, then two subtractions. Every result lies in 1 to 10, every addition's
    /// result fits the pieces on the counter, and pieces and the other things fit the counter's places.
    /// </summary>
    public static IReadOnlyList<MakingIceCreamLevel> Standard { get; } =
    [
        new() { Operator = OperatorType.Addition, NumberPool = [(1, 1), (1, 2), (2, 1), (2, 2), (1, 3), (3, 1)], IngredientCount = 6,
            FunIngredientCount = 2 },
        new() { Operator = OperatorType.Addition, NumberPool = [(2, 3), (3, 2), (3, 3), (4, 2), (2, 4), (4, 3), (3, 4), (5, 2)],
            IngredientCount = 8, FunIngredientCount = 2 },
        new() { Operator = OperatorType.Subtraction, NumberPool = [(3, 1), (4, 1), (4, 2), (5, 2), (5, 3), (6, 2)],
            FunIngredientCount = 2 },
        new() { Operator = OperatorType.Subtraction, NumberPool = [(6, 3), (7, 3), (7, 4), (8, 3), (8, 5), (9, 4), (10, 4)],
            FunIngredientCount = 2 },
    ];

    public IceCreamSum GenerateMath()
    {
        var (left, right) = NumberPool.GetRandom();
        return new IceCreamSum(left, Operator, right);
    }

    /// <summary>
    /// The fruit pieces and the other things a sum lays out: a subtraction as many pieces as its left number, an addition its level's
    /// count; when ten pieces are needed, the counter holds nothing else.
    /// </summary>
    public (int Ingredients, int Fun) PiecesFor(IceCreamSum sum) => sum switch
    {
        { IsSubtraction: true, Left: 10 } => (10, 0),
        { IsSubtraction: true } => (sum.Left, FunIngredientCount),
        { Solution: 10 } => (10, 0),
        _ => (Math.Max(IngredientCount, sum.Solution), FunIngredientCount),
    };
}
