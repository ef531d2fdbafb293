/*
 * Holds the boat ride's German and English texts, which BoatRideReduxScene reads while it builds
 * the game. The arrays become voice players handed to BoatRideReduxAudio, while the single lines
 * go to the tutorial, the hints, the outro timeline and the scene's title. Nothing here decides
 * when a line is heard.
 */
namespace Korvani.Episodes.E10.BoatRideRedux;

internal static class BoatRideReduxLines
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so this stays above the lines that pass it
    /// on; further down, they would be built before the voice is set.
    /// </summary>
    private static readonly Voice Captain = Cast.Captain.Voice;

    public static readonly Line Title = new(de: "Bootsfahrt mit Stickern", en: "Sticker boat ride");

    public static readonly Line Greeting = new(
        de: "Ahoi! Wir fahren den Fluss hinunter und sammeln Sticker. Zähl die Sticker oben im Kasten!",
        en: "Ahoy! We're sailing down the river to collect stickers. Count the stickers in the box at the top!", Captain);

    /// <summary>
    /// Serves twice, as the tutorial's question and as a hint during the rounds, so the wording has
    /// to fit both.
    /// </summary>
    public static readonly Line Steer = new(
        de: "Welche Zahl passt? Stell deine Spielfigur auf diese Seite oder tipp auf diese Seite.",
        en: "Which number is right? Put your toy figure on that side, or tap that side.", Captain);

    /// <summary>
    /// The controller plays these only when the round is not the first, which is why the text may
    /// speak of the river splitting again.
    /// </summary>
    public static readonly Line[] NextRound =
    [
        new(de: "Da vorne teilt sich der Fluss wieder!", en: "The river splits again up ahead!", Captain),
        new(de: "Schau in den Kasten. Wie viele Sticker sind es?", en: "Look in the box. How many stickers are there?", Captain),
    ];

    public static readonly Line[] PositiveFeedback =
    [
        new(de: "Richtig gezählt! Alle Sticker gehören uns.", en: "You counted right! All the stickers are ours.", Captain),
        new(de: "Super, das war der richtige Weg!", en: "Great, that was the right way!", Captain),
        new(de: "Gut gemacht, volle Fahrt voraus!", en: "Well done, sailor!", Captain),
    ];

    /// <summary>
    /// Another try means a new round: the number just missed has already left the controller's pool
    /// and returns only when that is refilled.
    /// </summary>
    public static readonly Line[] NegativeFeedback =
    [
        new(de: "Hier liegen keine Sticker. Zähl beim nächsten Mal noch einmal genau.",
            en: "There are no stickers here. Count carefully again next time.", Captain),
        new(de: "Oh, das war der andere Weg. Wir versuchen es gleich noch mal.",
            en: "Oh, that was the other way. We'll try again in a moment.", Captain),
    ];

    public static readonly Line[] Obstacles =
    [
        new(de: "Rums! Ein Stein!", en: "Bump! A rock!", Captain),
        new(de: "Hoppla, festhalten!", en: "Whoops, hold on tight!", Captain),
    ];

    public static readonly Line[] Inactivity =
    [
        new(de: "Zähl die Sticker im Kasten. Dann stell deine Figur auf die Seite mit der passenden Zahl.",
            en: "Count the stickers in the box. Then put your figure on the side with the right number.", Captain),
    ];

    public static readonly Line[] TutorialInactivity =
    [
        new(de: "Stell deine Spielfigur links oder rechts auf den Bildschirm.",
            en: "Put your toy figure on the left or the right of the screen.", Captain),
    ];

    public static readonly Line TapTheBox = new(
        de: "Schau, im Kasten siehst du die Sticker und zwei Zahlen.", en: "Look, the box shows the stickers and two numbers.", Captain);

    public static readonly Line Outro = new(
        de: "Was für eine Fahrt! Danke fürs Zählen und Steuern.", en: "What a trip! Thank you for counting and steering.", Captain);
}
