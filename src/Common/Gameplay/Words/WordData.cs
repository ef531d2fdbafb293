/*
 * Keeps the rows of both tables in sorted arrays, so that a lookup by key is a binary search
 * instead of a scan. Single lookups and bulk copies both pass through Stamped, which marks a row
 * with the table's version and with the getter that leads back here. Rows are handed out as the
 * stored objects, not as copies, so their holders share the stamp.
 */
namespace Korvani.Common.Gameplay.Words;

/// <summary>The word table and the first-syllable table of one language, each sorted by its key.</summary>
public sealed class WordData(IEnumerable<Words> words, IEnumerable<FirstSyllables> firstSyllables) : DataAsset
{
    private static readonly StringComparer KeyOrder = StringComparer.InvariantCulture;

    private readonly Words[] _wordsItems = [.. words.OrderBy(row => row.Word, KeyOrder)];
    private readonly FirstSyllables[] _firstSyllablesItems = [.. firstSyllables.OrderBy(row => row.FirstSyllable, KeyOrder)];
    /// <summary>
    /// Starts at 1 because a new row's version is 0: the first hand-out then sees a difference and
    /// sets the row's getter.
    /// </summary>
    private int _version = 1;

    public interface IDataGetter
    {
        Words? GetWords(string word);

        FirstSyllables? GetFirstSyllables(string firstSyllable);
    }

    public IDataGetter DataGetterObject => field ??= new DataGetter(this);

    public int GetWordsItems(List<Words> list) => CopyRows(_wordsItems, list);

    public int GetFirstSyllablesItems(List<FirstSyllables> list) => CopyRows(_firstSyllablesItems, list);

    public Words? GetWords(string word) => Search(_wordsItems, word, row => row.Word);

    public FirstSyllables? GetFirstSyllables(string firstSyllable) => Search(_firstSyllablesItems, firstSyllable, row => row.FirstSyllable);

    public void Reset() => _version++;

    /// <summary>
    /// Appends to the list without clearing it, and returns only the number of rows added.
    /// </summary>
    private int CopyRows<T>(T[] rows, List<T> list) where T : WordRow
    {
        list.AddRange(rows.Select(Stamped));
        return rows.Length;
    }

    private T? Search<T>(T[] rows, string key, Func<T, string> keyOf) where T : WordRow
    {
        var (low, high) = (0, rows.Length);
        while (low < high)
        {
            // With 5 rows the first probe is index 2; a key that sorts before it leaves 0 to 1, a
            // later one 3 to 4.
            var middle = (low + high) / 2;
            if (keyOf(rows[middle]) == key)
                return Stamped(rows[middle]);

            if (KeyOrder.Compare(key, keyOf(rows[middle])) < 0)
                high = middle;
            else
                low = middle + 1;
        }

        return null;
    }

    private T Stamped<T>(T row) where T : WordRow
    {
        row.Stamp(_version, DataGetterObject);
        return row;
    }

    private sealed class DataGetter(WordData table) : IDataGetter
    {
        public Words? GetWords(string word) => table.GetWords(word);

        public FirstSyllables? GetFirstSyllables(string firstSyllable) => table.GetFirstSyllables(firstSyllable);
    }
}
