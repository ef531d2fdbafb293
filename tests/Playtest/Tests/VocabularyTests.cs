using System.Text.RegularExpressions;
using Korvani.App;
using Korvani.Episodes.E1;
using Korvani.Episodes.E1.Wordbook;
using Korvani.Episodes.E3;
using Korvani.Episodes.E6;
using Korvani.Episodes.E7;
using Korvani.Episodes.MiniGames;
using Korvani.Playtest.Trials;

namespace Korvani.Playtest.Tests;

/// <summary>What a teacher checks in the words of every game, since each table is data that a new word can break.</summary>
public sealed class VocabularyTests
{
    private static readonly HashSet<string> Names =
        [.. typeof(Cast).GetProperties().Where(property => property.PropertyType == typeof(Character)).Select(property => property.Name)];

    [Fact]
    public void EachPictureHasOneNameInEachLanguage()
    {
        var clashes = PictureNames.All()
            .GroupBy(name => (name.Picture, name.Language))
            .Where(names => names.Select(name => name.Word.ToLowerInvariant()).Distinct().Count() > 1)
            .Select(names => $"{names.Key.Picture} ({names.Key.Language}): "
                + string.Join(", ", names.DistinctBy(name => name.Word).Select(name => $"{name.Word} in {name.Source}")))
            .ToList();

        Assert.True(clashes.Count == 0, string.Join('\n', clashes));
    }

    /// <summary>
    /// A line that names an animal calls it what its picture is called everywhere else, in both languages: a child told "Hase" in one
    /// game and "Kaninchen" of the same picture in the next learns two animals for one, or two names for it.
    /// </summary>
    [Fact]
    public void ALineThatNamesAnAnimalCallsItByThePicturesOneName()
    {
        var misnamed = SpokenLines.All()
            .Where(line => line.FixedLanguage is null && !line.En.Contains("[[", StringComparison.Ordinal))
            .SelectMany(line => Nouns.Animals
                .Where(animal => SaysTheWord(line.En, animal.Singular.En, animal.Plural.En)
                    && !SaysAWordWith(line.De, animal.Singular.De, animal.Plural.De, animal.Singular.En))
                .Select(animal => $"{line.Key}: \"{line.De}\" names {animal.Singular.En}, which is {animal.Singular.De} everywhere else"))
            .ToList();

        Assert.Empty(misnamed);
    }

    // "Fish out the number" and a teddy bear name no animal.
    private static bool SaysTheWord(string text, params string[] words) =>
        words.Any(word => Regex.IsMatch(text, $@"(?<!teddy )\b{Regex.Escape(word)}\b(?! out)", RegexOptions.IgnoreCase));

    // German gives the cases their endings (Hase, Hasen) and puts the animal last in a compound (Eisbär); a game of English words says
    // the English one in German too.
    private static bool SaysAWordWith(string text, params string[] words) =>
        words.Any(word => text.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>A child counts what it sees: a piece that shows a pair of cherries is two cherries, not one.</summary>
    [Fact]
    public void CountingGamesCountThingsThatTheirPictureShowsOnce()
    {
        var several = Nouns.PicturedInSeveral.Select(noun => noun.Picture.Name).ToHashSet();
        var counted = new Catalog().Scenes.OfType<MiniGameScene>()
            .Where(game => game.Skill == Skill.Counting)
            .SelectMany(game => PictureNames.Of(game.GetType()))
            .Where(name => several.Contains(name.Picture))
            .Select(name => $"{name.Word} in {name.Source}")
            .Distinct();

        Assert.Empty(counted);
    }

    [Fact]
    public void EnglishWordsAreWrittenInLowerCaseAndGermanNounsWithACapital()
    {
        var names = PictureNames.All();
        var english = names.Where(name => name.Language == SpokenLanguage.English && name.Word != name.Word.ToLowerInvariant());
        var german = names.Where(name => name.Language == SpokenLanguage.German && !char.IsUpper(name.Word[0]));

        Assert.Empty(english.Concat(german).Select(name => $"{name.Word} in {name.Source}"));
    }

    [Fact]
    public void EnglishWordsThatAreSpokenAloneAreWrittenInLowerCase()
    {
        var words = LineScript.Of(typeof(Episode1).Assembly, typeof(Episode3).Assembly, typeof(Episode6).Assembly,
            typeof(Episode7).Assembly, typeof(FreeGames).Assembly)
            .Where(line => line.FixedLanguage == SpokenLanguage.English && line.En.All(char.IsLetter) && !Names.Contains(line.En));

        Assert.Empty(words.Where(word => word.En != word.En.ToLowerInvariant()).Select(word => $"{word.Key}: {word.En}"));
    }

    [Fact]
    public void AnArticleSpokenAloneIsSaidAsBeforeANoun()
    {
        // The voice reads a lone "a" as the letter's name, "ay", and "an" stressed; before a noun English says both weakly.
        var strong = LineScript.Of(typeof(Episode1).Assembly, typeof(Episode3).Assembly, typeof(Episode6).Assembly,
            typeof(Episode7).Assembly, typeof(FreeGames).Assembly)
            .Where(line => line.FixedLanguage == SpokenLanguage.English && line.En is "a" or "an");

        Assert.Empty(strong.Select(line => $"{line.Key}: {line.En}"));
    }

    [Fact]
    public void ConsonantSoundsAreClippedSoThatTheyBlendWithTheVowelAfterThem()
    {
        var drawnOut = Letters.Sounds.Where(sound => $"{sound.Value.De} {sound.Value.En}".Contains("@]]", StringComparison.Ordinal));

        Assert.Empty(drawnOut.Select(sound => $"{sound.Key}: {sound.Value.De} / {sound.Value.En}"));
    }

    [Fact]
    public void EnglishGameTitlesAreInSentenceCaseWithOnlyNamesCapitalised()
    {
        string[] alsoNames = ["Chaos", "King", "Mumble", "AI"];
        var titles = new Catalog().Scenes.OfType<MiniGameScene>().Select(game => game.Title.En).Distinct();
        var capitalised = titles.Where(title => title.Split(' ', '-').Skip(1)
            .Any(word => word.Length > 0 && char.IsUpper(word[0]) && !Names.Contains(word.Split('\'')[0].TrimEnd('?', '!', '.', ','))
                && !alsoNames.Contains(word)));

        Assert.Empty(capitalised);
    }

    /// <summary>
    /// A clapped syllable is said as it sounds in the word: German says only the stressed syllable's vowel long, so "Gi-raf-fe" has
    /// the i of "Gift", never the long i of "Giebel", and "O-ma" ends in a short a. A word is stressed on its first syllable unless
    /// the table says otherwise; a compound keeps the long vowel of each of its words ("Re-gen-bo-gen").
    /// </summary>
    [Fact]
    public void GermanSyllablesAreSaidLongOnlyWhereTheStressFalls()
    {
        var stressedLater = new Dictionary<string, int>
        {
            ["Giraffe"] = 1, ["Gitarre"] = 1, ["Zitrone"] = 1, ["Kamel"] = 1, ["Rakete"] = 1, ["Trompete"] = 1, ["Banane"] = 1,
            ["Melone"] = 1, ["Tomate"] = 1, ["Orange"] = 1, ["Kartoffel"] = 1, ["Papagei"] = 2, ["Krokodil"] = 2, ["Schokolade"] = 2,
            ["Thermometer"] = 2, ["Elefant"] = 2,
        };
        string[] compounds = ["Regenschirm", "Regenbogen", "Badehose", "Sonnenblume", "Sonnenbrille", "Krankenwagen", "Taschenlampe",
            "Luftballon", "Schildkröte"];
        var words = GermanWords.All.Where(word => word.Phonemes is not null && !compounds.Contains(word.Word)).ToList();

        var drawnOut = words.SelectMany(word => word.Phonemes!.Split('-')
            .Where((sound, at) => at != stressedLater.GetValueOrDefault(word.Word) && sound.Contains(':'))
            .Select(sound => $"{word.Word}: {sound}"));

        Assert.Empty(drawnOut);
        Assert.Empty(stressedLater.Keys.Concat(compounds).Except(GermanWords.All.Select(word => word.Word)));
    }

    /// <summary>
    /// A word that Tino's game asks for by its first sound starts with the very vowel that the game says for its letter: German says
    /// a vowel's letter long ("[[e:]]", as in "Esel"), so "Elefant", whose e is short, is no such word; English says it short.
    /// </summary>
    [Theory]
    [InlineData("de")]
    [InlineData("en")]
    public void AWordAskedForByItsVowelStartsWithTheVowelThatIsSaid(string language)
    {
        var entries = language == "de" ? GermanWords.All : EnglishWords.All;
        var asked = entries.Where(entry => entry.Start == WordStart.Vowel && entry.Phonemes is not null).ToList();

        Assert.NotEmpty(asked);
        Assert.Empty(asked.Where(entry =>
        {
            var sound = Letters.SoundOf(entry.First[0]);
            var vowel = (language == "de" ? sound.De : sound.En)[2..^2];
            return !entry.Phonemes!.StartsWith(vowel, StringComparison.Ordinal)
                || (entry.Phonemes.Length > vowel.Length && entry.Phonemes[vowel.Length] == ':');
        }).Select(entry => $"{entry.Syllables}: {entry.Phonemes}"));
    }

    /// <summary>
    /// Rara is a girl, with pigtails: whatever names her says "she" and "sie" of her, in every game. A line that names her and says "he",
    /// "him" or "his", "er", "ihn", "ihm" or "sein" was said of her, since no other boy or masculine thing shares a line with her.
    /// </summary>
    [Fact]
    public void WhatIsSaidOfRaraCallsHerShe()
    {
        var english = new Regex(@"\b(he|he's|he'll|him|his|himself)\b", RegexOptions.IgnoreCase);
        var german = new Regex(@"\b(er|ihn|ihm|sein|seine|seinen|seinem|seiner|seines)\b", RegexOptions.IgnoreCase);
        var lines = new Catalog().Scenes.Select(scene => scene.GetType().Assembly).Append(typeof(Cast).Assembly).Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => LineScript.Of(type).Concat(LineScript.TemplatesOf(type)))
            .Where(line => line.De.Contains("Rara", StringComparison.Ordinal) || line.En.Contains("Rara", StringComparison.Ordinal))
            .ToList();

        Assert.Contains(lines, line => line.En.StartsWith("Rara is still asleep", StringComparison.Ordinal));
        Assert.Empty(lines.Where(line => english.IsMatch(line.En) || german.IsMatch(line.De))
            .Select(line => $"{line.Key}: {line.De} / {line.En}"));
    }
}
