namespace Korvani.Episodes.MiniGames.Alphabet;

/// <summary>One illustrated word of one language, written as that language writes it: "Apfel", "apple".</summary>
public sealed class E8Word : IEquatable<E8Word>
{
    public E8Word(string word, Sprite sprite, Line audioClip)
    {
        ArgumentException.ThrowIfNullOrEmpty(word);
        (Word, Sprite, AudioClip) = (word, sprite, audioClip);
    }

    /// <summary>
    /// The German or the English name of a thing with a picture, spoken in that language whatever the app speaks, and as
    /// <see cref="WordSounds.Spoken"/> has the synthesiser say it.
    /// </summary>
    public E8Word(Noun noun, SpokenLanguage language)
        : this(
            language == SpokenLanguage.German ? noun.Singular.De : noun.Singular.En,
            noun.Picture,
            language == SpokenLanguage.German
                ? Line.German(WordSounds.Spoken(noun.Singular.De, language))
                : Line.English(WordSounds.Spoken(noun.Singular.En, language)))
    {
        Noun = noun;
        Sounds = WordSounds.Of(Word, language);
    }

    public string Word { get; }

    public Sprite Sprite { get; }

    /// <summary>
    /// The picture for a word that stands in the world, by a road or on a shelf: the whole animal where <see cref="Sprite"/> shows only
    /// an animal's head, as on a card.
    /// </summary>
    public Sprite Figure => Noun is null ? Sprite : Animals.AnimalFigures.Whole(Noun);

    /// <summary>The spoken word.</summary>
    public Line AudioClip { get; }

    /// <summary>The thing named, with its article and plural, when the word was made from one.</summary>
    public Noun? Noun { get; }

    /// <summary>
    /// Where the word writes a letter without sounding it as that letter: the index of each such place. The h of the "gh" in
    /// "lighthouse" is silent while its h of "house" is heard; the w of "window" is written again silent, and the second a of
    /// "astronaut" says another sound.
    /// </summary>
    public IReadOnlyList<int> NotHeardAt { get; init; } = [];

    /// <summary>The word's sounds in order, as <see cref="WordSounds"/> writes them; none for a word that the table lacks.</summary>
    public IReadOnlyList<string> Sounds { get; init; } = [];

    /// <summary>
    /// Whether the word writes the letter anywhere, or says its sound anywhere, written or not: the k of "Clown", the f of "Vogel", the
    /// s of "Saxofon". Such a word can stand for "not this letter" nowhere, as a child who listens hears the sound in it.
    /// </summary>
    public bool WritesOrSays(E8Letter letter) => ContainsLetter(letter) || SaysAnywhere(letter);

    /// <summary>Whether the word's first sound is the letter's, by ear: "Vogel" starts with the sound of f.</summary>
    public bool SaysAtStart(E8Letter letter) => letter.HeardAs.Any(run => RunAt(run, 0));

    /// <summary>Whether the word says the letter's sound after its first sound: "Hase" holds the a, "Detektiv" the f of v.</summary>
    public bool SaysInside(E8Letter letter) =>
        letter.HeardAs.Any(run => Enumerable.Range(1, Math.Max(Sounds.Count - run.Length, 0)).Any(at => RunAt(run, at)));

    public bool SaysAnywhere(E8Letter letter) => SaysAtStart(letter) || SaysInside(letter);

    /// <summary>Whether the word starts with the very sound that the letter says: "Igel" with that of i, "Insel" not.</summary>
    public bool StartsWithSoundOf(E8Letter letter) => letter.OwnSounds.Any(run => RunAt(run, 0));

    /// <summary>Whether the word says the very sound of the letter after its first sound: "Tiger" that of i, "Fisch" not.</summary>
    public bool HoldsSoundOf(E8Letter letter) =>
        letter.OwnSounds.Any(run => Enumerable.Range(1, Math.Max(Sounds.Count - run.Length, 0)).Any(at => RunAt(run, at)));

    private bool RunAt(string[] run, int at) =>
        run.Length > 0 && at + run.Length <= Sounds.Count && run.Select((sound, offset) => (sound, offset))
            .All(pair => Sounds[at + pair.offset] == pair.sound);

    /// <summary>Whether the word begins with the letter's capital form; ignoring case unless only the capital itself may count.</summary>
    public bool StartsWithLetter(E8Letter letter, bool uppercaseOnly = false) =>
        Word.StartsWith(letter.UpperCaseLetter, uppercaseOnly ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase);

    /// <summary>Each place where the word writes the letter, ignoring case and as a whole string, and whether it is heard there.</summary>
    public IEnumerable<(int At, bool IsHeard)> PlacesOf(E8Letter letter)
    {
        var form = letter.LowerCaseLetter;
        if (form.Length == 0)
            yield break;
        for (var at = Word.IndexOf(form, StringComparison.OrdinalIgnoreCase); at >= 0; at =
            Word.IndexOf(form, at + form.Length, StringComparison.OrdinalIgnoreCase))
            yield return (at, !NotHeardAt.Contains(at));
    }

    /// <summary>
    /// Whether the word holds the letter's small form anywhere, ignoring case; or, without its start, whether it holds it after its
    /// first character at a place where it is heard as that letter.
    /// </summary>
    public bool ContainsLetter(E8Letter letter, bool allowStart = true) =>
        allowStart
            ? Word.Contains(letter.LowerCaseLetter, StringComparison.OrdinalIgnoreCase)
            : PlacesOf(letter).Any(place => place.At > 0 && place.IsHeard);

    /// <summary>
    /// Whether the word holds the letter further in, where it is heard, and does not start with it: a word for the rounds that ask for
    /// the sound inside, but not at the start. "Hase" is one for a; "Ananas" is not, since it starts with the sound, nor would be a
    /// word that starts with the sound written otherwise.
    /// </summary>
    public bool HoldsLetterInsideOnly(E8Letter letter) => ContainsLetter(letter, allowStart: false) && !StartsWithLetter(letter)
        && !SaysAtStart(letter);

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
