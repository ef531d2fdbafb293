/*
 * Holds the spoken texts of a game about matching pictures to the five senses, each in German and
 * English. They fall into an explanation, a question and a confirming answer for each sense,
 * instructions for different ways the pictures behave, and replies to attempts that fall short.
 * The fields are fixed when the class is first used and hold no game state.
 */
namespace Korvani.Episodes.E7.WhatchaX;

internal static class SenseSortingLines
{
    public static readonly Line Title = new(de: "Welcher Sinn passt?", en: "Which sense is it?");

    /// <summary>
    /// The texts are split only for line length. The space before each closing quote keeps the
    /// words apart where the pieces join, as in "und " and "fühlen".
    /// </summary>
    public static readonly Line FiveSenses = new(
        de: "Wir haben fünf Sinne. Wir sehen mit den Augen, hören mit den Ohren, riechen mit der Nase, schmecken mit der Zunge und " +
            "fühlen mit der Haut.",
        en: "We have five senses. We see with our eyes, hear with our ears, smell with our nose, taste with our tongue and feel with our " +
            "skin.");

    /// <summary>
    /// The five questions run in the order of the explanation: seeing, hearing, smelling, tasting,
    /// touching. The answers below keep that order, so a new sense needs an entry in both.
    /// </summary>
    public static readonly Line WhichForSeeing = new(de: "Welches Bild gehört zum Sehen?", en: "Which picture goes with seeing?");

    public static readonly Line WhichForHearing = new(de: "Welches Bild gehört zum Hören?", en: "Which picture goes with hearing?");

    public static readonly Line WhichForSmelling = new(de: "Welches Bild gehört zum Riechen?", en: "Which picture goes with smelling?");

    public static readonly Line WhichForTasting = new(de: "Welches Bild gehört zum Schmecken?", en: "Which picture goes with tasting?");

    public static readonly Line WhichForTouching = new(de: "Welches Bild gehört zum Fühlen?", en: "Which picture goes with touching?");

    public static readonly Line WeSeeIt = new(de: "Ja! Das sehen wir mit unseren Augen.", en: "Yes! We see that with our eyes.");

    public static readonly Line WeHearIt = new(de: "Ja! Das hören wir mit unseren Ohren.", en: "Yes! We hear that with our ears.");

    public static readonly Line WeSmellIt = new(de: "Ja! Das riechen wir mit unserer Nase.", en: "Yes! We smell that with our nose.");

    public static readonly Line WeTasteIt = new(de: "Ja! Das schmecken wir mit unserer Zunge.", en: "Yes! We taste that with our tongue.");

    public static readonly Line WeFeelIt = new(de: "Ja! Das fühlen wir mit unserer Haut.", en: "Yes! We feel that with our skin.");

    public static readonly Line DragToTheFriend = new(
        de: "Zieh das passende Bild zu unserem Freund.", en: "Drag the right picture to our friend.");

    /// <summary>
    /// For pictures that move but stay the same, so the child has to catch the right one.
    /// </summary>
    public static readonly Line CatchTheWobbly = new(
        de: "Die Bilder wackeln hin und her. Halt das passende fest und zieh es zu unserem Freund.",
        en: "The pictures wobble about. Catch the right one and drag it to our friend.");

    /// <summary>
    /// Here the picture itself changes, so the moment of holding it decides the answer, and the
    /// text asks the child to wait for a match.
    /// </summary>
    public static readonly Line CatchTheChanging = new(
        de: "Das Bild wechselt immer wieder. Halt es fest, wenn es passt, und zieh es zu unserem Freund.",
        en: "The picture keeps changing. Hold it when it's the right one, and drag it to our friend.");

    /// <summary>
    /// Speaks only of the distance dragged and does not judge the choice, unlike the next two
    /// replies.
    /// </summary>
    public static readonly Line AllTheWay = new(
        de: "Zieh das Bild ganz bis zu unserem Freund.", en: "Drag the picture all the way to our friend.");

    public static readonly Line TryAnother = new(de: "Probier ein anderes Bild!", en: "Try a different picture!");

    /// <summary>
    /// Says the picture belongs elsewhere without naming the sense, so the answer is not given
    /// away.
    /// </summary>
    public static readonly Line OtherSense = new(de: "Hm, das gehört zu einem anderen Sinn.", en: "Hmm, that goes with a different sense.");

    public static readonly Line AllBoxesFull = new(de: "Alle Kästchen sind voll!", en: "All the boxes are full!");

    public static readonly Line YouKnowTheSenses = new(de: "Super! Du kennst deine fünf Sinne.",
        en: "Brilliant! You know your five senses.");
}
