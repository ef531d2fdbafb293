/*
 * Holds the game's texts in German and English, each but the title with the voice that speaks it.
 * NumberOrderScene hands them to the tutorial, the help and the voice players of its rounds. The
 * hints for the first four rounds refer to the numbers of the matching rows in
 * NumberOrderLevels.Rounds, so a changed row needs its hint changed too.
 */
namespace Korvani.Episodes.E11.NumberOrder;

internal static class NumberOrderLines
{
    public static readonly Line Title = new(de: "Zahlen ordnen", en: "Number order");

    public static readonly Line Intro = new(
        de: "Die Zahlen der Uhr sind durcheinander! Sie wollen der Reihe nach stehen, von der kleinsten bis zur größten.",
        en: "The numbers from the clock are all mixed up! They want to stand in order, from the smallest to the biggest.",
            Cast.Explorer.Voice);

    public static readonly Line Task = new(
        de: "Zieh eine Zahl an ihren Platz. Die kleinste Zahl kommt nach links.",
        en: "Drag a number to its place. The smallest number goes on the left.", Cast.Explorer.Voice);

    /// <summary>
    /// Taken by position, not at random, from the second round on and starting over when they run
    /// out, so a line can meet more than one row and names no numbers.
    /// </summary>
    public static readonly IReadOnlyList<Line> RoundStart =
    [
        new(de: "Neue Zahlen! Bringst du sie in die richtige Reihe?", en: "New numbers! Can you put them in the right order?",
            Cast.Explorer.Voice),
        new(de: "Welche Zahl ist die kleinste? Die kommt nach links.", en: "Which number is the smallest? It goes on the left.",
            Cast.Explorer.Voice),
        new(de: "Hier sind noch mehr Zahlen. Von klein nach groß!", en: "Here are some more numbers. From small to big!",
            Cast.Explorer.Voice),
    ];

    /// <summary>
    /// One is drawn at random after whichever round was won, so each has to suit every row.
    /// </summary>
    public static readonly IReadOnlyList<Line> Praise =
    [
        new(de: "Super, jetzt stehen alle der Reihe nach!", en: "Brilliant, now they're all in order!", Cast.Explorer.Voice),
        new(de: "Toll gemacht! Genau wie auf der Uhr.", en: "Well done! Just like on the clock.", Cast.Explorer.Voice),
        new(de: "Prima, die Reihe stimmt!", en: "Great, the row is right!", Cast.Explorer.Voice),
    ];

    public static readonly Line FirstRoundHint = new(
        de: "Eins, zwei, drei: Welche Zahl kommt zuerst?", en: "One, two, three: which number comes first?", Cast.Explorer.Voice);

    public static readonly Line SecondRoundHint = new(
        de: "Zähl weiter: vier, fünf, sechs, sieben.", en: "Count on: four, five, six, seven.", Cast.Explorer.Voice);

    public static readonly Line ThirdRoundHint = new(
        de: "Die größte Zahl auf der Uhr ist die Zwölf. Sie kommt ganz nach rechts.",
        en: "The biggest number on the clock is twelve. It goes right at the end.", Cast.Explorer.Voice);

    /// <summary>
    /// Fits only the row 1, 3, 5, 7, 9, 11; the row of even numbers after it gets Hint instead.
    /// </summary>
    public static readonly Line FourthRoundHint = new(
        de: "Hier fehlt immer eine Zahl dazwischen: eins, drei, fünf …",
            en: "Here a number is missing in between each time: one, three, five…", Cast.Explorer.Voice);

    public static readonly Line Hint = new(
        de: "Such die kleinste Zahl. Sie kommt ganz nach links.", en: "Find the smallest number. It goes right at the start, on the left.",
            Cast.Explorer.Voice);
}
