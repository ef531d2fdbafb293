/*
 * Holds the texts of the number search in German and English, which the scene hands on to the
 * tutorial, the help and the voice players. Several lines state counts in words, so they hold only
 * while the town hides twelve numbers and praise comes at three, six and nine.
 */
namespace Korvani.Episodes.E11.DozenDigits;

public static class DozenDigitsLines
{
    public static readonly Line Title = new(de: "Zwölf Zahlen", en: "Twelve numbers");

    public static readonly Line Intro = new(
        de: "Oje! Der Wind hat die Zahlen von der Turmuhr geweht. Jetzt liegen sie überall in der Stadt. Hilfst du mir, alle zwölf zu " +
            "finden?",
        en: "Oh dear! The wind blew the numbers off the tower clock. Now they're all over town. Will you help me find all twelve?",
        Cast.Tinky.Voice);

    public static readonly Line TapTheNumber = new(
        de: "Da ist schon eine Zahl! Tipp sie an.", en: "There's a number already! Tap it.", Cast.Tinky.Voice);

    /// <summary>
    /// Queued behind the first number's own voice, and only if that number is tapped while the
    /// tutorial step asking for it is current.
    /// </summary>
    public static readonly Line DragToLook = new(
        de: "Super! Schieb die Stadt zur Seite und such die anderen Zahlen.",
            en: "Great! Slide the town sideways and look for the other numbers.",
        Cast.Tinky.Voice);

    public static readonly Line Hint = new(
        de: "Schieb die Stadt zur Seite. Der Pfeil zeigt dir, wo die nächste Zahl ist.",
            en: "Slide the town sideways. The arrow shows you where the next number is.",
        Cast.Tinky.Voice);

    public static readonly Line Three = new(de: "Schon drei Zahlen! Weiter so!", en: "Three numbers already! Keep going!",
        Cast.Tinky.Voice);

    public static readonly Line Six = new(de: "Sechs Zahlen! Die Hälfte ist geschafft.", en: "Six numbers! That's half of them.",
        Cast.Tinky.Voice);

    /// <summary>
    /// The remainder is spoken as fixed text: 12 - 9 = 3, so a different threshold or number of
    /// hideouts makes it wrong.
    /// </summary>
    public static readonly Line Nine = new(de: "Neun! Nur noch drei Zahlen.", en: "Nine! Only three more to go.", Cast.Tinky.Voice);

    /// <summary>
    /// Awaited by the clock's closing animation, so the twelfth point is given only after this has
    /// been said.
    /// </summary>
    public static readonly Line Outro = new(
        de: "Alle zwölf Zahlen sind wieder an der Uhr, von eins bis zwölf. Jetzt geht die Turmuhr wieder. Danke!",
        en: "All twelve numbers are back on the clock, from one to twelve. Now the tower clock works again. Thank you!", Cast.Tinky.Voice);

    /// <summary>
    /// Indexed by number - 1, so 1 gives "Eins" and 12 gives "Zwölf"; 0 or 13 throws. The English
    /// name comes from Numbers instead.
    /// </summary>
    private static readonly string[] GermanNames = ["Eins", "Zwei", "Drei", "Vier", "Fünf", "Sechs", "Sieben", "Acht", "Neun", "Zehn",
        "Elf", "Zwölf"];

    /// <summary>What a found digit says: its number.</summary>
    public static Line Found(int number) => new(de: $"Die {GermanNames[number - 1]}!", en: $"Number {Numbers.Spoken(number).En}!",
        Cast.Tinky.Voice);
}
