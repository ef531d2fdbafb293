/*
 * Holds the spoken German and English texts of the balloon game, from greeting and task to the
 * feedback on taps and the words after a round. Title is the only line without a voice. Several
 * lines lean on what the child sees, above all the letter card at the top.
 */
namespace Korvani.Episodes.E203.BalloonPop;

internal static class BalloonPopLines
{
    /// <summary>
    /// Evaluated on each read, so the static lines below can use it whatever their order.
    /// </summary>
    private static Voice Ziziv => Cast.Ziziv.Voice;

    public static readonly Line Title = new(de: "Buchstabenballons", en: "Balloon pop");

    public static readonly Line Greeting = new(
        de: "Schau, die Buchstaben fliegen mit Luftballons davon! Wir holen sie zurück.",
        en: "Look, the letters are flying away on balloons! Let's bring them back.", Ziziv);

    /// <summary>
    /// Ends in a colon: the round's sound has to follow directly, or the request is incomplete.
    /// </summary>
    public static readonly Line Task = new(
        de: "Hör gut zu! Tippe auf die Luftballons mit diesem Laut:", en: "Listen carefully! Tap the balloons with this sound:", Ziziv);

    public static readonly Line TapRight = new(
        de: "Tippe auf einen Luftballon mit dem Buchstaben von der Karte oben.",
            en: "Tap a balloon with the letter from the card at the top.", Ziziv);

    public static readonly Line Different = new(
        de: "Der hat einen anderen Buchstaben. Schau auf die Karte!", en: "That one has a different letter. Look at the card!", Ziziv);

    /// <summary>After each round's letter, one for each round.</summary>
    public static readonly Line[] AfterRound =
    [
        new(de: "Super! Die sind alle wieder da. Jetzt kommt ein neuer Buchstabe.",
            en: "Brilliant! They're all back. Here comes a new letter.", Ziziv),
        new(de: "Toll gehört! Noch ein Buchstabe.", en: "Great listening! One more letter.", Ziziv),
        new(de: "Geschafft! Alle Buchstaben sind zurück in der Stadt.", en: "You did it! All the letters are back in town.", Ziziv),
    ];
}
