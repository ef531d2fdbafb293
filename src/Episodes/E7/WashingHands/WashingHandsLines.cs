/*
 * Holds the spoken texts of the hand washing in German and English. The scene hands most of them
 * to the controller as step lines, which are repeated as hints, and the rest frame the game: a
 * title, an introduction, and two remarks that belong to no single step.
 */
namespace Korvani.Episodes.E7.WashingHands;

internal static class WashingHandsLines
{
    public static readonly Line Title = new(de: "Hände waschen", en: "Washing hands");

    /// <summary>
    /// Said by the tutorial before the controller asks for the water, so it explains the germs but
    /// requests nothing.
    /// </summary>
    public static readonly Line Germs = new(
        de: "Auf unseren Händen sitzen winzige Keime. Mit Wasser und Seife waschen wir sie weg!",
        en: "Tiny germs sit on our hands. We wash them away with soap and water!");

    public static readonly Line Wet = new(de: "Zuerst machen wir die Hände nass. Tippe auf den Wasserhahn!",
        en: "First we get our hands wet. Tap the tap!");

    public static readonly Line Soap = new(de: "Jetzt kommt Seife dazu. Tippe auf die Seife!", en: "Now we need some soap. Tap the soap!");

    public static readonly Line Lather = new(
        de: "Reib die Handflächen aneinander, bis es schön schäumt!", en: "Rub your palms together until it's nice and foamy!");

    public static readonly Line Nails = new(
        de: "Auch um die Fingernägel herum wird geschrubbt. Nimm die Nagelbürste!",
            en: "We scrub around our fingernails too. Take the nail brush!");

    public static readonly Line Rub = new(
        de: "Jetzt die Handrücken, zwischen den Fingern und die Daumen. Reib weiter, bis die Keime weg sind!",
        en: "Now the backs of your hands, between your fingers and your thumbs. Keep rubbing until the germs have gone!");

    /// <summary>
    /// Follows the rubbing of the backs, gaps and thumbs, not the shorter lathering before it.
    /// </summary>
    public static readonly Line HowLong = new(
        de: "Richtig lange gewaschen: So lange, wie wir zweimal „Zum Geburtstag viel Glück“ singen.",
        en: "That's a proper wash: as long as singing Happy Birthday twice.");

    public static readonly Line Rinse = new(de: "Jetzt spülen wir den Schaum ab. Tippe auf den Wasserhahn!",
        en: "Now let's rinse off the foam. Tap the tap!");

    public static readonly Line Dry = new(de: "Zum Schluss trocknen wir die Hände ab. Nimm das Handtuch!",
        en: "Last of all, we dry our hands. Take the towel!");

    /// <summary>
    /// The line for Finish; the point is scored only after it has played, and it is never offered
    /// as a hint.
    /// </summary>
    public static readonly Line Clean = new(de: "Blitzsaubere Hände! Die Keime sind weg.", en: "Squeaky clean hands! The germs have gone.");

    /// <summary>
    /// Queued in front of the current step's own line, so it need not name what comes.
    /// </summary>
    public static readonly Line NotYet = new(de: "Warte, jetzt kommt erst etwas anderes.", en: "Wait, something else comes first.");
}
