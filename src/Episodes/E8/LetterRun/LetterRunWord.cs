using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.LetterRun;

/// <summary>
/// A word of the letter run with the letters it is made of, so that it can be cut into the pieces the child collects, a letter of
/// several characters ("Sch", "sh") among them. A letter that is written with more characters stands before the one it begins with.
/// </summary>
public sealed class LetterRunWord
{
    private string[] _letters = [];

    public required E8Word Word { get; init; }

    public required IReadOnlyList<E8Letter> E8Letters { get; init; }

    /// <summary>The word cut into letters, cut on the first read and then kept.</summary>
    public string[] Letters => _letters.Length > 0 ? _letters : _letters = InitializeLettersArray();

    /// <summary>The sound of the word's letter written so, in either case (ß and its capital ẞ are one letter).</summary>
    public Line? GetAudioForLetter(string letter)
    {
        return E8Letters.FirstOrDefault(entry =>
            string.Equals(entry.UpperCaseLetter, letter, StringComparison.OrdinalIgnoreCase)
            || string.Equals(entry.LowerCaseLetter, letter, StringComparison.OrdinalIgnoreCase))?.AudioClip;
    }

    /// <summary>The sound of the word's piece at that place, as the word says it there: the s that ends "Maus" is voiceless.</summary>
    public Line SoundOfPiece(int index)
    {
        var piece = Letters[index];
        var letter = E8Letters.First(entry => string.Equals(entry.LowerCaseLetter, piece, StringComparison.OrdinalIgnoreCase));
        return Korvani.Stagecraft.Vocabulary.Letters.SoundIn(piece, string.Concat(Letters[(index + 1)..]), letter.Language);
    }

    /// <summary>
    /// Cuts the text from the front: each piece is the first letter that begins what is left, ignoring case, written as the word
    /// writes it there, so that "Schaf" gives "Sch", "a", "f" and "cat" gives "c", "a", "t".
    /// </summary>
    /// <exception cref="InvalidOperationException">No letter of the word begins what is left of it.</exception>
    private string[] InitializeLettersArray()
    {
        var text = Word.Word;
        var pieces = new List<string>();
        var at = 0;
        while (at < text.Length)
        {
            var rest = text[at..];
            var letter = E8Letters.FirstOrDefault(entry => entry.LowerCaseLetter.Length > 0
                && rest.StartsWith(entry.LowerCaseLetter, StringComparison.OrdinalIgnoreCase))
                ?? throw new InvalidOperationException($"No letter of the word \"{text}\" begins \"{rest}\".");
            pieces.Add(text.Substring(at, letter.LowerCaseLetter.Length));
            at += letter.LowerCaseLetter.Length;
        }

        return [.. pieces];
    }

    public override string ToString() => Word.Word;
}

/// <summary>The words that a letter run may spell.</summary>
public sealed class LetterRunWordCollection
{
    public IReadOnlyList<LetterRunWord> LetterRunWord { get; init; } = [];
}
