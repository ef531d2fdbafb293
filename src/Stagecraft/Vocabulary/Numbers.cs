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

    public static Line Spoken(int number) => number >= 0 && number < Words.Count ? Words[number] : new Line($"{number}", $"{number}");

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
