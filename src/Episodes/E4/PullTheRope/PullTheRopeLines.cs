namespace Korvani.Episodes.E4.PullTheRope;

internal static class PullTheRopeLines
{
    public static readonly Line Title = new(de: "Zieh am Seil", en: "Pull the rope");

    public static readonly Line Greeting = new(
        de: "Die Denker brauchen ihre Äpfel oben im Baumhaus!",
        en: "The thinkers need their apples up in the tree house!");

    public static readonly Line Task = new(
        de: "Schieb das orange Rad. Bring den Korb in den leuchtenden Rahmen.",
        en: "Slide the orange wheel. Bring the basket into the glowing frame.");

    public static readonly Line TutorialDone = new(de: "Genau so! Das Seil trägt den Korb.", en: "Just like that! The rope carries the basket.");

    public static readonly Line Hint = new(
        de: "Schieb die Räder hin und her, bis der Korb im Rahmen hängt.",
        en: "Slide the wheels back and forth until the basket hangs in the frame.");

    public static readonly Line[] Rounds =
    [
        new(de: "Los geht's!", en: "Here we go!"),
        new(de: "Noch ein Korb. Welches Rad hebt ihn hoch?", en: "Another basket. Which wheel lifts it up?"),
        new(de: "Jetzt sind es mehr Räder. Probier sie aus!", en: "Now there are more wheels. Try them out!"),
        new(de: "Der letzte Korb! Du schaffst das.", en: "The last basket! You can do it."),
        new(de: "Alle Äpfel sind oben. Danke, kluger Kopf!", en: "All the apples are up. Thank you, clever thinker!"),
    ];

    public static readonly Line[] Success =
    [
        new(de: "Super gezogen!", en: "Great pulling!"),
        new(de: "Der Korb sitzt!", en: "The basket is in place!"),
        new(de: "Prima, weiter so!", en: "Well done, keep going!"),
    ];
}
