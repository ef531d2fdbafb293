/*
 * Holds what is written and said in the background studio, each line in German and English. The
 * title is text without a voice; the others are spoken by Ava. The scene hands them to the
 * tutorial, the help hints, the voice players and the outro, so their wording has to agree with
 * what the controller does.
 */
namespace Korvani.Episodes.E5.PaintABackground;

internal static class PaintABackgroundLines
{
    /// <summary>
    /// Must stay above the lines: static fields are set in the order they are written, so a line
    /// placed earlier would receive a voice not yet assigned.
    /// </summary>
    private static readonly Voice Ava = Cast.Ava.Voice;

    public static readonly Line Title = new(de: "Ein Bühnenbild malen", en: "Paint a background");

    public static readonly Line Greeting = new(
        de: "Unser Theaterstück braucht ein Bühnenbild. Welches Bild möchtest du malen?",
        en: "Our play needs a background for the stage. Which picture would you like to paint?", Ava);

    public static readonly Line ChooseAPicture = new(
        de: "Tippe auf das Bild, das du malen möchtest.",
        en: "Tap the picture that you would like to paint.", Ava);

    public static readonly Line StartPainting = new(
        de: "Such dir am Rad eine Farbe aus und male mit dem Finger.",
        en: "Pick a colour on the wheel and paint with your finger.", Ava);

    /// <summary>
    /// The number in the text belongs to ColorsThreshold in the controller; change both together.
    /// </summary>
    public static readonly Line SixColours = new(
        de: "Schon sechs Farben! Wie bunt!",
        en: "Six colours already! How colourful!", Ava);

    /// <summary>
    /// Promises what BeginColoring does: the same template keeps its paint, another one starts as a
    /// fresh copy.
    /// </summary>
    public static readonly Line BackToThePictures = new(
        de: "Tippe wieder auf dein Bild, dann malst du weiter. Ein neues Bild fängt leer an.",
        en: "Tap your picture again to go on painting it. A new picture starts empty.", Ava);

    public static readonly Line HoldTheBin = new(
        de: "Halte den Mülleimer lange gedrückt, dann fängst du von vorn an.",
        en: "Hold the bin down for a while, and you start again.", Ava);

    public static readonly Line OnTheStage = new(
        de: "So sieht dein Bühnenbild auf der Bühne aus!",
        en: "That's how your background looks on the stage!", Ava);

    /// <summary>
    /// Names both answers to the question: the tick leads to Finish, the arrow to ExitPreview.
    /// </summary>
    public static readonly Line IsItFinished = new(
        de: "Ist dein Bild fertig? Dann tippe noch einmal auf den Haken. Mit dem Pfeil malst du weiter.",
        en: "Is your picture finished? Then tap the tick again. The arrow takes you back to painting.", Ava);

    public static readonly Line Wonderful = new(
        de: "Was für ein tolles Bühnenbild! Es kommt bei unserem Theaterstück auf die Bühne.",
        en: "What a wonderful background! It will be on the stage in our play.", Ava);

    /// <summary>
    /// Lists the tools by kind, so a change to the toolbar needs a change here.
    /// </summary>
    public static readonly Line ToolbarTip = new(
        de: "Hier unten suchst du dir einen Pinsel aus: rund, Stern oder weich. Oder ein Muster!",
        en: "Down here you choose a brush: round, star or soft. Or a pattern!", Ava);

    public static readonly Line FinishTip = new(
        de: "Wenn dein Bild fertig ist, tippe auf den grünen Haken.",
        en: "When your picture is finished, tap the green tick.", Ava);

    public static readonly Line SpinWheelTip = new(
        de: "Dreh das Rad mit dem Finger, dann findest du noch mehr Farben.",
        en: "Turn the wheel with your finger to find more colours.", Ava);
}
