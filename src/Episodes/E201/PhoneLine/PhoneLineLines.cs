/*
 * Holds the title and the spoken texts of the phone line game, each in German and English. Texts
 * that end with Bolu are spoken in Bolu's voice; the title and the callers' lines name no voice.
 * The scene's tutorial says the greeting and then the two tasks in turn, and the tasks serve again
 * as hints. Calls and AfterCall are picked by the same round number.
 */
namespace Korvani.Episodes.E201.PhoneLine;

internal static class PhoneLineLines
{
    /// <summary>
    /// Read on each use, so the fields below can take the voice while they are being initialised,
    /// whatever their order.
    /// </summary>
    private static Voice Bolu => Cast.Bolu.Voice;

    public static readonly Line Title = new(de: "Die Telefonleitung", en: "The phone line");

    public static readonly Line Greeting = new(
        de: "Oje, die Telefonleitung ist ganz verknotet! So kommt kein Anruf durch.",
        en: "Oh dear, the phone line is all in a tangle! No call can get through like this.", Bolu);

    public static readonly Line PhonesTask = new(
        de: "Stell die beiden Telefone in ihre Halter, eins links und eins rechts.",
        en: "Put the two phones in their holders, one on the left and one on the right.", Bolu);

    public static readonly Line UntangleTask = new(
        de: "Jetzt zieh die roten Knoten, bis sich keine Leitungen mehr kreuzen. Das graue Kabel bleibt, wo es ist.",
        en: "Now drag the red knots until no lines cross any more. The grey cable stays where it is.", Bolu);

    public static readonly Line Crossed = new(
        de: "Hoppla, die Leitung liegt über dem grauen Kabel. Zieh sie weg davon.",
        en: "Oops, the line is over the grey cable. Drag it away from it.", Bolu);

    /// <summary>Who calls when the line is clear, one for each round: always somebody the child knows.</summary>
    public static readonly Line[] Calls =
    [
        new(de: "Klingeling! Hallo, hier ist Oma! Schön, deine Stimme zu hören.",
            en: "Ring, ring! Hello, it's Grandma! How lovely to hear your voice."),
        new(de: "Klingeling! Hallo, hier ist Papa. Ich bin bald zu Hause.", en: "Ring, ring! Hello, it's Dad. I'll be home soon."),
        new(de: "Klingeling! Hallo, hier ist dein Freund Ono. Spielen wir morgen?",
            en: "Ring, ring! Hello, it's your friend Ono. Shall we play tomorrow?"),
    ];

    /// <summary>
    /// Entry n answers entry n of Calls, so the two are reordered together: round 0 plays Grandma's
    /// call, then the line that names her. Both need PhoneLineLevels.Rounds entries, and the one
    /// saying that every line is clear belongs last.
    /// </summary>
    public static readonly Line[] AfterCall =
    [
        new(de: "Die Leitung ist frei! Oma kennen wir. Und noch eine Leitung ist verknotet.",
            en: "The line is clear! We know Grandma. And there's another tangled line.", Bolu),
        new(de: "Geschafft! Papa kennen wir gut. Noch eine Leitung!", en: "Well done! We know Dad well. One more line!", Bolu),
        new(de: "Alle Leitungen sind frei! Ruft jemand an, den du nicht kennst, hol einfach einen Erwachsenen.",
            en: "Every line is clear! If someone you don't know calls, just fetch a grown-up.", Bolu),
    ];
}
