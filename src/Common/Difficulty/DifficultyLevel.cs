/*
 * Numbers the levels from 0 to 2, which Pick uses as list indexes.
 */
namespace Korvani.Common.Difficulty;

public enum DifficultyLevel
{
    Easy,
    Medium,
    Pro,
}
