/*
 * Lists the cake's ingredients as one table of shelves and derives from it what the word audio
 * service is configured with. All flattens the shelves, and Words turns each noun into a
 * GermanWord with its gender, singular and plural, then adds the indefinite articles for subject
 * and object. A noun added to a shelf therefore reaches the audio configuration without a second
 * edit.
 */
using Korvani.Common.Services.Audio.Words;

namespace Korvani.Episodes.E2.BakingCake;

/// <summary>What a cake can be made of, shelf by shelf.</summary>
internal static class Pantry
{
    /// <summary>
    /// An index into Shelves counted from zero: 2 is the shelf of milk, honey and jam, so
    /// reordering the shelves means changing this number too.
    /// </summary>
    public const int LiquidsShelf = 2;

    public static readonly Shelve[] Shelves =
    [
        new([Nouns.Egg], 2, 4),
        new([
            Noun.Of(BakingCakeArt.Flour, "die Packung Mehl, Packungen Mehl", "bag of flour, bags of flour"),
            Noun.Of("butter", "der Block Butter, Blöcke Butter", "block of butter, blocks of butter"),
        ], 1, 3),
        new([
            Noun.Of(BakingCakeArt.Milk, "die Tüte Milch, Tüten Milch", "carton of milk, cartons of milk"),
            Noun.Of("honey-pot", "das Glas Honig, Gläser Honig", "jar of honey, jars of honey"),
            Noun.Of(BakingCakeArt.Jam, "das Glas Marmelade, Gläser Marmelade", "jar of jam, jars of jam"),
        ], 1, 3),
        new([Noun.Of(BakingCakeArt.Walnut, "die Walnuss, Walnüsse", "walnut, walnuts")], 3, 5),
    ];

    public readonly record struct Shelve(Noun[] Choices, int Min, int Max);

    /// <summary>
    /// A lazy query that runs again at each enumeration, in shelf order: egg, flour, butter, milk
    /// and so on.
    /// </summary>
    public static IEnumerable<Noun> All => Shelves.SelectMany(shelf => shelf.Choices);

    public static string[] WordsOf(IEnumerable<Noun> nouns) => [.. nouns.Select(noun => noun.Singular.De)];

    public static WordAudioServiceBehaviourInstaller Words() => new()
    {
        WordAudioServiceConfig = new()
        {
            GermanWords = [.. All.Select(noun =>
                new GermanWord(
                    noun.Singular.De, Grammar.ToWordGender(noun.Gender), noun.Singular, noun.Plural, noun.Singular, noun.Plural))],
        },
        ArticlesConfig = new()
        {
            IndefiniteSingularArticles =
                [.. Articles(Declination.Nominativ, Grammar.OneAsSubject), .. Articles(Declination.Akkusativ, Grammar.OneAsObject)],
        },
    };

    private static IEnumerable<Article> Articles(Declination declination, Dictionary<Gender, Line> words) =>
        words.Select(word => new Article(word.Value.De, declination, Grammar.ToWordGender(word.Key), word.Value));
}
