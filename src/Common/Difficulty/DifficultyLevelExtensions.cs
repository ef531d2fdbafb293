namespace Korvani.Common.Difficulty;

public static class DifficultyLevelExtensions
{
    /// <summary>The one of three values that belongs to the level.</summary>
    public static T Choose<T>(this DifficultyLevel difficulty, T easy, T medium, T pro) => difficulty switch
    {
        DifficultyLevel.Easy => easy,
        DifficultyLevel.Medium => medium,
        DifficultyLevel.Pro => pro,
        _ => throw new ArgumentOutOfRangeException(nameof(difficulty), difficulty, null),
    };

    /// <summary>The level's entry in a table of one for each level, from Easy on; a table shorter than that gives its last one.</summary>
    public static T Pick<T>(this DifficultyLevel difficulty, IReadOnlyList<T> values) => values.ClampedAt((int)difficulty);
}
