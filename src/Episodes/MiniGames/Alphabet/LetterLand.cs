namespace Korvani.Episodes.MiniGames.Alphabet;

/// <summary>
/// The letters and words of one language: each area's letters in teaching order, and the words that teach each letter. Every game
/// of the episode reads the alphabet of the language that the app speaks.
/// </summary>
public sealed class E8Alphabet
{
    public required SpokenLanguage Language { get; init; }

    /// <summary>All letters, area after area.</summary>
    public required IReadOnlyList<E8Letter> Letters { get; init; }

    public required E8LetterCollectionBundle Areas { get; init; }

    public required E8WordBundle Words { get; init; }

    /// <summary>The letter written so in either case ("m", "M", "Sch"), if the alphabet has it.</summary>
    public E8Letter? Find(string written) =>
        Letters.FirstOrDefault(letter => letter.UpperCaseLetter == written || letter.LowerCaseLetter == written);

    /// <summary>The letters of the area that the map started the game from.</summary>
    public E8LetterCollection LettersOfArea(int areaIndex) => Areas.ForArea(areaIndex);

    /// <summary>The words of the alphabet's collections written so, in the order given; a text that no
    /// collection holds is left out.</summary>
    public IReadOnlyList<E8Word> FindWords(IEnumerable<string> texts)
    {
        var known = Words.WordCollections.SelectMany(collection => collection.Words).DistinctBy(word => word.Word).ToList();
        return [.. texts.Select(text => known.Find(word => word.Word == text)).OfType<E8Word>()];
    }

    /// <summary>
    /// The text cut from the front into the alphabet's letters, ignoring case, each piece as the text writes it: the longest letter
    /// that begins what is left comes first, so that "Schaf" gives "Sch", "a", "f" and "ship" gives "sh", "i", "p". Each piece says its
    /// sound as the word has it there: the s of "Nase" is voiced, the s that ends "Maus" is not. Null when some part of the text is no
    /// letter of the alphabet.
    /// </summary>
    public IReadOnlyList<(string Written, E8Letter Letter, Line Sound)>? Spell(string text)
    {
        var longestFirst = Letters.OrderByDescending(letter => letter.LowerCaseLetter.Length).ToList();
        var pieces = new List<(string, E8Letter, Line)>();
        for (var at = 0; at < text.Length;)
        {
            var rest = text[at..];
            var letter = longestFirst.Find(entry => entry.LowerCaseLetter.Length > 0
                && rest.StartsWith(entry.LowerCaseLetter, StringComparison.OrdinalIgnoreCase));
            if (letter is null)
                return null;
            var written = rest[..letter.LowerCaseLetter.Length];
            pieces.Add((written, letter, Korvani.Stagecraft.Vocabulary.Letters.SoundIn(written, rest[written.Length..], Language)));
            at += written.Length;
        }

        return pieces;
    }
}

/// <summary>Both alphabets of the episode.</summary>
public static class LetterLand
{
    private static readonly Lazy<E8Alphabet> GermanAlphabet =
        new(() => Build(SpokenLanguage.German, GermanLetters.Areas, GermanLetters.HeardAtTheStartOnly, GermanLetters.UnheardWithin));

    private static readonly Lazy<E8Alphabet> EnglishAlphabet =
        new(() => Build(SpokenLanguage.English, EnglishLetters.Areas, EnglishLetters.HeardAtTheStartOnly, EnglishLetters.UnheardWithin));

    public static E8Alphabet German => GermanAlphabet.Value;

    public static E8Alphabet English => EnglishAlphabet.Value;

    /// <summary>The alphabet of the language of the moment.</summary>
    public static E8Alphabet Current => For(Speech.Language);

    public static E8Alphabet For(SpokenLanguage language) => language == SpokenLanguage.German ? German : English;

    /// <summary>
    /// Makes the letters and their word collections from a table of areas, each a list of a letter's capital form and its words. The
    /// small form is the capital's ("Sch", "sch"); a letter starts no word when none of its words starts with it. A word that the
    /// letter's table of words heard at the start only names does not sound the letter anywhere after its start; one that the table
    /// of letters unheard within names does not sound it inside the group of letters given (the silent h of "gh", the murmured e of a
    /// German ending). What each word and letter sound like comes from <see cref="WordSounds"/>.
    /// </summary>
    private static E8Alphabet Build(
        SpokenLanguage language,
        IReadOnlyList<IReadOnlyList<(string Letter, Noun[] Words)>> areas,
        IReadOnlyDictionary<string, Noun[]> heardAtTheStartOnly,
        IReadOnlyDictionary<string, (Noun Word, string Within)[]> unheardWithin)
    {
        var collections = new List<E8WordCollection>();
        var letterAreas = new List<E8LetterCollection>();
        foreach (var area in areas)
        {
            var letters = new List<E8Letter>();
            foreach (var (written, nouns) in area)
            {
                var upper = Capital(written);
                var lower = written.ToLowerInvariant();
                var startOnly = heardAtTheStartOnly.GetValueOrDefault(written, []);
                var unheard = unheardWithin.GetValueOrDefault(written, []);
                var words = nouns.Select(noun =>
                {
                    var text = language == SpokenLanguage.German ? noun.Singular.De : noun.Singular.En;
                    var within = unheard.Where(entry => entry.Word == noun).Select(entry => entry.Within);
                    return new E8Word(noun, language)
                    {
                        NotHeardAt = NotHeardAt(text, lower, startOnly.Contains(noun), within),
                    };
                }).ToList();
                var letter = new E8Letter
                {
                    UpperCaseLetter = upper,
                    LowerCaseLetter = lower,
                    AudioClip = Korvani.Stagecraft.Vocabulary.Letters.SoundOf(written, language),
                    HeardAs = WordSounds.HeardAs(written, language),
                    Says = WordSounds.Says(written, language),
                    Language = language,
                    CanNotBeStartingLetter = !words.Exists(word => word.Word.StartsWith(upper, StringComparison.OrdinalIgnoreCase)),
                };
                letters.Add(letter);
                collections.Add(new E8WordCollection { TargetLetter = letter, Words = words });
            }

            letterAreas.Add(new E8LetterCollection { Letters = letters });
        }

        return new E8Alphabet
        {
            Language = language,
            Letters = [.. letterAreas.SelectMany(area => area.Letters)],
            Areas = new E8LetterCollectionBundle { E8LetterCollection = letterAreas },
            Words = new E8WordBundle { WordCollections = collections },
        };
    }

    private static string Capital(string written) => written == "ß" ? "ẞ" : written;

    /// <summary>
    /// The places of the letter that the word does not sound as the letter: every one after the start, or those inside a group where
    /// it is silent or murmured. A group that the word does not hold, or that holds no such letter, is a fault of the data.
    /// </summary>
    private static int[] NotHeardAt(string word, string letter, bool heardAtTheStartOnly, IEnumerable<string> unheardWithin)
    {
        var places = new List<int>();
        if (heardAtTheStartOnly)
        {
            for (var at = word.IndexOf(letter, 1, StringComparison.OrdinalIgnoreCase); at >= 0; at =
                word.IndexOf(letter, at + letter.Length, StringComparison.OrdinalIgnoreCase))
                places.Add(at);
        }

        foreach (var group in unheardWithin)
        {
            var inGroup = group.IndexOf(letter, StringComparison.OrdinalIgnoreCase);
            var at = word.IndexOf(group, StringComparison.OrdinalIgnoreCase);
            if (inGroup < 0 || at < 0)
                throw new InvalidOperationException($"\"{word}\" has no \"{letter}\" inside \"{group}\".");
            for (; at >= 0; at = word.IndexOf(group, at + group.Length, StringComparison.OrdinalIgnoreCase))
                places.Add(at + inGroup);
        }

        return [.. places.Distinct().Order()];
    }
}
