/*
 * Holds the taught vocabulary as shared, ready-made lines, grouped into colours, fruits, vehicles,
 * flying things, articles and numbers. Games use the fields directly, take a number by its index,
 * or look up a colour by name to get its paint and word together. Static initializers run from top
 * to bottom, so the colour table has to stay below the colour words that it reads.
 */
namespace Korvani.Episodes.E3.Words;

/// <summary>The English words that the episode teaches. They are spoken in English whatever the app speaks.</summary>
public static class EnglishWords
{
    public static readonly Line Red = Line.English("red");
    public static readonly Line Orange = Line.English("orange");
    public static readonly Line Yellow = Line.English("yellow");
    public static readonly Line Green = Line.English("green");
    public static readonly Line Blue = Line.English("blue");
    public static readonly Line Purple = Line.English("purple");
    public static readonly Line Pink = Line.English("pink");
    public static readonly Line Brown = Line.English("brown");

    /// <summary>
    /// Of this group only "apple" takes "an". "Orange" is found among the colours above, as a
    /// single line for the word.
    /// </summary>
    public static readonly Line Apple = Line.English("apple");
    public static readonly Line Banana = Line.English("banana");
    public static readonly Line Pear = Line.English("pear");
    public static readonly Line Lemon = Line.English("lemon");
    public static readonly Line Strawberry = Line.English("strawberry");
    public static readonly Line Cherry = Line.English("cherry");
    public static readonly Line Grapes = Line.English("grapes");
    public static readonly Line Watermelon = Line.English("watermelon");
    public static readonly Line Kiwi = Line.English("kiwi");

    /// <summary>
    /// Each name in this group starts with a consonant, so with an article they all take A.
    /// </summary>
    public static readonly Line Bike = Line.English("bike");
    public static readonly Line Scooter = Line.English("scooter");
    public static readonly Line Motorbike = Line.English("motorbike");
    public static readonly Line Car = Line.English("car");
    public static readonly Line Taxi = Line.English("taxi");
    public static readonly Line Tractor = Line.English("tractor");
    public static readonly Line Lorry = Line.English("lorry");
    public static readonly Line Bus = Line.English("bus");

    /// <summary>The indefinite article, said as it is before a word: "a bus", "an apple".</summary>
    public static readonly Line A = Line.English("[[@]]");
    /// <summary>
    /// The form before a vowel sound, as in "an apple". Nothing in this class chooses between the
    /// two, so the caller has to.
    /// </summary>
    public static readonly Line An = Line.English("[[@n]]");

    public static readonly Line Plane = Line.English("plane");
    public static readonly Line Helicopter = Line.English("helicopter");
    public static readonly Line Rocket = Line.English("rocket");
    public static readonly Line Kite = Line.English("kite");
    public static readonly Line Balloon = Line.English("balloon");
    public static readonly Line Bird = Line.English("bird");
    public static readonly Line Butterfly = Line.English("butterfly");
    public static readonly Line Bee = Line.English("bee");

    public static readonly Line The = Line.English("the");

    /// <summary>From "zero" on, so that a number is its own index.</summary>
    public static readonly Line[] Numbers =
    [
        Line.English("zero"), Line.English("one"), Line.English("two"), Line.English("three"), Line.English("four"), Line.English("five"),
        Line.English("six"), Line.English("seven"), Line.English("eight"), Line.English("nine"), Line.English("ten"),
    ];

    /// <summary>A colour with its English word; <see cref="Color"/> is the paint.</summary>
    public sealed record ColorWord(string Name, Color Color, Line Word);

    /// <summary>
    /// Built once, when the class is initialized. If it stood above the colour fields, each Word
    /// would be captured before it was set. The paints are written with their full namespace
    /// because plain Colors means this property here. A new colour needs its field above and an
    /// entry here with a name of its own, since the lookup returns the first match.
    /// </summary>
    public static IReadOnlyList<ColorWord> Colors { get; } =
    [
        new("red", Stagecraft.Vocabulary.Colors.Red.Color, Red),
        new("orange", Stagecraft.Vocabulary.Colors.Orange.Color, Orange),
        new("yellow", Stagecraft.Vocabulary.Colors.Yellow.Color, Yellow),
        new("green", Stagecraft.Vocabulary.Colors.Green.Color, Green),
        new("blue", Stagecraft.Vocabulary.Colors.Blue.Color, Blue),
        new("purple", Stagecraft.Vocabulary.Colors.Purple.Color, Purple),
        new("pink", Stagecraft.Vocabulary.Colors.Pink.Color, Pink),
        new("brown", Stagecraft.Vocabulary.Colors.Brown.Color, Brown),
    ];

    /// <summary>
    /// Compares names exactly, case included: "red" gives the first entry, while "Red" or a colour
    /// outside the table makes First throw an InvalidOperationException. There is no null result to
    /// check for, so pass only names that are listed in Colors.
    /// </summary>
    public static ColorWord ColorNamed(string name) => Colors.First(color => color.Name == name);
}
