/*
 * Holds the fruit salad's texts in German and English, which FruitSaladScene hands to the game,
 * the tutorial and the help. Some are only parts of a sentence that FruitSaladHelpAndTutorial
 * joins with the fruit's name.
 */
namespace Korvani.Episodes.E3.FruitSalad;

internal static class FruitSaladLines
{
    public static readonly Line Title = new(de: "Obstsalat", en: "Fruit salad");

    public static readonly Line[] Openers =
    [
        Cast.Zodi.Says(de: "Jetzt schneiden wir:", en: "Now let's cut:"),
        Cast.Zodi.Says(de: "Hier kommt:", en: "Here comes:"),
    ];

    public static readonly Line IntoTheBowl = Cast.Zodi.Says(
        de: "Super! Jetzt leg alle Stücke in die Schüssel.",
        en: "Great! Now put all the pieces into the bowl.");

    /// <summary>
    /// Ends openly, because the fruit's own clip follows it, and then Step1B.
    /// </summary>
    public static readonly Line Step1A = Cast.Zodi.Says(de: "Wir machen Obstsalat! Dieses Obst heißt",
        en: "Let's make a fruit salad! This fruit is called");

    public static readonly Line Step1B = Cast.Zodi.Says(
        de: "Fahr mit dem Finger die Linie entlang, dann schneidest du es.",
        en: "Run your finger along the line to cut it.");

    // The English name comes between the two, on its own, so that it never has to fit into a German sentence.
    public static readonly Line Step2A = Cast.Zodi.Says(de: "Prima, ein Schnitt!", en: "Well done, one cut through");

    /// <summary>
    /// Comes after Step2A, the article and the fruit's name: "Well done, one cut through the apple.
    /// Now cut it once more."
    /// </summary>
    public static readonly Line Step2B = Cast.Zodi.Says(de: "Schneide es jetzt noch einmal durch.", en: "Now cut it once more.");

    /// <summary>
    /// Used in two places: as the help's hint and after a run of missed drops.
    /// </summary>
    public static readonly Line DragHint = new(de: "Zieh die Stücke in die Schüssel.", en: "Drag the pieces into the bowl.");

    public static readonly Line CutHint = new(de: "Fahr mit dem Finger die Linie entlang.", en: "Run your finger along the line.");

    public static readonly Line Outro = Cast.Zodi.Says(
        de: "Mmh, was für ein bunter Obstsalat! Den essen wir auf meiner Party.",
        en: "Mmm, what a colourful fruit salad! We'll eat it at my party.");
}
