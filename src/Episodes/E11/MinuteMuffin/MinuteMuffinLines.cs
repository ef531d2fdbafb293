/*
 * Supplies the muffin game's title and the baker's spoken lines in German and English. The scene
 * hands these shared read-only objects to voice players, timelines, the tutorial and the idle
 * hints, so one entry can be heard in more than one situation. Several texts name quantities that
 * the scene sets separately, such as ten seconds, twenty minutes and three o'clock, so wording and
 * settings have to change together.
 */
namespace Korvani.Episodes.E11.MinuteMuffin;

public static class MinuteMuffinLines
{
    /// <summary>
    /// As a property this is evaluated at each use, so the static initialisers below do not depend
    /// on where it stands; a static field would have to precede them in the text.
    /// </summary>
    private static Voice Baker => Cast.Baker.Voice;

    public static readonly Line Title = new(de: "Muffins backen", en: "Baking muffins");

    public static readonly Line Greeting = new(
        de: "Heute backen wir Muffins! Dabei schauen wir genau auf die Uhr.",
        en: "Today we're baking muffins! And we'll keep an eye on the clock.", Baker);

    /// <summary>
    /// Serves as the first task, the tutorial's request and the later hint, so the wording must
    /// suit a repeat.
    /// </summary>
    public static readonly Line DoughTask = new(
        de: "Zieh alle Zutaten in die Schüssel.", en: "Drag all the ingredients into the bowl.", Baker);

    /// <summary>
    /// The ten seconds match the minimum gesture duration set on the bowl and the ten entries of
    /// Counting.
    /// </summary>
    public static readonly Line StirTask = new(
        de: "Jetzt wird gerührt! Fahr mit dem Finger in der Schüssel hin und her. Ich zähle zehn Sekunden.",
        en: "Now let's stir! Move your finger to and fro in the bowl. I'll count ten seconds.", Baker);

    public static readonly Line OvenTask = new(
        de: "Fertig gerührt! Zieh die Muffinform in den Ofen.", en: "All stirred! Drag the muffin tin into the oven.", Baker);

    /// <summary>
    /// Twenty minutes at five minutes per numeral puts the big hand on 20 / 5 = 4, provided baking
    /// starts on the hour. With 25 minutes the text would have to name the five.
    /// </summary>
    public static readonly Line BakingTime = new(
        de: "Muffins brauchen zwanzig Minuten im Ofen. Jetzt ist es drei Uhr. Steht der große Zeiger auf der Vier, sind sie fertig.",
        en: "Muffins need twenty minutes in the oven. It's three o'clock now. When the big hand points to the four, they're ready.", Baker);

    public static readonly Line WatchTheHand = new(
        de: "Schau, wie der große Zeiger wandert!", en: "Watch the big hand move!", Baker);

    public static readonly Line Ready = new(
        de: "Zwanzig Minuten sind um! Tipp schnell auf den Ofen!", en: "Twenty minutes are up! Quick, tap the oven!", Baker);

    public static readonly Line TakenOutInTime = new(de: "Genau richtig gebacken!", en: "Baked just right!", Baker);

    public static readonly Line TakenOutDark = new(
        de: "Oh, sie sind etwas dunkel geworden. Sie schmecken trotzdem!", en: "Oh, they've gone a bit dark. They still taste good!",
            Baker);

    public static readonly Line FrostingTask = new(
        de: "Welcher Guss soll auf deinen Muffin? Zieh ihn auf den Muffin.", en: "Which icing would you like? Drag it onto the muffin.",
            Baker);

    public static readonly Line NiceFrosting = new(de: "Mmh, das sieht lecker aus!", en: "Mmm, that looks tasty!", Baker);

    public static readonly Line DecorationTask = new(
        de: "Jetzt verzieren wir ihn! Zieh Sachen vom Regal auf den Muffin.",
        en: "Now let's decorate it! Drag things from the shelf onto the muffin.", Baker);

    /// <summary>
    /// The whole list goes into one voice player, so praise can be added here without touching the
    /// scene.
    /// </summary>
    public static readonly IReadOnlyList<Line> NiceTopping =
    [
        new(de: "Lecker!", en: "Yummy!", Baker),
        new(de: "Das sieht toll aus!", en: "That looks lovely!", Baker),
        new(de: "Oh, wie schön!", en: "Oh, how pretty!", Baker),
    ];

    public static readonly Line Funny = new(de: "Hihi, das ist lustig!", en: "Hee hee, how funny!", Baker);

    public static readonly Line PressTheTick = new(
        de: "Bist du fertig? Dann tipp auf den grünen Haken.", en: "Have you finished? Then tap the green tick.", Baker);

    public static readonly Line Outro = new(
        de: "Dein Muffin ist fertig! Zwanzig Minuten im Ofen, und schon ist er lecker.",
        en: "Your muffin is ready! Twenty minutes in the oven, and now it's delicious.", Baker);

    /// <summary>Entry n speaks n + 1: the stirring counts down from ten.</summary>
    public static readonly IReadOnlyList<Line> Counting = [.. Enumerable.Range(1, 10).Select(number => Numbers.Spoken(number).By(Baker))];
}
