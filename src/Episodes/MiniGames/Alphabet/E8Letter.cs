namespace Korvani.Episodes.MiniGames.Alphabet;

/// <summary>
/// One letter as the games teach it, in one language. A letter may be written with more than one character ("Sch", "sh"), so every
/// comparison works on whole strings. Two letters are the same when they share their capital form, or else their small form.
/// </summary>
public sealed class E8Letter : IEquatable<E8Letter>
{
    public string UpperCaseLetter { get; init; } = "";

    public string LowerCaseLetter { get; init; } = "";

    /// <summary>No word of the data begins with this letter (ß, or an English x).</summary>
    public bool CanNotBeStartingLetter { get; init; }

    /// <summary>
    /// Whether children write the letter as a capital. A letter of several characters that starts no word, as the German ie and ch,
    /// is only ever written small, and so is ß.
    /// </summary>
    public bool HasCapital => !(CanNotBeStartingLetter && (UpperCaseLetter.Length > 1 || LowerCaseLetter == "ß"));

    /// <summary>The letter's sound, never its name: "[[mm]]" for m.</summary>
    public required Line AudioClip { get; init; }

    /// <summary>
    /// The runs of sounds, as <see cref="WordSounds"/> writes them, that a listener takes for the letter: its long and its short sound
    /// for a vowel, t s for the German z. Empty for a letter made up for a test, which is then heard in no word.
    /// </summary>
    public IReadOnlyList<string[]> HeardAs { get; init; } = [];

    /// <summary>
    /// The runs of sounds that the letter itself says, one of those that it is heard as: for a German vowel only its long sound,
    /// as in "Igel". A word teaches the letter only where it says one of them. Empty for a letter that says every sound it is heard as.
    /// </summary>
    public IReadOnlyList<string[]> Says { get; init; } = [];

    /// <summary>What the letter says: <see cref="Says"/>, or else every sound that it is heard as.</summary>
    public IReadOnlyList<string[]> OwnSounds => Says.Count > 0 ? Says : HeardAs;

    /// <summary>The language whose alphabet this letter belongs to.</summary>
    public SpokenLanguage Language { get; init; }

    public bool Equals(E8Letter? other) =>
        other is not null
        && (string.Equals(UpperCaseLetter, other.UpperCaseLetter, StringComparison.Ordinal)
            || string.Equals(LowerCaseLetter, other.LowerCaseLetter, StringComparison.Ordinal));

    public override bool Equals(object? obj) =>
        obj is not null && (ReferenceEquals(this, obj) || (obj.GetType() == GetType() && Equals((E8Letter)obj)));

    /// <summary>Equal letters share one of their forms, not necessarily both, so only the language can go into the hash.</summary>
    public override int GetHashCode() => Language.GetHashCode();

    public static bool Equals(E8Letter? letter1, E8Letter? letter2) =>
        ReferenceEquals(letter1, letter2) || (letter1 is not null && letter2 is not null && letter1.Equals(letter2));

    public static bool operator ==(E8Letter? letter1, E8Letter? letter2) => Equals(letter1, letter2);

    public static bool operator !=(E8Letter? letter1, E8Letter? letter2) => !Equals(letter1, letter2);

    public override string ToString() =>
        $"{UpperCaseLetter}-{LowerCaseLetter}{(CanNotBeStartingLetter ? " (no starting words)" : "")}";
}
