using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.LetterRun;

/// <summary>
/// The words that a letter run spells: short words of the episode that a child can spell sound by sound, in each language, each cut
/// into the letters of its alphabet. An area plays the words that hold one of its letters.
/// </summary>
public static class LetterRunWords
{
    /// <summary>
    /// Written as German writes them; every letter says its own sound ("Sch" in "Schaf", "ie" in "Brief"), so no word holds "ng" or
    /// ends in the murmured e of "Hase" and "Igel" or the murmured r of "Tür" and "Tiger"; a vowel says its long sound, as its letter
    /// does, so none is short before the end ("Ball", "Fisch").
    /// </summary>
    public static readonly IReadOnlyList<string> German =
    [
        "Maus", "Haus", "Auto", "Kiwi", "Zebra", "Schaf", "Fuß", "Eis", "Lama", "Brief", "Oma", "Opa", "Wal", "Ufo", "Brot", "Iglu",
        "Radio", "Sofa",
    ];

    /// <summary>Words of short vowels and single sounds, lower case as English writes them ("sh" in "ship", "ch" in "chick").</summary>
    public static readonly IReadOnlyList<string> English =
    [
        "cat", "hat", "dog", "fox", "pig", "bus", "sun", "bed", "pen", "tent", "van", "web", "box", "ox", "fish", "ship", "nest",
        "drum", "frog", "milk", "elf", "ant", "egg", "shell", "chick", "duck",
    ];

    /// <summary>At most this many letters make a word for the first difficulty.</summary>
    public const int ShortWord = 3;

    /// <summary>The words of the alphabet's language that hold one of the area's letters, or all of them if fewer than two do.</summary>
    public static LetterRunWordCollection ForArea(E8Alphabet alphabet, int area)
    {
        var all = Of(alphabet);
        var letters = alphabet.LettersOfArea(area).Letters;
        var ofArea = all.Where(word => word.E8Letters.Any(letters.Contains)).ToList();
        return new LetterRunWordCollection { LetterRunWord = ofArea.Count >= 2 ? ofArea : all };
    }

    /// <summary>Every word of the language that the episode has a picture of, with the letters it is cut into.</summary>
    public static IReadOnlyList<LetterRunWord> Of(E8Alphabet alphabet) =>
        [.. alphabet.FindWords(alphabet.Language == SpokenLanguage.German ? German : English).Select(word => Cut(word, alphabet))];

    /// <summary>The word with the letters that spell it, longer letters first, so that "Sch" is taken before "S".</summary>
    private static LetterRunWord Cut(E8Word word, E8Alphabet alphabet)
    {
        var pieces = alphabet.Spell(word.Word) ?? throw new InvalidOperationException($"The alphabet cannot spell \"{word.Word}\".");
        var used = pieces.Select(piece => piece.Letter).Distinct().OrderByDescending(letter => letter.LowerCaseLetter.Length);
        return new LetterRunWord { Word = word, E8Letters = [.. used] };
    }
}
