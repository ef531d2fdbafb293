using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.LetterRush;

/// <summary>
/// The words that the boats spell: short words with pictures, written as each letter sounds, so that the letters' own sounds make the
/// word. German ones are nouns with their capital; English ones are lower case, as English writes them.
/// </summary>
public static class LetterRushWords
{
    /// <summary>
    /// No word ends in a hardened d or b, in the murmured e of "Hase" or "Igel", or in the murmured r of "Tür", none starts with "St"
    /// or "Sp", whose s sounds "sch", and none holds "ng", which is one sound of its own. The s that ends "Maus" or stands before the t
    /// of "Nest" is voiceless, and is asked for so. A vowel says its long sound, as its letter does, so no word holds a short one before
    /// its end ("Ball", "Fisch"); one that ends a word may be short ("Oma").
    /// </summary>
    public static readonly IReadOnlyList<string> German =
    [
        "Brief", "Eis", "Fuß", "Haus", "Kiwi", "Lama", "Maus", "Oma", "Opa", "Schaf", "Ufo", "Wal", "Zebra", "Auto", "Brot", "Iglu",
        "Radio", "Sofa",
    ];

    /// <summary>Words of short vowels and single sounds; "sh" and "ch" are one sound each.</summary>
    public static readonly IReadOnlyList<string> English =
    [
        "cat", "hat", "dog", "fox", "pig", "bus", "sun", "bed", "pen", "van", "web", "box", "ox", "ant", "egg", "elf", "fish", "ship",
        "shell", "nest", "tent", "drum", "frog", "milk", "duck", "chick",
    ];

    /// <summary>Every word of the list of the alphabet's language, with its picture and its spoken word.</summary>
    public static IReadOnlyList<E8Word> Of(E8Alphabet alphabet) =>
        alphabet.FindWords(alphabet.Language == SpokenLanguage.German ? German : English);

    /// <summary>The words that hold one of the area's letters, or all of them if fewer than three do.</summary>
    public static IReadOnlyList<E8Word> ForArea(E8Alphabet alphabet, int area)
    {
        var all = Of(alphabet);
        var letters = alphabet.LettersOfArea(area).Letters;
        var ofArea = all.Where(word => alphabet.Spell(word.Word)!.Any(piece => letters.Contains(piece.Letter))).ToList();
        return ofArea.Count >= 3 ? ofArea : all;
    }
}
