/*
 * Lists the characters that can appear on the buttons, with picture and spoken name. The scene
 * makes one button template from each entry and fills the sprite library from All, so the pair of
 * kind and label is the key that joins button, slot and picture. Rounds take characters from the
 * front of a list, which makes the order part of the game's difficulty.
 */
namespace Korvani.Episodes.E201.DataTreasure;

/// <summary>One character of a password: its kind, its name in the sprite library, its picture and how it is read aloud.</summary>
internal sealed record DataTreasureCharacter(string Kind, string Label, Sprite Picture, Line Reading);

/// <summary>The five kinds of characters that the buttons offer, each in the order in which the rounds take them.</summary>
internal static class DataTreasureCharacters
{
    /// <summary>
    /// These strings are the categories in the sprite library, and the password rule counts them as
    /// kinds; two kinds with one name would count as one.
    /// </summary>
    public const string Emojis = "Emojis";
    public const string Items = "Items";
    public const string Symbols = "Symbols";
    public const string Numbers = "Numbers";
    public const string Letters = "Letters";

    /// <summary>
    /// Rounds take at most the first seven, so moving an entry changes what the early rounds offer.
    /// </summary>
    public static readonly IReadOnlyList<DataTreasureCharacter> AllEmojis =
    [
        Emoji("grinning-face", "lachendes Gesicht", "laughing face"),
        Emoji("smiling-face-with-heart-eyes", "Herzaugen-Gesicht", "heart eyes face"),
        Emoji("winking-face", "zwinkerndes Gesicht", "winking face"),
        Emoji("smiling-face-with-sunglasses", "Gesicht mit Sonnenbrille", "face with sunglasses"),
        Emoji("face-with-tongue", "Gesicht mit Zunge", "face with its tongue out"),
        Emoji("star-struck", "Sternaugen-Gesicht", "star eyes face"),
        Emoji("partying-face", "Partygesicht", "party face"),
        Emoji("sleeping-face", "schlafendes Gesicht", "sleeping face"),
    ];

    /// <summary>
    /// The English noun serves as the label, so it must be unique within the list. One round takes
    /// all nine.
    /// </summary>
    public static readonly IReadOnlyList<DataTreasureCharacter> AllItems =
    [
        .. new[] { Nouns.Apple, Nouns.Ball, Nouns.Car, Nouns.Fish, Nouns.Flower, Nouns.House, Nouns.Cake, Nouns.Balloon, Nouns.Teddy }
            .Select(static noun => new DataTreasureCharacter(Items, noun.Singular.En, noun.Picture, noun.Singular)),
    ];

    public static readonly IReadOnlyList<DataTreasureCharacter> AllSymbols =
    [
        Symbol('!', "Ausrufezeichen", "exclamation mark"),
        Symbol('?', "Fragezeichen", "question mark"),
        Symbol('#', "Raute", "hash"),
        Symbol('@', "At-Zeichen", "at sign"),
        Symbol('+', "Plus", "plus"),
        Symbol('=', "Gleichheitszeichen", "equals sign"),
    ];

    /// <summary>
    /// The full name is needed here, because plain Numbers means the constant above.
    /// </summary>
    public static readonly IReadOnlyList<DataTreasureCharacter> AllNumbers =
    [
        .. Enumerable.Range(1, 9).Select(static number =>
            new DataTreasureCharacter(Numbers, $"{number}", Stagecraft.Vocabulary.Numbers.Picture(number),
                Stagecraft.Vocabulary.Numbers.Spoken(number))),
    ];

    public static readonly IReadOnlyList<DataTreasureCharacter> AllLetters =
    [
        .. "ABCDEFGHK".Select(static letter =>
            new DataTreasureCharacter(Letters, $"{letter}", Stagecraft.Vocabulary.Letters.Picture(letter, Palette.Orange.Shade(2)),
                Stagecraft.Vocabulary.Letters.NameOf(letter))),
    ];

    /// <summary>
    /// Builds a new list on each call, so a caller that needs it often should keep the result.
    /// </summary>
    public static IEnumerable<DataTreasureCharacter> All => [.. AllEmojis, .. AllItems, .. AllSymbols, .. AllNumbers, .. AllLetters];

    /// <summary>
    /// The stock name is used twice, to fetch the picture and as the label.
    /// </summary>
    private static DataTreasureCharacter Emoji(string stock, string de, string en) =>
        new(Emojis, stock, Sprite.Stock(stock), new Line(de, en));

    private static DataTreasureCharacter Symbol(char symbol, string de, string en) =>
        new(Symbols, $"{symbol}", PropArt.Glyph($"{symbol}", Palette.Purple.Shade(2)), new Line(de, en));
}
