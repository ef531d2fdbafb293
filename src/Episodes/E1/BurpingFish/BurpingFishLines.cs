/*
 * Holds the German and English wording of the fish game. The scene hands these lines to the
 * tutorial, to the numbered help steps and to the config from which the model speaks, so a changed
 * line can be heard in more than one place.
 */
namespace Korvani.Episodes.E1.BurpingFish;

internal static class BurpingFishLines
{
    public static readonly Line Title = new(de: "Die Rülpsfische", en: "The burping fish");

    public static readonly Line Greeting = new(de: "Diese Fische haben Wörter verschluckt!", en: "These fish have swallowed some words!");

    /// <summary>
    /// Serves both as the tutorial's second step and as the help for the Selection phase.
    /// </summary>
    public static readonly Line Choose = new(de: "Tippe auf einen Fisch.", en: "Tap one of the fish.");

    public static readonly Line Tickle = new(
        de: "Kitzle den Fisch! Fahre die Linie auf seinem Bauch nach.",
        en: "Tickle the fish! Trace the line on its tummy.");

    public static readonly Line Jumbled = new(de: "Hoppla, die Silben sind durcheinander!", en: "Oops, the syllables are all jumbled up!");

    public static readonly Line Arrange = new(
        de: "Hör dir die Blasen an. Zieh sie in der richtigen Reihenfolge in die Kreise.",
        en: "Listen to the bubbles. Drag them into the circles in the right order.");

    public static readonly Line Solved = new(
        de: "Richtig! Jetzt schmeckt das Wort. Sprich mit!",
        en: "That's right! Now the word is tasty. Say it with me!");
}
