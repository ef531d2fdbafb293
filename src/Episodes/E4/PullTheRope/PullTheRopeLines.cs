/*
 * Holds what is said in the game, in German and English, along with its title. PullTheRopeScene
 * passes the lines to the voice players, the tutorial and the help, and the order within an array
 * gives the clip numbers.
 */
namespace Korvani.Episodes.E4.PullTheRope;

internal static class PullTheRopeLines
{
    public static readonly Line Title = new(de: "Zieh am Seil", en: "Pull the rope");

    public static readonly Line Greeting = new(
        de: "Die Denker wollen picknicken! Lass ihre Äpfel im Korb hinunter auf den Tisch.",
        en: "The thinkers want a picnic! Let their apples down in the basket onto the table.");

    public static readonly Line Task = new(
        de: "Schieb das orange Rad. Bring den Korb in den leuchtenden Rahmen.",
        en: "Slide the orange wheel. Bring the basket into the glowing frame.");

    public static readonly Line TutorialDone = new(de: "Genau so! Das Seil trägt den Korb.",
        en: "Just like that! The rope carries the basket.");

    /// <summary>
    /// Serves both as the help's line and as the last clip of PullTheRopeHelpAndTutorial, which
    /// finds it by its place at the end.
    /// </summary>
    public static readonly Line Hint = new(
        de: "Schieb die Räder hin und her, bis der Korb im Rahmen hängt.",
        en: "Slide the wheels back and forth until the basket hangs in the frame.");

    public static readonly Line[] Rounds =
    [
        new(de: "Los geht's!", en: "Here we go!"),
        new(de: "Noch ein Korb. Welches Rad lässt ihn hinunter?", en: "Another basket. Which wheel lets it down?"),
        new(de: "Jetzt sind es mehr Räder. Probier sie aus!", en: "Now there are more wheels. Try them out!"),
        new(de: "Der letzte Korb! Du schaffst das.", en: "The last basket! You can do it."),
        new(de: "Alle Äpfel sind auf dem Tisch. Danke, kluger Kopf!", en: "All the apples are on the table. Thank you, clever thinker!"),
    ];

    public static readonly Line[] Success =
    [
        new(de: "Super gezogen!", en: "Great pulling!"),
        new(de: "Der Korb sitzt!", en: "The basket is in place!"),
        new(de: "Prima, weiter so!", en: "Well done, keep going!"),
    ];
}
