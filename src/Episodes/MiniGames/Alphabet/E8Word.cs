namespace Korvani.Episodes.MiniGames.Alphabet;

/// <summary>One illustrated word of one language, written as that language writes it: "Apfel", "apple".</summary>
public sealed class E8Word : IEquatable<E8Word>
{
    public E8Word(string word, Sprite sprite, Line audioClip)
    {
        ArgumentException.ThrowIfNullOrEmpty(word);
        (Word, Sprite, AudioClip) = (word, sprite, audioClip);
    }

    /// <summary>The German or the English name of a thing with a picture, spoken in that language whatever the app speaks.</summary>
    public E8Word(Noun noun, SpokenLanguage language)
        : this(
            language == SpokenLanguage.German ? noun.Singular.De : noun.Singular.En,
            noun.Picture,
            language == SpokenLanguage.German ? Line.German(noun.Singular.De) : Line.English(noun.Singular.En)) =>
        Noun = noun;

    public string Word { get; }

    public Sprite Sprite { get; }

    /// <summary>The spoken word.</summary>
    public Line AudioClip { get; }

    /// <summary>The thing named, with its article and plural, when the word was made from one.</summary>
    public Noun? Noun { get; }

    /// <summary>
    /// Letters (small forms) that the word writes again after its start without sounding them as the letter does: the silent w of
    /// "window", the second a of "astronaut". The word is then no word with the sound inside, though it is written there.
    /// </summary>
    public IReadOnlyList<string> NotHeardInside { get; init; } = [];

    /// <summary>Whether the word begins with the letter's capital form; ignoring case unless only the capital itself may count.</summary>
    public bool StartsWithLetter(E8Letter letter, bool uppercaseOnly = false) =>
        Word.StartsWith(letter.UpperCaseLetter, uppercaseOnly ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Whether the word holds the letter's small form anywhere, ignoring case; or, without its start, whether it holds it after its
    /// first character where it is heard as that letter.
    /// </summary>
    public bool ContainsLetter(E8Letter letter, bool allowStart = true) =>
        allowStart
            ? Word.Contains(letter.LowerCaseLetter, StringComparison.OrdinalIgnoreCase)
            : Word[1..].Contains(letter.LowerCaseLetter, StringComparison.OrdinalIgnoreCase)
                && !NotHeardInside.Contains(letter.LowerCaseLetter, StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Whether the word holds the letter further in, where it is heard, and does not start with it: a word for the rounds that ask for
    /// the sound inside, but not at the start. "Hase" is one for a; "Ananas" is not, since it starts with the sound.
    /// </summary>
    public bool HoldsLetterInsideOnly(E8Letter letter) => ContainsLetter(letter, allowStart: false) && !StartsWithLetter(letter);

    public bool Equals(E8Word? other) => other is not null && string.Equals(Word, other.Word, StringComparison.OrdinalIgnoreCase);

    public override bool Equals(object? obj) =>
        obj is not null && (ReferenceEquals(this, obj) || (obj.GetType() == GetType() && Equals((E8Word)obj)));

    public override int GetHashCode() => StringComparer.OrdinalIgnoreCase.GetHashCode(Word);

    public static bool Equals(E8Word? word1, E8Word? word2) =>
        ReferenceEquals(word1, word2) || (word1 is not null && word2 is not null && word1.Equals(word2));

    public static bool operator ==(E8Word? word1, E8Word? word2) => Equals(word1, word2);

    public static bool operator !=(E8Word? word1, E8Word? word2) => !Equals(word1, word2);

    public override string ToString() => Word;
}
