namespace Korvani.Stagecraft.Vocabulary;

/// <summary>Numbers, spoken and pictured.</summary>
public static class Numbers
{
    /// <summary>From zero to twenty; entry n says n.</summary>
    public static readonly IReadOnlyList<Line> Words =
    [
        new("null", "zero"), new("eins", "one"), new("zwei", "two"), new("drei", "three"),
        new("vier", "four"), new("fünf", "five"), new("sechs", "six"), new("sieben", "seven"),
        new("acht", "eight"), new("neun", "nine"), new("zehn", "ten"), new("elf", "eleven"),
        new("zwölf", "twelve"), new("dreizehn", "thirteen"), new("vierzehn", "fourteen"), new("fünfzehn", "fifteen"),
        new("sechzehn", "sixteen"), new("siebzehn", "seventeen"), new("achtzehn", "eighteen"), new("neunzehn", "nineteen"),
        new("zwanzig", "twenty"),
    ];

    /// <summary>The same, always in English: for the English lessons.</summary>
    public static readonly IReadOnlyList<Line> English = [.. Words.Select(word => Line.English(word.En))];

    /// <summary>
    /// The number said as a word, up to ninety-nine, as each language puts it together: "einundzwanzig", "twenty-one". German takes
    /// "ein" before "und", never "eins". A number beyond is left in figures, which the voice reads out.
    /// </summary>
    public static Line Spoken(int number) => number switch
    {
        >= 0 and < 21 => Words[number],
        > 20 and < 100 => Composed(number / 10, number % 10),
        _ => new Line($"{number}", $"{number}"),
    };

    private static readonly (string De, string En)[] Tens =
    [
        ("", ""), ("zehn", "ten"), ("zwanzig", "twenty"), ("dreißig", "thirty"), ("vierzig", "forty"), ("fünfzig", "fifty"),
        ("sechzig", "sixty"), ("siebzig", "seventy"), ("achtzig", "eighty"), ("neunzig", "ninety"),
    ];

    private static Line Composed(int tens, int ones) => ones == 0
        ? new Line(Tens[tens].De, Tens[tens].En)
        : new Line($"{(ones == 1 ? "ein" : Words[ones].De)}und{Tens[tens].De}", $"{Tens[tens].En}-{Words[ones].En}");

    /// <summary>The number named as a thing: German writes it with a capital (die Drei), English as it is (number three).</summary>
    public static Line AsNoun(int number)
    {
        var word = Spoken(number);
        return new Line(de: char.ToUpperInvariant(word.De[0]) + word.De[1..], en: word.En);
    }

    /// <summary>Each number keeps its colour in every game.</summary>
    public static Color ColorOf(int number) => Palette.Bright[Maths.Wrap(number, Palette.Bright.Count)];

    /// <summary>The numeral in its colour, one unit high.</summary>
    public static Sprite Picture(int number) => PropArt.Glyph($"{number}", ColorOf(number).Shade(2));
}
