/*
 * Extends a word row with the text its word begins with and a long or short mark, and prints both
 * with the row's game columns.
 */
namespace Korvani.Common.Gameplay.Words;

/// <summary>A row of the table that lists words by how they begin.</summary>
public sealed class FirstSyllables(string firstSyllable, string word, string category, WordGames games) : WordRow(word, category, games)
{
    private static readonly string[] ColumnLabels =
        ["Head_of_Tino", "WheelOfSounds_1", "WheelOfSounds_2", "WheelOfSounds_3", "Zu_Sprechen", "bossfight_matchingletters"];

    public string FirstSyllable => firstSyllable;

    /// <summary>
    /// Not a constructor parameter, so it stays empty unless an object initializer sets it.
    /// </summary>
    public string LongShort { get; init; } = "";

    public override string ToString() =>
        $"[FirstSyllables]{{firstSyllable:{FirstSyllable}, category:{Category}, word:{Word}, long_short:{LongShort}, "
        + $"{DescribeColumns(WordGames.HeadOfTino, ColumnLabels)}}}";
}
