/*
 * Draws a round of the comparison game and has its pieces made. GetRandomSetup picks the method
 * for the difficulty; that method draws one of the three statements, then numbers from 1 to 10
 * that fit it, and lets the two factories turn them into pieces. A null place in the result is one
 * the child must fill. The numbers are chosen so that the loose pieces can always make the
 * sentence true.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.MathGame.Statements;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.BasketCase;

/// <summary>
/// Draws the rounds: on Easy the left basket and the sign are given and the child finds the right basket; on Medium both baskets
/// are given and the child finds the sign; on Pro only the sign is given and the child fills both sides.
/// </summary>
public sealed class BasketCaseSetupGenerator : BaseBehaviour
{
    public const int MinNumber = 1;
    public const int MaxNumber = 10;

    private readonly EngineRandomNumberGenerator _random = new();
    /// <summary>
    /// Holds 1 to 10, both ends included, since the count is 10 - 1 + 1. The drawing methods copy
    /// it before removing numbers, so it stays whole for the next round.
    /// </summary>
    private readonly int[] _numbers = [.. Enumerable.Range(MinNumber, MaxNumber - MinNumber + 1)];

    public required BasketValueDraggableFactory ValueFactory { get; set; }

    public required BasketCaseStatementDraggableFactory StatementFactory { get; set; }

    public ComparisonStatement IsLessThan { get; set; } = MiniGames.BasketGames.Statements.LessThan;

    public ComparisonStatement IsGreaterThan { get; set; } = MiniGames.BasketGames.Statements.MoreThan;

    public ComparisonStatement IsEqualTo { get; set; } = MiniGames.BasketGames.Statements.EqualTo;

    /// <summary>
    /// The order is also the order of the loose signs on Medium, which are not shuffled.
    /// </summary>
    public ComparisonStatement[] Statements => [IsLessThan, IsEqualTo, IsGreaterThan];

    /// <summary>
    /// Each call makes new pieces through the factories, so it should be called once for a round
    /// and not just to look at one.
    /// </summary>
    public BasketCaseSetup GetRandomSetup(DifficultyLevel difficultyLevel) => difficultyLevel switch
    {
        DifficultyLevel.Easy => GetRandomEasySetup(),
        DifficultyLevel.Medium => GetRandomMediumSetup(),
        DifficultyLevel.Pro => GetRandomProSetup(),
        _ => throw new ArgumentOutOfRangeException(nameof(difficultyLevel), difficultyLevel, null),
    };

    private BasketCaseSetup GetRandomEasySetup()
    {
        var statement = Statements.GetRandom(_random);
        if (statement == IsGreaterThan)
            return CreateEasyIsGreaterThanSetup();
        if (statement == IsLessThan)
            return CreateEasyIsLessThanSetup();
        if (statement == IsEqualTo)
            return CreateEasyIsEqualToSetup();
        throw new InvalidOperationException($"{statement} is none of the three statements.");
    }

    /// <summary>
    /// The given number needs a smaller one as the answer and two that are not smaller as wrong
    /// choices. 1 has no smaller number, and 10 would leave just itself as wrong; at 8 there are
    /// still 8, 9 and 10.
    /// </summary>
    private BasketCaseSetup CreateEasyIsGreaterThanSetup() =>
        CreateEasyUnequalSetup(IsGreaterThan, given => given is >= 2 and <= 8, (answer, given) => answer < given);

    /// <summary>
    /// The mirror image: 10 has no bigger number, and 1 would leave just itself as wrong. At 3 the
    /// wrong choices come from 1, 2 and 3, and at 9 the one right answer is 10.
    /// </summary>
    private BasketCaseSetup CreateEasyIsLessThanSetup() =>
        CreateEasyUnequalSetup(IsLessThan, given => given is >= 3 and <= 9, (answer, given) => answer > given);

    /// <summary>One loose basket makes the sentence true; the two others, drawn from the rest, make it false (one
    /// may match the given).</summary>
    private BasketCaseSetup CreateEasyUnequalSetup(ComparisonStatement statement, Func<int, bool> mayBeGiven, Func<int, int, bool> isRight)
    {
        var pool = _numbers.ToList();
        // GetRandom leaves the given number in the pool, while RemoveRandom takes out what it
        // draws, so the three loose baskets differ from each other. With "more than" and 4 given,
        // the right one comes from 1 to 3 and the wrong ones from 4 to 10.
        var given = pool.GetRandom(mayBeGiven, _random);
        var right = pool.RemoveRandom(_random, number => isRight(number, given));
        var wrong = pool.RemoveRandom(_random, number => !isRight(number, given));
        var otherWrong = pool.RemoveRandom(_random, number => !isRight(number, given));
        return new(ValueFactory.Create(given), StatementFactory.Create(statement), null, CreateChoices(false, right, wrong, otherWrong));
    }

    private BasketCaseSetup CreateEasyIsEqualToSetup()
    {
        var pool = _numbers.ToList();
        // Removing each number as it is drawn keeps the three different, so exactly one loose
        // basket equals the given one. 6, 2 and 9 give a left basket of 6 and loose baskets of 6,
        // 2 and 9.
        var (same, other, third) = (pool.RemoveRandom(_random), pool.RemoveRandom(_random), pool.RemoveRandom(_random));
        return new(ValueFactory.Create(same), StatementFactory.Create(IsEqualTo), null, CreateChoices(true, same, other, third));
    }

    private BasketCaseSetup GetRandomMediumSetup()
    {
        BasketDraggable[] choices = StatementFactory.Create(Statements);
        // The drawn statement is not stored in the setup. It shows only in the numbers: the bigger
        // one left for "more than", the smaller one left for "less than", the same on both sides
        // for "equal".
        var statement = Statements.GetRandom(_random);
        if (statement == IsGreaterThan)
        {
            var (smaller, bigger) = PickUnequalNumbers();
            return new(ValueFactory.Create(bigger), null, ValueFactory.Create(smaller), choices);
        }

        if (statement == IsEqualTo)
        {
            var number = _numbers.GetRandom(_random);
            // Both baskets are made in one call so that sameType covers the pair. The shuffle does
            // not matter here, as both hold the same number.
            var pair = CreateChoices(true, number, number);
            return new((BasketValueDraggable)pair[0], null, (BasketValueDraggable)pair[1], choices);
        }

        if (statement == IsLessThan)
        {
            var (smaller, bigger) = PickUnequalNumbers();
            return new(ValueFactory.Create(smaller), null, ValueFactory.Create(bigger), choices);
        }

        throw new InvalidOperationException($"{statement} is none of the three statements.");
    }

    private BasketCaseSetup GetRandomProSetup()
    {
        var statement = Statements.GetRandom(_random);
        var piece = StatementFactory.Create(statement);
        if (statement == IsEqualTo)
        {
            var pool = _numbers.ToList();
            var (same, other) = (pool.RemoveRandom(_random), pool.RemoveRandom(_random));
            // The matching number is there twice, because both sides must be filled from the loose
            // baskets: 4, 4 and 7 allow just 4 = 4.
            return new(null, piece, null, CreateChoices(true, same, same, other));
        }

        var (smaller, bigger) = PickUnequalNumbers();
        // Two different numbers can satisfy either sign, depending on which goes left, so the
        // statement plays no part here. The third is drawn from all ten and may repeat one of
        // them: 3, 7 and 7 still allow 3 < 7. With 2, 5 and 9 several sentences are true.
        return new(null, piece, null, CreateChoices(false, smaller, bigger, _numbers.GetRandom(_random)));
    }

    private (int Smaller, int Bigger) PickUnequalNumbers()
    {
        var pool = _numbers.ToList();
        // The first number is gone from the pool at the second draw, so the two can't be equal.
        // Drawing 8 and then 3 returns (3, 8).
        var (first, second) = (pool.RemoveRandom(_random), pool.RemoveRandom(_random));
        return (Math.Min(first, second), Math.Max(first, second));
    }

    /// <summary>The baskets in a random order, so that the right one can stand anywhere.</summary>
    private BasketDraggable[] CreateChoices(bool sameType, params int[] choices) =>
        [.. ValueFactory.Create(choices, sameType).ToList().Shuffle(_random)];
}
