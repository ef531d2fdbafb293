using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E203;

/// <summary>
/// The letters of the town's games, in the language of the moment, in the letter episode's teaching order: single letters that start
/// a short word with a picture. Letters that sound like another one of the set (German v like f, c like k; English k like c) and
/// letters that start no word of a young child's are left out, so that a sound always names exactly one of them.
/// </summary>
public static class SoundLetters
{
    public const int LongestWord = 6;

    private static readonly Dictionary<SpokenLanguage, string[]> LeftOut = new()
    {
        [SpokenLanguage.German] = ["C", "Q", "V", "X", "Y"],
        [SpokenLanguage.English] = ["K", "Q", "X", "Y"],
    };

    /// <summary>The letter as the signs write it: a capital for German nouns, a small letter for English words.</summary>
    public static string Written(E8Letter letter) => letter.Language == SpokenLanguage.German ? letter.UpperCaseLetter
        : letter.LowerCaseLetter;

    public static IReadOnlyList<E8Letter> Of(E8Alphabet alphabet) =>
    [
        .. alphabet.Letters.Where(letter => letter.UpperCaseLetter.Length == 1
            && !LeftOut[alphabet.Language].Contains(letter.UpperCaseLetter)
            && WordFor(alphabet, letter) is not null),
    ];

    /// <summary>The first short word of the letter's words that starts with it, as the letter episode lists its
    /// best examples first.</summary>
    public static E8Word? WordFor(E8Alphabet alphabet, E8Letter letter) =>
        alphabet.Words.TryGetWordsWithLetter(letter, startsWithLetter: true, out var words)
            ? words.FirstOrDefault(word => word.Word.Length <= LongestWord
                && word.Word.StartsWith(Written(letter), StringComparison.Ordinal))
            : null;
}
