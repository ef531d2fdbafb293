namespace Korvani.Common.Gameplay.Words;

/// <summary>What the rows of both word tables have in common.</summary>
public abstract class WordRow(string word, string category, WordGames games)
{
    private int _version;

    /// <summary>Also the key of the word's clip and pictures.</summary>
    public string Word => word;

    /// <summary>Words of one category match each other, as rhymes do.</summary>
    public string Category => category;

    public WordGames Games => games;

    /// <summary>The way back to the table that handed the row out.</summary>
    public WordData.IDataGetter? Getter { get; private set; }

    public bool IsInAny(WordGames columns) => (games & columns) != 0;

    internal void Stamp(int version, WordData.IDataGetter getter)
    {
        if (_version != version)
            (_version, Getter) = (version, getter);
    }

    /// <summary>Lists the labelled columns, which follow each other from <paramref name="first"/> on.</summary>
    private protected string DescribeColumns(WordGames first, string[] labels) =>
        string.Join(", ", labels.Select((label, index) => $"{label}:{IsInAny((WordGames)((int)first << index))}"));
}
