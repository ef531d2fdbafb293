namespace Korvani.Stagecraft.Vocabulary;

/// <summary>The letters of both alphabets.</summary>
public static class Letters
{
    /// <summary>
    /// What each capital sounds like at the start of a word, which is how early readers learn it. A stop is clipped to the shortest
    /// murmur after it ("[[b@-]]", never "buh"), so that b and a blend to "ba"; a sound that can be held is held ("[[mm]]"). German
    /// hardens a voiced sound that nothing follows, as it does at the end of a word, so its held s and w keep the murmur after them;
    /// <see cref="SoundIn"/> gives the voiceless s where a word hardens it.
    /// </summary>
    public static readonly IReadOnlyDictionary<char, Line> Sounds = new Dictionary<char, Line>
    {
        ['A'] = new("[[a:]]", "[[a]]"),
        ['B'] = new("[[b@-]]", "[[b@-]]"),
        ['C'] = new("[[k@-]]", "[[k@-]]"),
        ['D'] = new("[[d@-]]", "[[d@-]]"),
        ['E'] = new("[[e:]]", "[[E]]"),
        ['F'] = new("[[ff]]", "[[ff]]"),
        ['G'] = new("[[g@-]]", "[[g@-]]"),
        ['H'] = new("[[h@-]]", "[[h@-]]"),
        ['I'] = new("[[i:]]", "[[I]]"),
        ['J'] = new("[[j@-]]", "[[dZ@-]]"),
        ['K'] = new("[[k@-]]", "[[k@-]]"),
        ['L'] = new("[[ll]]", "[[ll]]"),
        ['M'] = new("[[mm]]", "[[mm]]"),
        ['N'] = new("[[nn]]", "[[nn]]"),
        ['O'] = new("[[o:]]", "[[0]]"),
        ['P'] = new("[[p@-]]", "[[p@-]]"),
        ['Q'] = new("[[kv@-]]", "[[kw@-]]"),
        ['R'] = new("[[r@-]]", "[[r@-]]"),
        ['S'] = new("[[zz@-]]", "[[ss]]"),
        ['T'] = new("[[t@-]]", "[[t@-]]"),
        ['U'] = new("[[u:]]", "[[V]]"),
        ['V'] = new("[[ff]]", "[[vv]]"),
        ['W'] = new("[[vv@-]]", "[[w@-]]"),
        ['X'] = new("[[ks]]", "[[ks]]"),
        ['Y'] = new("[[y:]]", "[[j@-]]"),
        ['Z'] = new("[[ts]]", "[[zz]]"),
        ['Ä'] = new("[[E:]]", "[[E]]"),
        ['Ö'] = new("[[Y:]]", "[[3:]]"),
        ['Ü'] = new("[[y:]]", "[[u:]]"),
    };

    public static Line SoundOf(char letter) => Sounds[char.ToUpperInvariant(letter)];

    /// <summary>
    /// The sounds that German writes with a letter of its own or with several letters, as first readers learn them: ch as in "ich",
    /// ie as a long i, and ß, which starts no word.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> GermanGraphemes = new Dictionary<string, string>
    {
        ["Sch"] = "[[SS]]",
        ["Ch"] = "[[CC]]",
        ["Ei"] = "[[aI]]",
        ["Au"] = "[[aU]]",
        ["Eu"] = "[[OY]]",
        ["Ie"] = "[[i:]]",
        ["ß"] = "[[ss]]",
    };

    /// <summary>The digraphs that English readers learn early: sh as in "ship", ch as in "chick", th as in "thumb".</summary>
    public static readonly IReadOnlyDictionary<string, string> EnglishDigraphs = new Dictionary<string, string>
    {
        ["Sh"] = "[[SS]]",
        ["Ch"] = "[[tS@-]]",
        ["Th"] = "[[TT]]",
    };

    /// <summary>The sound of a letter or grapheme ("M", "Sch", "th") in one language, spoken in that language
    /// whatever the app speaks.</summary>
    public static Line SoundOf(string letter, SpokenLanguage language)
    {
        var capital = letter.Length == 1 ? letter.ToUpperInvariant() : char.ToUpperInvariant(letter[0]) + letter[1..].ToLowerInvariant();
        var sounds = language == SpokenLanguage.German ? GermanGraphemes : EnglishDigraphs;
        var phonemes = sounds.TryGetValue(letter, out var exact) ? exact
            : sounds.TryGetValue(capital, out var found) ? found
            : capital.Length == 1 && Sounds.TryGetValue(capital[0], out var sound)
                ? (language == SpokenLanguage.German ? sound.De : sound.En)
            : throw new ArgumentException($"There is no sound of \"{letter}\" in {language}.", nameof(letter));
        return language == SpokenLanguage.German ? Line.German(phonemes) : Line.English(phonemes);
    }

    /// <summary>
    /// The sound of a letter or grapheme where a word writes it, given what follows it there. German says s voiced only before a vowel
    /// ("Nase"); where no vowel follows, at the end of "Maus" or before the t of "Nest", it is voiceless, the sound of ß. Everywhere
    /// else a letter sounds as it does at the start of a word.
    /// </summary>
    public static Line SoundIn(string letter, string after, SpokenLanguage language) =>
        language == SpokenLanguage.German && letter is "s" or "S" && !StartsWithGermanVowel(after)
            ? SoundOf("ß", language)
            : SoundOf(letter, language);

    private static bool StartsWithGermanVowel(string text) => text.Length > 0
        && "aeiouäöüyAEIOUÄÖÜY".Contains(text[0], StringComparison.Ordinal);

    /// <summary>The letter's name, as in the alphabet song.</summary>
    public static Line NameOf(char letter) => new($"{char.ToUpperInvariant(letter)}.", $"{char.ToUpperInvariant(letter)}.");

    /// <summary>One unit high.</summary>
    public static Sprite Picture(char letter, Color? color = null) => PropArt.Glyph($"{letter}", color);
}
