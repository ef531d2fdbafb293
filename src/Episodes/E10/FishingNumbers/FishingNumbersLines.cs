/*
 * Holds the spoken and shown texts of number fishing in German and English. FishingNumbersScene
 * hands them to the tutorial, the hints, the voice players and the outro. Lines made with
 * Cast.Captain.Says belong to the captain, the others name no speaker.
 */
namespace Korvani.Episodes.E10.FishingNumbers;

internal static class FishingNumbersLines
{
    public static readonly Line Title = new(de: "Zahlen angeln", en: "Number fishing");

    public static readonly Line Intro = Cast.Captain.Says(
        de: "In meiner Kiste fehlen Zahlen! Sie schwimmen unten im Wasser.",
        en: "Some numbers are missing from my box! They're swimming down in the water.");

    /// <summary>
    /// The shining gap is the first unfilled place, which the box marks with a ring; the hints use
    /// the same words for it.
    /// </summary>
    public static readonly Line Task = Cast.Captain.Says(
        de: "Zähl die Reihe in der Kiste: Welche Zahl gehört in die leuchtende Lücke? Zieh die Angelschnur durch die Kanäle zu ihr.",
        en: "Count along the row in the box: which number goes in the shining gap? Pull the fishing line through the channels to it.");

    /// <summary>
    /// A shorter form of the task, for a child who skips the tutorial.
    /// </summary>
    public static readonly Line Skipped = Cast.Captain.Says(
        de: "Angle die Zahl, die in die leuchtende Lücke gehört!", en: "Fish out the number that belongs in the shining gap!");

    /// <summary>
    /// Goes with the pen that draws the way through the channels; the next hint goes with the pen
    /// that taps the box. The two take turns.
    /// </summary>
    public static readonly Line HookHint = new(
        de: "Zieh die Angelschnur zu der Zahl, die in die leuchtende Lücke passt.",
        en: "Pull the fishing line to the number that fits the shining gap.");

    public static readonly Line BoxHint = new(
        de: "Schau in die Kiste und zähl die Reihe: Welche Zahl fehlt?",
        en: "Look at the box and count along the row: which number is missing?");

    public static readonly Line Hooked = new(de: "Angebissen!", en: "Got one!");
    public static readonly Line Reel = new(de: "Zieh sie hoch!", en: "Reel it in!");

    public static readonly Line DoesNotFit = new(
        de: "Die passt nicht in die Lücke. Zähl noch einmal nach.", en: "That one doesn't fit the gap. Count again.");

    public static readonly Line RowDone = new(
        de: "Die Reihe ist voll! Auf zur nächsten Stelle.", en: "The row is full! On to the next spot.");

    public static readonly Line End = Cast.Captain.Says(
        de: "Alle Reihen sind voll. Danke, du kannst toll Zahlen angeln!",
            en: "Every row is full. Thank you, you're a real number fisher!");
}
