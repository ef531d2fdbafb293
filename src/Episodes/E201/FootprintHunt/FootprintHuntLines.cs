/*
 * Holds the game's title and its spoken lines in German and English. The scene hands them to its
 * tutorial, its idle hints and the audio steps of its flow, so one line can serve in two of these
 * places and has to make sense in both. A line takes its speaker as the last argument; the title
 * has none, and the thanks get theirs from the scene.
 */
namespace Korvani.Episodes.E201.FootprintHunt;

internal static class FootprintHuntLines
{
    /// <summary>
    /// A property rather than a field, so the static lines below can use it whatever the order of
    /// their initialisers.
    /// </summary>
    private static Voice Bolu => Cast.Bolu.Voice;

    public static readonly Line Title = new(de: "Die Spurensuche", en: "The footprint hunt");

    public static readonly Line Greeting = new(
        de: "Für ein Ratespiel haben mir meine Freunde ihre Handys geliehen. Wir dürfen hineinschauen: Wem gehört dieses wohl? Alles, " +
            "was wir am Handy machen, hinterlässt Spuren.",
        en: "My friends have lent me their phones for a guessing game. We're allowed to look inside: whose could this one be? Everything " +
            "we do on a phone leaves footprints.", Bolu);

    /// <summary>
    /// Asked in the tutorial until an app opens, and used again as the hint on the home screen.
    /// </summary>
    public static readonly Line OpenAnApp = new(
        de: "Tippe auf ein Bild auf dem Handy, dann geht es auf.", en: "Tap a picture on the phone, and it opens.", Bolu);

    public static readonly Line TapTheFootprints = new(
        de: "Da laufen Fußspuren herum! Tippe sie an.", en: "There are footprints running about! Tap them.", Bolu);

    public static readonly Line EachPrintShows = new(
        de: "Jede Spur deckt ein Stück vom Bild auf. Such in allen Apps weiter.",
        en: "Every footprint uncovers a piece of the picture. Keep looking in all the apps.", Bolu);

    public static readonly Line GoHome = new(
        de: "Hier sind keine Spuren mehr. Tippe unten auf den runden Knopf.",
            en: "There are no more footprints here. Tap the round button at the bottom.", Bolu);

    /// <summary>
    /// Played by the flow as the candidates appear, and again as the hint while the matching runs.
    /// </summary>
    public static readonly Line WhoseIsIt = new(
        de: "Jetzt siehst du das Bild. Zieh das Handy auf der Linie zu dem, dem es gehört.",
        en: "Now you can see the picture. Slide the phone along the line to the one it belongs to.", Bolu);

    /// <summary>Said as the footprints of a phone slid to someone else go back into its apps.</summary>
    public static readonly Line Wrong = new(
        de: "Hm, das passt nicht zum Bild. Die Spuren sind zurück ins Handy gelaufen: Such sie noch einmal und schau dir das Bild "
            + "gut an.",
        en: "Hmm, that doesn't match the picture. The footprints have run back into the phone: find them again and look closely at the "
            + "picture.", Bolu);

    /// <summary>
    /// Has no speaker here, because the owner changes from round to round: the scene gives the line
    /// each candidate's voice with By and plays the one that fits.
    /// </summary>
    public static readonly Line Thanks = new(de: "Danke, das ist mein Handy!", en: "Thank you, that's my phone!");

    /// <summary>Said after each phone, one for each round: what the footprints told, and what we do with a
    /// phone that is not ours.</summary>
    public static readonly Line[] Found =
    [
        new(de: "Richtig! Wir durften hineinschauen, weil unsere Freunde es erlaubt haben. Finden wir ein fremdes Handy, schauen wir " +
            "nicht hinein: Wir geben es einem Erwachsenen.",
            en: "That's right! We could look inside because our friends said we could. If we find someone else's phone, we don't look " +
                "inside: we give it to a grown-up.", Bolu),
        new(de: "Super! Was wir am Handy machen, hinterlässt Spuren, und andere können sie sehen. Darum überlegen wir gut, was wir damit " +
            "machen.",
            en: "Brilliant! What we do on a phone leaves footprints, and other people can see them. So we think carefully about what we " +
                "do on it.", Bolu),
    ];
}
