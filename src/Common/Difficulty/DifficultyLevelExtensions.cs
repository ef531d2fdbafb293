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
}
