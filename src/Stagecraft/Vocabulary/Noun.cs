namespace Korvani.Stagecraft.Vocabulary;

/// <summary>The gender of a German noun.</summary>
public enum Gender
{
    Masculine,
    Feminine,
    Neuter,
}

/// <summary>The German case: "Das ist ein Apfel", "Gib mir einen Apfel", "mit einem Apfel".</summary>
public enum Case
{
    Nominative,
    Accusative,
    Dative,
}

/// <summary>A thing with a picture and a name in both languages. Its phrases are lines, to be spoken or put into a
/// sentence with <c>With</c>.</summary>
public sealed record Noun(Sprite Picture, Gender Gender, Line Singular, Line Plural)
{
    /// <summary>For the German nouns that take an ending outside the nominative: der Löwe, den Löwen.</summary>
    public bool IsWeak { get; init; }

    /// <summary>From the German noun with its article and plural, "der Apfel, Äpfel", and the English one, "apple, apples".</summary>
    public static Noun Of(Sprite picture, string german, string english)
    {
        if (german.Split(", ") is not [var withArticle, var plural] || english.Split(", ") is not [var one, var many])
            throw new FormatException($"A noun needs its singular and plural in both languages: {german} / {english}");

        var gender = withArticle[..4] switch
        {
            "der " => Gender.Masculine,
            "die " => Gender.Feminine,
            "das " => Gender.Neuter,
            _ => throw new FormatException($"\"{withArticle}\" lacks its article."),
        };
        return new Noun(picture, gender, new Line(withArticle[4..], one), new Line(plural, many));
    }

    public static Noun Of(string stockPicture, string german, string english) => Of(Sprite.Stock(stockPicture), german, english);

    /// <summary>"der Apfel", "the apple".</summary>
    public Line The(Case form = Case.Nominative)
    {
        var article = (Gender, form) switch
        {
            (Gender.Feminine, Case.Dative) or (Gender.Masculine, Case.Nominative) => "der",
            (Gender.Feminine, _) => "die",
            (_, Case.Dative) => "dem",
            (Gender.Masculine, _) => "den",
            _ => "das",
        };
        return new Line($"{article} {GermanSingular(form)}", $"the {Singular.En}");
    }

    /// <summary>"ein Apfel", "an apple".</summary>
    public Line A(Case form = Case.Nominative)
    {
        var startsWithVowelSound = "aeiou".Contains(Singular.En[0]) && !Singular.En.StartsWith("uni", StringComparison.Ordinal);
        return new Line($"{GermanOne(form)} {GermanSingular(form)}", $"{(startsWithVowelSound ? "an" : "a")} {Singular.En}");
    }

    /// <summary>"einen Apfel", "one apple"; "drei Äpfel", "three apples".</summary>
    public Line Amount(int count, Case form = Case.Nominative)
    {
        if (count == 1)
            return new Line($"{GermanOne(form)} {GermanSingular(form)}", $"one {Singular.En}");

        return new Line($"{Numbers.Spoken(count).De} {GermanPlural(form)}", $"{Numbers.Spoken(count).En} {Plural.En}");
    }

    /// <summary>
    /// The dative plural adds an n to a plural in -e, -el or -er: "mit drei Äpfeln", "mit zwei Kühen". Others stay as they are: "mit
    /// zwei Autos", "mit drei Brokkoli", and a measure before its noun, "mit drei Stück Käse".
    /// </summary>
    private string GermanPlural(Case form) =>
        form == Case.Dative && !Plural.De.Contains(' ') && (Plural.De.EndsWith('e') || Plural.De.EndsWith("el") || Plural.De.EndsWith("er"))
            ? Plural.De + "n"
            : Plural.De;

    private string GermanSingular(Case form) => IsWeak && form != Case.Nominative ? Plural.De : Singular.De;

    private string GermanOne(Case form) => (Gender, form) switch
    {
        (Gender.Feminine, Case.Dative) => "einer",
        (Gender.Feminine, _) => "eine",
        (_, Case.Dative) => "einem",
        (Gender.Masculine, Case.Accusative) => "einen",
        _ => "ein",
    };
}
