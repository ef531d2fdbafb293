using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Playtest.Tests.E8;

/// <summary>What a teacher checks in the letters and words of both alphabets, and the lookups that every letter game builds on.</summary>
public sealed class LetterDataTests
{
    public static TheoryData<SpokenLanguage> Languages => [SpokenLanguage.German, SpokenLanguage.English];

    private static readonly E8Alphabet German = LetterLand.German;
    private static readonly E8Alphabet English = LetterLand.English;

    [Fact]
    public void EightAreasTogetherTeachTheWholeAlphabetOfEachLanguageEachLetterOnce()
    {
        string[] german = [.. "ABCDEFGHIJKLMNOPQRSTUVWXYZÄÖÜ".Select(letter => $"{letter}"), "ß", "Sch", "Ch", "Ei", "Au", "Eu", "Ie"];
        string[] english = [.. "ABCDEFGHIJKLMNOPQRSTUVWXYZ".Select(letter => $"{letter}"), "Sh", "Ch", "Th"];

        foreach (var (alphabet, expected) in new[] { (German, german), (English, english) })
        {
            Assert.Equal(8, alphabet.Areas.E8LetterCollection.Count);
            Assert.All(alphabet.Areas.E8LetterCollection, area => Assert.NotEmpty(area.Letters));
            var taught = alphabet.Areas.E8LetterCollection.SelectMany(area => area.Letters).Select(letter => letter.LowerCaseLetter)
                .ToList();
            Assert.Equal(expected.Select(letter => letter.ToLowerInvariant()).Order(StringComparer.Ordinal),
                taught.Order(StringComparer.Ordinal));
            Assert.All(alphabet.Letters, letter => Assert.NotNull(alphabet.Words.CollectionOf(letter)));
        }
    }

    /// <summary>
    /// Sounds, never names: the phonemes that early readers blend, each in its own language's phonics. German hardens a voiced sound
    /// that nothing follows, so a held s or w that ended there would be heard as an ss or an f.
    /// </summary>
    [Theory]
    [InlineData(SpokenLanguage.German, "M", "[[mm]]")]
    [InlineData(SpokenLanguage.German, "S", "[[zz@-]]")]
    [InlineData(SpokenLanguage.German, "W", "[[vv@-]]")]
    [InlineData(SpokenLanguage.German, "E", "[[e:]]")]
    [InlineData(SpokenLanguage.German, "Sch", "[[SS]]")]
    [InlineData(SpokenLanguage.German, "Ch", "[[CC]]")]
    [InlineData(SpokenLanguage.German, "Ei", "[[aI]]")]
    [InlineData(SpokenLanguage.German, "Eu", "[[OY]]")]
    [InlineData(SpokenLanguage.German, "ß", "[[ss]]")]
    [InlineData(SpokenLanguage.English, "A", "[[a]]")]
    [InlineData(SpokenLanguage.English, "U", "[[V]]")]
    [InlineData(SpokenLanguage.English, "S", "[[ss]]")]
    [InlineData(SpokenLanguage.English, "Sh", "[[SS]]")]
    [InlineData(SpokenLanguage.English, "Ch", "[[tS@-]]")]
    [InlineData(SpokenLanguage.English, "Th", "[[TT]]")]
    public void EachLetterSaysItsOwnLanguagesSound(SpokenLanguage language, string written, string phonemes)
    {
        var letter = LetterLand.For(language).Find(written);

        Assert.NotNull(letter);
        Assert.Equal(phonemes, language == SpokenLanguage.German ? letter.AudioClip.De : letter.AudioClip.En);
        Assert.Equal(language, letter.AudioClip.FixedLanguage);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLetterHasAClippedSoundThatKeepsItsVoiceAndEveryWordItsPictureAndSpokenWord(SpokenLanguage language)
    {
        foreach (var letter in LetterLand.For(language).Letters)
        {
            var sound = language == SpokenLanguage.German ? letter.AudioClip.De : letter.AudioClip.En;
            Assert.Matches(@"^\[\[[^\]]+\]\]$", sound);
            Assert.DoesNotContain("@]]", sound, StringComparison.Ordinal);
            if (language == SpokenLanguage.German)
                Assert.DoesNotMatch(@"[bdgvzZ]\]\]$", sound);
            Assert.Equal(language, letter.AudioClip.FixedLanguage);
        }

        foreach (var word in LetterLand.For(language).Words.WordCollections.SelectMany(collection => collection.Words))
        {
            Assert.NotNull(word.Sprite);
            Assert.Equal(language, word.AudioClip.FixedLanguage);
            Assert.Equal(WordSounds.Spoken(word.Word, language), language == SpokenLanguage.German ? word.AudioClip.De : word.AudioClip.En);
        }
    }

    /// <summary>
    /// Each word starts with its letter, or holds it further in, as the language writes it: German nouns with their capital, English
    /// words in lower case. A letter with no starting word says so, and ß starts no German word.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EachWordStartsWithOrHoldsItsLetterAsTheLanguageWritesIt(SpokenLanguage language)
    {
        foreach (var collection in LetterLand.For(language).Words.WordCollections)
        {
            var letter = collection.TargetLetter;
            Assert.True(collection.Words.Count >= 2 || letter.UpperCaseLetter is "Q" or "Y", $"{letter} has too few words");
            foreach (var word in collection.Words)
            {
                Assert.True(word.StartsWithLetter(letter) || word.ContainsLetter(letter, allowStart: false), $"{word} for {letter}");
                Assert.True(language == SpokenLanguage.German ? char.IsUpper(word.Word[0]) : word.Word == word.Word.ToLowerInvariant(),
                    $"{word}");
                if (language == SpokenLanguage.German && word.StartsWithLetter(letter))
                    Assert.True(word.StartsWithLetter(letter, uppercaseOnly: true), $"{word} for {letter}");
            }

            Assert.Equal(!collection.TryGetWordsWithLetter(true, out _), letter.CanNotBeStartingLetter);
        }

        Assert.True(German.Find("ß")!.CanNotBeStartingLetter);
        Assert.DoesNotContain(German.Words.WordCollections.SelectMany(collection => collection.Words), word => word.Word.StartsWith('ß'));
    }

    /// <summary>A letter's word never starts with a longer letter of the same language: "Auto" is not an a, nor "sheep" an s.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void NoWordOfALetterStartsWithAnotherSoundWrittenWithThatLetter(SpokenLanguage language)
    {
        var alphabet = LetterLand.For(language);
        foreach (var collection in alphabet.Words.WordCollections)
        {
            var longer = alphabet.Letters.Where(other => other.LowerCaseLetter.Length > collection.TargetLetter.LowerCaseLetter.Length
                && other.LowerCaseLetter.StartsWith(collection.TargetLetter.LowerCaseLetter, StringComparison.Ordinal));
            foreach (var other in longer)
                Assert.DoesNotContain(collection.Words, word => word.StartsWithLetter(other));
        }
    }

    /// <summary>
    /// The games ask for the letter's sound at the start, and then inside the word but not at the start, so a word teaches a letter
    /// only where it is heard as that sound: a word that starts with the sound is no word of the sound inside, however often it
    /// writes the letter again, and a letter written again further in with another sound or none teaches the start alone. Such a
    /// word still holds the letter, so that it never stands among the words without it.
    /// </summary>
    [Theory]
    [InlineData(SpokenLanguage.German, "V", "Vogel", "Detektiv", "")]
    [InlineData(SpokenLanguage.German, "Y", "", "Hyazinthe Pyramide", "")]
    [InlineData(SpokenLanguage.German, "H", "Hahn Hund", "Seehund", "Hahn")]
    [InlineData(SpokenLanguage.German, "R", "Roboter", "Karotte Giraffe", "Roboter Birne Gurke")]
    [InlineData(SpokenLanguage.German, "E", "Esel Erdbeere", "Besen Feder Zebra Kamel", "Esel Erdbeere")]
    [InlineData(SpokenLanguage.German, "A", "Ameise Adler", "Hase Nase Wal Schaf", "Ameise Adler")]
    [InlineData(SpokenLanguage.English, "Y", "yo-yo", "", "yo-yo")]
    [InlineData(SpokenLanguage.English, "A", "astronaut avocado", "cat hat", "astronaut avocado")]
    [InlineData(SpokenLanguage.English, "E", "elephant envelope", "bed tent pen", "elephant envelope")]
    [InlineData(SpokenLanguage.English, "O", "octopus", "dog fox frog", "octopus")]
    [InlineData(SpokenLanguage.English, "W", "window", "kiwi", "window")]
    [InlineData(SpokenLanguage.English, "H", "horse hedgehog", "lighthouse superhero", "")]
    public void AWordTeachesALetterOnlyWhereItIsHeardAsItsSound(SpokenLanguage language, string written, string atStart, string inside,
        string notInside)
    {
        var alphabet = LetterLand.For(language);
        var letter = alphabet.Find(written)!;
        alphabet.Words.TryGetWordsWithLetter(letter, startsWithLetter: true, out var starting);
        alphabet.Words.TryGetWordsWithLetter(letter, startsWithLetter: false, out var within);

        Assert.All(Split(atStart), word => Assert.Contains(word, starting.Select(found => found.Word)));
        Assert.All(Split(inside), word => Assert.Contains(word, within.Select(found => found.Word)));
        Assert.All(Split(notInside), word => Assert.DoesNotContain(word, within.Select(found => found.Word)));
        Assert.All(within, word => Assert.True(word.ContainsLetter(letter, allowStart: false) && !word.StartsWithLetter(letter),
            $"{word}"));
        Assert.All(starting.Where(word => Split(notInside).Contains(word.Word)), word => Assert.True(word.ContainsLetter(letter)));

        static string[] Split(string words) => words.Split(' ', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>German v says f, and German y says ü, which "Zylinder" says as i; English y says its sound only before a vowel.</summary>
    [Theory]
    [InlineData(SpokenLanguage.German, "V", "Vulkan Klavier")]
    [InlineData(SpokenLanguage.German, "Y", "Baby Teddy Zylinder")]
    [InlineData(SpokenLanguage.English, "Y", "baby teddy fly")]
    public void AWordWhoseLetterSaysAnotherSoundIsNoWordOfThatLetter(SpokenLanguage language, string written, string words)
    {
        var alphabet = LetterLand.For(language);
        var collection = alphabet.Words.CollectionOf(alphabet.Find(written)!)!;

        Assert.All(words.Split(' '), word => Assert.DoesNotContain(word, collection.Words.Select(found => found.Word)));
    }

    /// <summary>
    /// A word that says a letter's sound, written otherwise or not at all, is never offered as a word without that letter, wherever
    /// it says it: a child who listens hears the k of "Katze" in "Clown" and the f of "Vogel" in "Fisch".
    /// </summary>
    [Theory]
    [InlineData(SpokenLanguage.German, "C", "Katze Kuh Kamel Käfer Qualle Krone Känguru Kerze Krankenhaus Küken Taxi")]
    [InlineData(SpokenLanguage.German, "K", "Clown Computer Cupcake Qualle Axt")]
    [InlineData(SpokenLanguage.German, "F", "Vogel Detektiv Pfirsich")]
    [InlineData(SpokenLanguage.German, "V", "Fisch Fuchs Frosch Flöte Fächer Fahrrad Ufo Wolf Würfel Saxofon Giraffe")]
    [InlineData(SpokenLanguage.German, "Sch", "Stiefel Spiegel Boxhandschuh Blumenstrauß")]
    [InlineData(SpokenLanguage.German, "ß", "Tasse Maus Haus Eis Nest Gans Saxofon Eidechse Zebra Sonne")]
    [InlineData(SpokenLanguage.German, "X", "Fuchs Eidechse")]
    [InlineData(SpokenLanguage.German, "Ä", "Ente Nest Kerze Zelt")]
    [InlineData(SpokenLanguage.German, "Ie", "Kiwi Tiger Igel Iglu Fisch")]
    [InlineData(SpokenLanguage.German, "Y", "Tür Küken Glühbirne Münze")]
    [InlineData(SpokenLanguage.German, "Ü", "Hyazinthe Pyramide")]
    [InlineData(SpokenLanguage.German, "A", "Tiger Uhr")]
    [InlineData(SpokenLanguage.German, "T", "Hund Mond Zebra")]
    [InlineData(SpokenLanguage.English, "Z", "nose cheese")]
    [InlineData(SpokenLanguage.English, "O", "watch")]
    [InlineData(SpokenLanguage.English, "F", "dolphin saxophone elephant")]
    [InlineData(SpokenLanguage.English, "U", "onion dove glove monkey")]
    [InlineData(SpokenLanguage.English, "C", "key koala kangaroo queen book axe")]
    [InlineData(SpokenLanguage.English, "K", "camel cat queen")]
    [InlineData(SpokenLanguage.English, "S", "taxi fox pencil")]
    public void AWordThatSaysALetterIsNoWordWithoutIt(SpokenLanguage language, string written, string words)
    {
        var alphabet = LetterLand.For(language);
        var letter = alphabet.Find(written)!;
        var offered = alphabet.Words.WordCollections.SelectMany(collection =>
            collection.TryGetWordsWithoutLetter(letter, out var without) ? without.Select(static word => word.Word) : []).ToHashSet();
        var known = alphabet.Words.WordCollections.SelectMany(collection => collection.Words).Select(word => word.Word).ToHashSet();

        Assert.All(words.Split(' '), word => Assert.Contains(word, known));
        Assert.All(words.Split(' '), word => Assert.DoesNotContain(word, offered));
        Assert.NotEmpty(offered);
    }

    /// <summary>
    /// The table holds the sounds of every word of the alphabet, in its own symbols, and every word of a letter says the very sound
    /// that the letter says where it teaches it: at the start when it is written there, inside for the rounds of the sound inside. A
    /// German vowel says its long sound, so that "Insel" and "Elefant", whose i and e are short, teach neither. This is what judges
    /// every sound game's pictures, right and wrong.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryWordOfALetterSaysItsSoundWhereItTeachesIt(SpokenLanguage language)
    {
        var alphabet = LetterLand.For(language);
        var symbols = language == SpokenLanguage.German ? WordSounds.GermanSymbols : WordSounds.EnglishSymbols;
        var words = alphabet.Words.WordCollections.SelectMany(collection => collection.Words).DistinctBy(word => word.Word).ToList();

        Assert.All(words, word => Assert.NotEmpty(word.Sounds));
        Assert.All(words, word => Assert.All(word.Sounds, sound => Assert.Contains(sound, symbols)));
        Assert.Empty(WordSounds.Words(language).Except(words.Select(word => word.Word)));
        Assert.All(alphabet.Letters, letter => Assert.All(letter.HeardAs.SelectMany(run => run), sound => Assert.Contains(sound, symbols)));
        var wrong = alphabet.Words.WordCollections.SelectMany(collection => collection.Words.Where(word =>
                word.StartsWithLetter(collection.TargetLetter)
                    ? !word.StartsWithSoundOf(collection.TargetLetter)
                    : !word.HoldsSoundOf(collection.TargetLetter) || word.SaysAtStart(collection.TargetLetter))
            .Select(word => $"{word} for {collection.TargetLetter}")).ToList();
        Assert.True(wrong.Count == 0, $"Taught where their letter's sound is not heard: {string.Join(", ", wrong)}");
    }

    /// <summary>
    /// What a letter says is what its sound says, and begins with one of the sounds that it is heard as: the long i of "[[i:]]", the
    /// voiced s of "[[zz@-]]", the ich-sound of "[[CC]]", the k v of "[[kv@-]]".
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void WhatALetterSaysIsItsOwnSound(SpokenLanguage language)
    {
        foreach (var letter in LetterLand.For(language).Letters)
        {
            var clip = language == SpokenLanguage.German ? letter.AudioClip.De : letter.AudioClip.En;
            var said = clip[2..^2].Replace("@-", "", StringComparison.Ordinal);
            var held = said.Length == 2 && said[0] == said[1] ? said[..1] : said;
            Assert.Contains(string.Concat(letter.Says.Single()), new[] { said, held });
            Assert.Contains(letter.HeardAs, run => letter.Says.Single().Take(run.Length).SequenceEqual(run));
        }
    }

    [Fact]
    public void LettersAreTheSameWhenTheyShareEitherFormAndWordsWhateverTheirCase()
    {
        var b = Letter("B", "b");
        Assert.True(b == Letter("B", "x"));
        Assert.True(b == Letter("X", "b"));
        Assert.True(b != Letter("b", "B"));
        Assert.False(b.Equals(null));
        Assert.True((E8Letter?)null == null);
        Assert.Equal("B-b", b.ToString());
        Assert.Equal("X-x (no starting words)", new E8Letter
        {
            UpperCaseLetter = "X", LowerCaseLetter = "x", CanNotBeStartingLetter = true,
            AudioClip = Sound
        }.ToString());

        Assert.True(Word("Ball") == Word("ball"));
        Assert.True(Word("Ball").ContainsLetter(b));
        Assert.False(Word("Ball").ContainsLetter(b, allowStart: false));
        Assert.True(Word("Abba").ContainsLetter(b, allowStart: false));
        Assert.True(Word("apfel").StartsWithLetter(Letter("A", "a")));
        Assert.False(Word("apfel").StartsWithLetter(Letter("A", "a"), uppercaseOnly: true));
    }

    [Fact]
    public void LookupsFilterInOrderPickAtRandomAndFailWithoutACollection()
    {
        using var host = new TestHost();
        var (a, b, z) = (Letter("A", "a"), Letter("B", "b"), Letter("Z", "z"));
        var words = new E8WordCollection
        {
            TargetLetter = b,
            Words = [Word("Ball"), Word("Robbe"), Word("Katze"), Word("Biene"), Word("Bube")]
        };
        var bundle = new E8WordBundle
        {
            WordCollections = [words, new E8WordCollection { TargetLetter = a, Words = [Word("Affe"), Word("Hase")] }],
        };

        Assert.True(words.TryGetWordsWithLetter(null, out var all));
        Assert.Equal(["Ball", "Robbe", "Katze", "Biene", "Bube"], all.Select(word => word.Word));
        Assert.True(words.TryGetWordsWithLetter(true, out var starting));
        Assert.Equal(["Ball", "Biene", "Bube"], starting.Select(word => word.Word));
        Assert.True(words.TryGetWordsWithLetter(false, out var inside));
        Assert.Equal(["Robbe"], inside.Select(word => word.Word));
        Assert.True(words.TryGetWordsWithoutLetter(b, out var without));
        Assert.Equal(["Katze"], without.Select(word => word.Word));
        Assert.True(words.TryGetWordWithLetter(false, out var one));
        Assert.Equal("Robbe", one!.Word);

        Assert.False(bundle.TryGetWordsWithLetter(z, true, out var none));
        Assert.Empty(none);
        Assert.False(bundle.TryGetWordWithLetter(z, null, out var nothing));
        Assert.Null(nothing);
        Assert.True(bundle.TryGetWordWithoutLetter(b, out var other));
        Assert.Equal("Affe", other!.Word);
        Assert.False(new E8WordBundle { WordCollections = [words] }.TryGetWordWithoutLetter(b, out _));

        var twice = new E8WordBundle { WordCollections = [words, new E8WordCollection { TargetLetter = Letter("B", "x") }] };
        Assert.Throws<InvalidOperationException>(() => twice.TryGetWordWithLetter(b, true, out _));
    }

    private static readonly Line Sound = Line.German("[[b@-]]");

    private static E8Letter Letter(string upper, string lower) =>
        new() { UpperCaseLetter = upper, LowerCaseLetter = lower, AudioClip = Sound };

    private static E8Word Word(string word) => new(word, Sprite.Stock("red-apple"), Line.German(word));
}
