using Korvani.Common.Difficulty;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.ClockRepair;

/// <summary>One round: how many numbers fall off the clock, which never do, and how many pieces that fit nowhere
/// lie among the rest.</summary>
public sealed record ClockRepairRoundData
{
    /// <summary>The numbers missing from the clock in this round.</summary>
    public required int RoundScore { get; init; }

    public Line? RoundStartLine { get; init; }

    public IReadOnlyList<E11Digits> FixedDigits { get; init; } = [];

    public int NumberOfRandomInteractables { get; init; }

    /// <summary>Two neighbouring numbers may both be missing.</summary>
    public bool ConsecutiveMissingDigit { get; init; }

    public string InspectorName => $"Round with score: {RoundScore}";
}

/// <summary>What a difficulty plays with: a piece for each number of the face, and its rounds, one for each point.</summary>
public sealed record ClockRepairDifficultyDigits
{
    public required DifficultyLevel Difficulty { get; init; }

    public required IReadOnlyList<ClockRepairInteractable> DigitInteractables { get; init; }

    public required IReadOnlyList<ClockRepairRoundData> Rounds { get; init; }

    public string InspectorName => Difficulty.ToString();
}
