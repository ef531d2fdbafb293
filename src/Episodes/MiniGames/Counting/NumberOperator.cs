namespace Korvani.Episodes.MiniGames.Counting;

/// <summary>Stored as its number: a list of operators may be indexed by it.</summary>
public enum OperatorType
{
    Addition = 0,
    Subtraction = 1,
    Multiplication = 2,
    Division = 3,
    Equals = 4,
}

/// <summary>An arithmetic sign: its symbol, its picture and how it is said.</summary>
public sealed class NumberOperator : DataAsset
{
    public required OperatorType Type { get; init; }

    public required string OperatorString { get; init; }

    public required Sprite OperatorSprite { get; init; }

    public required IReadOnlyList<AudioClip> OperatorAudioClips { get; init; }
}
