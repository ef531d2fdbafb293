namespace Korvani.Episodes.E4.CaptureTheThinkers;

internal static class CaptureTheThinkersLines
{
    public static readonly Line Title = new(de: "Fang die Denker", en: "Catch the thinkers");

    public static readonly Line Greeting = new(
        de: "Oh nein! Der Chaoskäfer hat den Denkern ihre Denkkraft stibitzt.",
        en: "Oh no! The chaos bug has pinched the thinkers' thinking power.");

    public static readonly Line Crowd = new(de: "Schau, wie viele Denker hier stehen.", en: "Look how many thinkers are standing here.");

    public static readonly Line Mixing = new(de: "Hui, jetzt wirbeln sie durcheinander!", en: "Whoosh, now they are all mixed up!");

    public static readonly Line Board = new(
        de: "Schau auf die Tafel. Diesen Denker suchen wir.",
        en: "Look at the board. That is the thinker we are looking for.");

    public static readonly Line DrawALoop = new(
        de: "Zieh mit dem Finger einen Kreis um ihn herum.",
        en: "Draw a circle around him with your finger.");

    public static readonly Line[] Shuffle =
    [
        new(de: "Wer ist auf der Tafel? Fang ihn mit einem Kreis!", en: "Who is on the board? Catch him with a circle!"),
        new(de: "Such den Denker von der Tafel.", en: "Find the thinker from the board."),
    ];

    public static readonly Line[] Correct =
    [
        new(de: "Hurra, er kann wieder denken!", en: "Hooray, he can think again!"),
        new(de: "Super gefangen! Das Tor geht auf.", en: "Well caught! The gate is opening."),
        new(de: "Genau der! Weiter geht's.", en: "That's the one! Let's go on."),
    ];

    public static readonly Line NotClosed = new(de: "Mach deinen Kreis ganz zu.", en: "Close your circle all the way.");

    public static readonly Line ChaosBugCaught = new(de: "Nicht den Chaoskäfer! Fang nur den Denker.",
        en: "Not the chaos bug! Catch only the thinker.");

    public static readonly Line Overflow = new(de: "Das sind zu viele. Kreise nur einen ein.", en: "That is too many. Circle just one.");

    public static readonly Line Mismatch = new(de: "Der sieht anders aus. Schau auf die Tafel.",
        en: "That one looks different. Look at the board.");

    public static readonly Line Hint = new(
        de: "Schau, so geht's: ein Kreis um den Denker von der Tafel.",
        en: "Look, like this: a circle around the thinker from the board.");
}
