using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.ClockRepair;

/// <summary>
/// Easy starts with one missing number between the 12, 3, 6 and 9 that stay, and never two neighbours; Medium keeps only the 12 and
/// adds a number that belongs on no clock; Pro loses up to eight numbers, neighbours too, among two such strangers.
/// </summary>
public static class ClockRepairLevels
{
    public const int Rounds = 3;

    /// <summary>Numbers that no clock's face has, for the pieces that fit nowhere.</summary>
    public static readonly IReadOnlyList<E11Digits> Strangers =
        [.. new[] { 0, 13, 14, 15 }.Select(value => new E11Digits { Value = value, Title = $"{value}" })];

    private static readonly E11Digits[] Quarters = [Dial(12), Dial(3), Dial(6), Dial(9)];

    public static IReadOnlyList<ClockRepairRoundData> Easy { get; } =
    [
        new() { RoundScore = 1, FixedDigits = Quarters, RoundStartLine = ClockRepairLines.OneMissing },
        new() { RoundScore = 2, FixedDigits = Quarters, RoundStartLine = ClockRepairLines.SomeMissing },
        new() { RoundScore = 3, FixedDigits = [Dial(12), Dial(6)], RoundStartLine = ClockRepairLines.SomeMissing },
    ];

    public static IReadOnlyList<ClockRepairRoundData> Medium { get; } =
    [
        new() { RoundScore = 2, FixedDigits = [Dial(12)], RoundStartLine = ClockRepairLines.SomeMissing },
        new() { RoundScore = 3, FixedDigits = [Dial(12)], NumberOfRandomInteractables = 1, RoundStartLine = ClockRepairLines.Stranger },
        new() { RoundScore = 4, FixedDigits = [Dial(12)], NumberOfRandomInteractables = 1, ConsecutiveMissingDigit = true,
            RoundStartLine = ClockRepairLines.SomeMissing },
    ];

    public static IReadOnlyList<ClockRepairRoundData> Pro { get; } =
    [
        new() { RoundScore = 4, NumberOfRandomInteractables = 1, ConsecutiveMissingDigit = true,
            RoundStartLine = ClockRepairLines.Stranger },
        new() { RoundScore = 6, NumberOfRandomInteractables = 2, ConsecutiveMissingDigit = true,
            RoundStartLine = ClockRepairLines.SomeMissing },
        new() { RoundScore = 8, NumberOfRandomInteractables = 2, ConsecutiveMissingDigit = true,
            RoundStartLine = ClockRepairLines.ManyMissing },
    ];

    private static E11Digits Dial(int value) => E11DigitsContainer.Dial.Container[value - 1];
}
