namespace Korvani.Episodes.E8.HungryFish;

internal static class HungryFishLines
{
    public static readonly Line Title = new(de: "Hungrige Fische", en: "Hungry fish");

    public static readonly Line[] GameBegin =
    [
        new(de: "Die Fische haben Hunger! Jeder Fisch frisst nur Blasen mit seinem Buchstaben.",
            en: "The fish are hungry! Each fish only eats bubbles with its own letter."),
    ];

    public static readonly Line TapAFish = new(de: "Tippe auf einen Fisch.", en: "Tap a fish.");

    public static readonly Line HoldToSwim = new(
        de: "Halte deinen Finger auf das Wasser. Der Fisch schwimmt zu deinem Finger.",
        en: "Keep your finger on the water. The fish swims to your finger.");

    public static readonly Line TutorialDone = new(
        de: "Lecker! Friss alle Blasen mit diesem Buchstaben.",
        en: "Yummy! Eat all the bubbles with that letter.");

    /// <summary>Around the chosen fish's letter.</summary>
    public static readonly Line[] FishHelp =
    [
        new(de: "Dieser Fisch frisst nur", en: "This fish only eats"),
        new(de: "Such die Blasen mit diesem Laut!", en: "Find the bubbles with that sound!"),
    ];

    /// <summary>Three ways round the fish's letter, two clips each.</summary>
    public static readonly Line[] LetterHelp =
    [
        new(de: "Dein Fisch sucht", en: "Your fish is looking for"),
        new(de: "Schwimm zu einer Blase mit diesem Buchstaben.", en: "Swim to a bubble with that letter."),
        new(de: "Hör gut hin:", en: "Listen carefully:"),
        new(de: "Welche Blasen klingen so?", en: "Which bubbles sound like that?"),
        new(de: "Der Fisch hat Hunger auf", en: "The fish is hungry for"),
        new(de: "Findest du noch eine Blase?", en: "Can you find another bubble?"),
    ];

    /// <summary>Two ways round the wrong bubble's letter.</summary>
    public static readonly Line[] SecondMistake =
    [
        new(de: "Oh, das war", en: "Oh, that was"),
        new(de: "Das mag dieser Fisch nicht.", en: "This fish doesn't like that one."),
        new(de: "Hm, diese Blase ist", en: "Hmm, that bubble is"),
        new(de: "Such eine andere Blase.", en: "Look for another bubble."),
    ];

    /// <summary>Around the fish's own letter.</summary>
    public static readonly Line[] FourthMistake =
    [
        new(de: "Denk dran, dein Fisch frisst nur", en: "Remember, your fish only eats"),
        new(de: "Hör genau hin!", en: "Listen carefully!"),
    ];

    public static readonly Line[] EndOfRound =
    [
        new(de: "Satt und glücklich! Welcher Fisch ist jetzt dran?", en: "Full and happy! Which fish is next?"),
        new(de: "Mmh, lecker! Tippe auf den nächsten Fisch.", en: "Mmm, yummy! Tap the next fish."),
    ];

    public static readonly Line[] EndOfGame =
    [
        new(de: "Alle Fische sind satt. Das hast du toll gemacht!", en: "All the fish are full. Well done!"),
    ];

    public static readonly Line[] FishSelectionIdle =
    [
        new(de: "Tippe auf einen Fisch, der noch Hunger hat.", en: "Tap a fish that is still hungry."),
        new(de: "Welcher Fisch soll fressen? Tippe ihn an.", en: "Which fish shall eat? Tap it."),
    ];

    /// <summary>While the tutorial runs, and after it.</summary>
    public static readonly Line[] SwimmingIdle =
    [
        new(de: "Halte deinen Finger auf das Wasser.", en: "Keep your finger on the water."),
        new(de: "Brauchst du Hilfe? Tippe auf den Hilfeknopf.", en: "Need some help? Tap the help button."),
    ];

    public static readonly Line[] Ouch =
    [
        new(de: "Autsch!", en: "Ouch!"),
        new(de: "Hoppla!", en: "Oops!"),
    ];
}
