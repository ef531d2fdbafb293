/*
 * Pairs a value with its difficulty; both can be replaced later.
 */
namespace Korvani.Common.Difficulty;

public sealed class DifficultyTuple<T>(DifficultyLevel difficulty, T value)
{
    public DifficultyLevel Difficulty { get; set; } = difficulty;
    public T Value { get; set; } = value;
}
