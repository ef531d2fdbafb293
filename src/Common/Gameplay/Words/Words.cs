/*
 * Adds the syllables, their sounds, the first sound and the length to what all rows share, and
 * offers Split, the one place that takes hyphenated text apart.
 */
namespace Korvani.Common.Gameplay.Words;

/// <summary>A row of the word table.</summary>
public sealed class Words(string word, string category, WordGames games) : WordRow(word, category, games)
{
    /// <summary>
    /// The position is the meaning: DescribeColumns shifts Wolverine by the index, so label 2,
    /// "anthill", reads 1 &lt;&lt; 2. A new or moved flag needs its label at the same place.
    /// </summary>
    private static readonly string[] ColumnLabels =
    [
        "wolverine", "wolverine_explain", "anthill", "head_of_blub", "words_between_teeth", "head_of_ava", "bridge_with_holes",
        "head_of_ono", "Wasser_Marsch", "Burping_Fish", "cardMatching_rhymes1", "cardMatching_rhymes2", "cardMatching_letters",
        "mikahill_rhymes", "mikahill_longshort", "rhymeoctopus_01", "rhymeoctopus_01_explain", "rhymeoctopus_02",
        "rhymeoctopus_02_explain", "bossfight_rhymes", "burpingfish1", "burpingfish2", "bossfight_syllables",
    ];

    /// <summary>The word as it is shown, with "-" between its syllables.</summary>
    public required string Syllables { get; init; }

    /// <summary>The keys of the syllables' sounds, with "-" between them.</summary>
    public required string SyllablesAudio { get; init; }

    /// <summary>
    /// The sound that the word begins with, which can be longer than one letter; WordTable makes it
    /// the key of the first-syllable row.
    /// </summary>
    public string First { get; init; } = "";

    public bool IsLong { get; init; }

    /// <summary>
    /// Text without a hyphen gives one part, and spaces around a part are trimmed.
    /// </summary>
    public static List<string> Split(string syllables) => [.. syllables.Split('-', StringSplitOptions.TrimEntries)];

    public override string ToString() =>
        $"[Words]{{word:{Word}, category:{Category}, syllables:{Syllables}, syllables_audio:{SyllablesAudio}, first:{First}, "
        + $"isLong:{IsLong}, {DescribeColumns(WordGames.Wolverine, ColumnLabels)}}}";
}
