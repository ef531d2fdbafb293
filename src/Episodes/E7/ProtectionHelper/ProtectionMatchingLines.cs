/*
 * Holds the texts of the protection game in German and English, which ProtectionMatchingScene
 * hands out to the matches, the voice players, the tutorial and the help. A round asks with one of
 * the Ask lines, answers a wrong card with NotThisTime and a right one with the line paired to the
 * question. SomethingNew then leads to the next question, and WellProtected and YouKnowHow follow
 * each other at the win.
 */
namespace Korvani.Episodes.E7.ProtectionHelper;

internal static class ProtectionMatchingLines
{
    public static readonly Line Title = new(de: "Gut geschützt", en: "Keeping safe");

    public static readonly Line Welcome = new(
        de: "Unser Körper braucht Schutz: vor Sonne, Regen und Kälte, und wenn wir Fahrrad fahren.",
        en: "Our bodies need protecting: from the sun, the rain and the cold, and when we ride a bike.");

    public static readonly Line Task = new(
        de: "Schau, woran Lilu denkt. Zieh das, was sie schützt, zu ihr!",
            en: "Look at what Lilu is thinking of. Drag what protects her to her!");

    /// <summary>
    /// Serves both the tutorial's idle reminder and the later help; in the help the question of the
    /// round is asked again after it, so it must lead on to any of the four questions.
    /// </summary>
    public static readonly Line Reminder = new(de: "Zieh das Richtige zu Lilu.", en: "Drag the right thing to Lilu.");

    /// <summary>
    /// Repeated after a help reminder, so each question has to make sense without the line before
    /// it.
    /// </summary>
    public static readonly Line AskBike = new(de: "Lilu will Fahrrad fahren. Was schützt ihren Kopf?",
        en: "Lilu wants to ride her bike. What keeps her head safe?");

    public static readonly Line AskSun = new(de: "Die Sonne scheint ganz heiß. Was schützt Lilu vor der Sonne?",
        en: "The sun is very hot. What protects Lilu from the sun?");

    public static readonly Line AskSnow = new(de: "Wenn es schneit, ist es kalt. Was hält Lilu im Schnee warm?",
        en: "When it snows, it's cold. What keeps Lilu warm in the snow?");

    public static readonly Line AskRain = new(de: "Was hält Lilu trocken, wenn es regnet?", en: "What keeps Lilu dry when it rains?");

    public static readonly Line Helmet = new(de: "Genau! Beim Fahrradfahren tragen wir immer einen Helm.",
        en: "That's right! We always wear a helmet on a bike.");

    /// <summary>
    /// Names both right things because the same clip plays whichever of the two was dragged.
    /// </summary>
    public static readonly Line SunHatAndCream = new(
        de: "Richtig! Ein Sonnenhut und Sonnencreme schützen uns vor der Sonne.",
            en: "Yes! A sun hat and sun cream protect us from the sun.");

    public static readonly Line GlovesAndScarf = new(
        de: "Genau! Handschuhe und ein Schal halten uns im Schnee warm.", en: "That's right! Gloves and a scarf keep us warm in the snow.");

    public static readonly Line UmbrellaAndWellies = new(
        de: "Richtig! Ein Regenschirm und Gummistiefel halten uns trocken.", en: "Yes! An umbrella and wellies keep us dry.");

    public static readonly Line NotThisTime = new(
        de: "Hm, das schützt Lilu hier nicht. Probier etwas anderes!", en: "Hmm, that won't protect Lilu here. Try something else!");

    public static readonly Line AllTheWay = new(de: "Zieh es ganz bis zu Lilu.", en: "Drag it all the way to Lilu.");

    /// <summary>
    /// In the last round this comes straight after LastOne, so the two must sound right in a row.
    /// </summary>
    public static readonly Line SomethingNew = new(de: "Lilu denkt an etwas Neues.", en: "Lilu is thinking of something new.");

    public static readonly Line LastOne = new(de: "Jetzt kommt das Letzte!", en: "Here comes the last one!");

    public static readonly Line WellProtected = new(de: "Jetzt ist Lilu immer gut geschützt!", en: "Now Lilu is always well protected!");

    public static readonly Line YouKnowHow = new(de: "Super gemacht! Du weißt, wie wir uns schützen.",
        en: "Well done! You know how to keep safe.");
}
