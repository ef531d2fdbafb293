/*
 * Holds the texts of the clock game, each in German and English, as shared read-only fields. The
 * level tables pick the line that opens a round, while the scene hands the others to the tutorial,
 * the help and the voice players. Several lines state how many numbers are missing or strange, so
 * they must agree with the round data that uses them.
 */
namespace Korvani.Episodes.E11.ClockRepair;

internal static class ClockRepairLines
{
    /// <summary>
    /// Has no voice, unlike the other lines here.
    /// </summary>
    public static readonly Line Title = new(de: "Uhren reparieren", en: "Clock repair");

    public static readonly Line Intro = new(
        de: "Oh nein! Die Uhren in meiner Werkstatt haben Zahlen verloren. Hilfst du mir, sie zu reparieren?",
        en: "Oh no! The clocks in my workshop have lost some numbers. Will you help me mend them?", Cast.Tinky.Voice);

    public static readonly Line DragTask = new(
        de: "Zieh die passende Zahl in die Lücke.", en: "Drag the right number into the gap.", Cast.Tinky.Voice);

    /// <summary>
    /// Fits only a round with a RoundScore of 1, which is Easy's first.
    /// </summary>
    public static readonly Line OneMissing = new(
        de: "Hier fehlt eine Zahl. Welche ist es?", en: "One number is missing here. Which one is it?", Cast.Tinky.Voice);

    /// <summary>
    /// Opens rounds with two to six missing numbers.
    /// </summary>
    public static readonly Line SomeMissing = new(
        de: "Ein paar Zahlen sind abgefallen. Setz sie wieder ein!", en: "Some numbers have fallen off. Put them back!", Cast.Tinky.Voice);

    public static readonly Line ManyMissing = new(
        de: "So viele Lücken! Zähl rund um die Uhr von eins bis zwölf.", en: "So many gaps! Count round the clock from one to twelve.",
            Cast.Tinky.Voice);

    /// <summary>
    /// Speaks of one strange number, so the rounds that use it have NumberOfRandomInteractables at
    /// 1.
    /// </summary>
    public static readonly Line Stranger = new(
        de: "Pass auf: Eine Uhr hat nur die Zahlen von eins bis zwölf. Eine Zahl hier gehört auf keine Uhr.",
        en: "Careful: a clock only has the numbers from one to twelve. One number here belongs on no clock.", Cast.Tinky.Voice);

    public static readonly Line FirstShowdown = new(
        de: "Alle Lücken sind voll! Jetzt wandert der kurze Zeiger von Zahl zu Zahl und schaut, ob alles stimmt.",
        en: "All the gaps are full! Now the short hand goes from number to number and checks that everything is right.", Cast.Tinky.Voice);

    public static readonly Line SecondShowdown = new(
        de: "Der kurze Zeiger schaut nach.", en: "The short hand is checking.", Cast.Tinky.Voice);

    public static readonly Line Mended = new(
        de: "Die Uhr ist wieder heil und tickt!", en: "The clock is mended and ticking again!", Cast.Tinky.Voice);

    /// <summary>
    /// Tells the child that the piece has flown back, so it suits only a check that found a wrong
    /// number.
    /// </summary>
    public static readonly Line NotYet = new(
        de: "Eine Zahl war noch nicht an ihrem Platz. Sie ist zurückgeflogen. Versuch es noch einmal!",
        en: "A number wasn't in its place yet. It has flown back. Have another go!", Cast.Tinky.Voice);

    public static readonly Line NextClock = new(
        de: "Da kommt schon die nächste Uhr.", en: "Here comes the next clock.", Cast.Tinky.Voice);

    public static readonly Line AllMended = new(
        de: "Du hast alle Uhren repariert. Danke für deine Hilfe!", en: "You've mended all the clocks. Thank you for your help!",
            Cast.Tinky.Voice);

    /// <summary>
    /// Goes with the pen's demonstration, and only while the help's CanHelp holds.
    /// </summary>
    public static readonly Line Hint = new(
        de: "Zähl die Zahlen rund um die Uhr. Welche Zahl fehlt in der Lücke?",
        en: "Count the numbers round the clock. Which number is missing from the gap?", Cast.Tinky.Voice);
}
