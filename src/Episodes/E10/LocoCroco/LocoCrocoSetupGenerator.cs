using Korvani.Common.Difficulty;
using Korvani.Common.Difficulty.DifficultyCollection;
using Korvani.Common.Gameplay.MathGame.Statements;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.LocoCroco;

/// <summary>
/// Draws the rounds. Easy always asks for "more than", with baskets up to five in the first three rounds and up to ten after; Medium
/// always asks for "less than" up to ten; Pro starts with "equal to" and then asks for any of the three.
/// </summary>
public sealed class LocoCrocoSetupGenerator : Behaviour
{
    private const int Baskets = 3;

    public ComparisonStatement IsLessThan { get; set; } = MiniGames.BasketGames.Statements.LessThan;

    public ComparisonStatement IsEqualTo { get; set; } = MiniGames.BasketGames.Statements.EqualTo;

    public ComparisonStatement IsGreaterThan { get; set; } = MiniGames.BasketGames.Statements.MoreThan;

    public required DifficultyIntCollection RoundsPerDifficulty { get; set; }

    public required IReadOnlyList<BasketItem> ItemTypes { get; set; }

    public IRandomNumberGenerator Random { get; set; } = new EngineRandomNumberGenerator();

    public IEnumerable<ComparisonStatement> Statements
    {
        get
        {
            yield return IsLessThan;
            yield return IsEqualTo;
            yield return IsGreaterThan;
        }
    }

    public int GetNumRounds(DifficultyLevel difficulty) => RoundsPerDifficulty[difficulty];

    public LocoCrocoSetup GetRandomSetup(DifficultyLevel difficulty, int round) => difficulty switch
    {
        DifficultyLevel.Easy => Setup(IsGreaterThan, InequalityNumbers(round < 3 ? 5 : 10)),
        DifficultyLevel.Medium => Setup(IsLessThan, InequalityNumbers(10)),
        DifficultyLevel.Pro => ProSetup(round),
        _ => throw new ArgumentOutOfRangeException(nameof(difficulty)),
    };

    private LocoCrocoSetup ProSetup(int round)
    {
        var statement = round == 0 ? IsEqualTo : Statements.GetRandom(Random);
        var numbers = statement switch
        {
            Common.Gameplay.MathGame.Statements.IsLessThan or Common.Gameplay.MathGame.Statements.IsMoreThan => InequalityNumbers(10),
            Common.Gameplay.MathGame.Statements.IsEqualTo => EqualityNumbers(10),
            _ => throw new ArgumentOutOfRangeException(nameof(statement)),
        };
        return Setup(statement, numbers);
    }

    private LocoCrocoSetup Setup(ComparisonStatement statement, int[] numbers) => new()
    {
        Statement = statement, ChoiceNumbers = numbers, ChoiceItems =
            [.. Enumerable.Range(0, Baskets).Select(_ => ItemTypes.GetRandom(Random))],
    };

    /// <summary>Two different numbers and a third that may match one of them, so that a strict sentence can always be made true.</summary>
    private int[] InequalityNumbers(int largest)
    {
        var pool = Pool(largest);
        var first = pool.GetRandom(Random);
        var second = pool.RemoveRandom(Random);
        int[] numbers = [first, second, pool.GetRandom(Random)];
        numbers.FisherYatesShuffle(Random);
        return numbers;
    }

    /// <summary>Exactly one pair of equal numbers and a third, different one.</summary>
    private int[] EqualityNumbers(int largest)
    {
        var pool = Pool(largest);
        var same = pool.RemoveRandom(Random);
        int[] numbers = [same, same, pool.GetRandom(Random)];
        numbers.FisherYatesShuffle(Random);
        return numbers;
    }

    private static List<int> Pool(int largest) => [.. Enumerable.Range(1, largest)];
}
