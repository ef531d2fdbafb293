using System.Collections;
using System.Reflection;
using Korvani.App;
using Korvani.Episodes.E8.CookingStew;
using Korvani.Episodes.E8.Extras;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Playtest.Tests.E8;

/// <summary>
/// Every game that shows pictures for a letter's sound, played to its win at each of its starts (the letter moves on at each start),
/// in both languages: every picture that it deals is either a word of the letter that says its sound where it teaches it, or one that
/// says the sound nowhere and does not write the letter. So no picture that starts with the very sound asked for is ever judged wrong.
/// </summary>
public sealed class SoundGamePicturesTests
{
    private const int MostStartsOfARandomLetter = 12;

    private static readonly string[] Games =
    [
        "FishingLetters", "FishingLettersBeach", "FishingLettersForest", "FishingLettersTown", "FishingLettersRiverside",
        "FishingLettersSnow", "FishingLettersUnderWater", "FishingLettersNightSky",
        "RuroGlowup", "RuroGlowupForest", "RuroGlowupRiverside", "RuroGlowupUnderWater",
        "JoyrideOfWords", "JoyrideOfWordsSnow",
        "BurpingOctopus", "BurpingOctopusTown", "BurpingOctopusSnow", "BurpingOctopusNightSky",
        "BakingCupcakesBeach", "BakingCupcakes",
        "CookingStewUnderWater", "CookingStew",
    ];

    public static TheoryData<string, string> GamesInEachLanguage()
    {
        var rows = new TheoryData<string, string>();
        foreach (var game in Games)
        {
            rows.Add(game, "de");
            rows.Add(game, "en");
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(GamesInEachLanguage))]
    public void EveryPictureOfEveryStartSaysTheSoundOnlyWhereItIsRight(string scene, string language)
    {
        using var app = new PlayHost();
        var played = new List<E8Letter>();
        IReadOnlyList<E8Letter> toPlay = [];
        for (var start = 0; start < MostStartsOfARandomLetter && (start == 0 || toPlay.Except(played).Any()); start++)
        {
            app.Start(new AppOptions { Scene = scene, Difficulty = 2, Language = language });
            var shown = new HashSet<E8Word>();
            E8Letter? letter = null;
            app.Solve(child =>
            {
                if (letter is null)
                    (letter, toPlay) = Letter(child);
                Collect(child, shown);
                return Task.CompletedTask;
            });

            Assert.NotNull(letter);
            Assert.NotEmpty(shown);
            played.Add(letter);
            var own = LetterLand.For(letter.Language).Words.CollectionOf(letter)!.Words;
            foreach (var word in shown)
            {
                if (!own.Contains(word))
                    Assert.False(word.ContainsLetter(letter) || word.SaysAnywhere(letter),
                        $"{scene}: \"{word}\" stands as a picture without {letter}, but says or writes it");
                else if (word.StartsWithLetter(letter))
                    Assert.True(word.StartsWithSoundOf(letter), $"{scene}: \"{word}\" does not start with the sound of {letter}");
                else
                    Assert.True(word.HoldsSoundOf(letter), $"{scene}: \"{word}\" does not hold the sound of {letter}");
            }
        }

        Assert.Empty(toPlay.Except(played));
    }

    /// <summary>The letter of this start, and the letters that the game plays over its starts: its area's, or
    /// those it picks among.</summary>
    private static (E8Letter Letter, IReadOnlyList<E8Letter> All) Letter(Child child)
    {
        if (child.Find<LetterOfTheGame>() is { } game)
            return (game.Chosen, game.AreaLetters.Letters);
        var stew = child.The<CookingStewGameController>();
        var playable = stew.Letters.Letters.Where(letter => stew.WordBundle.TryGetWordsWithLetter(letter, false, out var inside)
            && inside.Count >= CookingStewGameController.MinNumberOfItemsToSpawn).ToList();
        return (stew.Letter, playable);
    }

    /// <summary>Every word that a component of the scene holds in a public property, alone or in a list: what the game deals.</summary>
    private static void Collect(Child child, HashSet<E8Word> shown)
    {
        foreach (var component in child.All<Behaviour>())
        {
            foreach (var property in WordProperties(component.GetType()))
            {
                switch (property.GetValue(component))
                {
                    case E8Word word:
                        shown.Add(word);
                        break;
                    case IEnumerable words:
                        shown.UnionWith(words.OfType<E8Word>());
                        break;
                }
            }
        }
    }

    private static readonly Dictionary<Type, PropertyInfo[]> Properties = [];

    private static PropertyInfo[] WordProperties(Type type)
    {
        if (!Properties.TryGetValue(type, out var found))
        {
            found = [.. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property.GetIndexParameters().Length == 0
                && (property.PropertyType == typeof(E8Word) || typeof(IEnumerable<E8Word>).IsAssignableFrom(property.PropertyType)))];
            Properties[type] = found;
        }

        return found;
    }
}
