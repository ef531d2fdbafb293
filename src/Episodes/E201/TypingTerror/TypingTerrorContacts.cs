namespace Korvani.Episodes.E201.TypingTerror;

/// <summary>
/// A friend in Bolu's phone book: the name to type, in capitals as on the keys, and what they say when called. Each key says its letter's
/// sound, so every name is one whose letters say the sounds heard in it.
/// </summary>
internal sealed record TypingTerrorContact(Character Friend, string Name, Line Says)
{
    public Line Hello => TypingTerrorLines.Hello.By(Friend.Voice);
}

internal static class TypingTerrorContacts
{
    public static readonly TypingTerrorContact Ono = new(Cast.Ono, "ONO", new(
        de: "Ich baue gerade eine große Sandburg. Tschüss!", en: "I'm building a big sandcastle. Bye!", Cast.Ono.Voice));

    public static readonly TypingTerrorContact Ava = new(Cast.Ava, "AVA", new(
        de: "Ich male gerade ein Bild für dich. Bis bald!", en: "I'm painting a picture for you. See you soon!", Cast.Ava.Voice));

    public static readonly TypingTerrorContact Leo = new(Cast.Leo, "LEO", new(
        de: "Ich spiele gerade Fußball. Bis später!", en: "I'm playing football. See you later!", Cast.Leo.Voice));

    public static readonly TypingTerrorContact Zodi = new(Cast.Zodi, "ZODI", new(
        de: "Ich zähle gerade meine Murmeln. Tschüss!", en: "I'm counting my marbles. Bye!", Cast.Zodi.Voice));

    public static readonly TypingTerrorContact Tino = new(Cast.Tino, "TINO", new(
        de: "Ich backe gerade einen Kuchen. Bis bald!", en: "I'm baking a cake. See you soon!", Cast.Tino.Voice));

    public static readonly TypingTerrorContact Zuri = new(Cast.Zuri, "ZURI", new(
        de: "Ich gieße gerade meine Blumen. Tschüss!", en: "I'm watering my flowers. Bye!", Cast.Zuri.Voice));

    public static readonly TypingTerrorContact Kosmo = new(Cast.Kosmo, "KOSMO", new(
        de: "Ich schaue mir gerade die Sterne an. Bis bald!", en: "I'm looking at the stars. See you soon!", Cast.Kosmo.Voice));

    public static readonly TypingTerrorContact Flexi = new(Cast.Flexi, "FLEXI", new(
        de: "Ich lese gerade ein Buch. Tschüss!", en: "I'm reading a book. Bye!", Cast.Flexi.Voice));

    public static readonly TypingTerrorContact Rara = new(Cast.Rara, "RARA", new(
        de: "Ich springe gerade Trampolin. Bis später!", en: "I'm bouncing on the trampoline. See you later!", Cast.Rara.Voice));

    /// <summary>Everyone in the phone book.</summary>
    public static readonly TypingTerrorContact[] PhoneBook = [Ono, Ava, Leo, Zodi, Tino, Zuri, Kosmo, Flexi, Rara];

    /// <summary>Easy, Medium, Pro: whom a round may ask for; short names first.</summary>
    public static readonly TypingTerrorContact[][] ByDifficulty =
    [
        [Ono, Ava, Leo],
        [Zodi, Tino, Zuri, Ono, Leo],
        [Kosmo, Flexi, Rara, Zodi, Zuri],
    ];

    public static int LongestName => PhoneBook.Max(static contact => contact.Name.Length);
}
