/*
 * Pairs each German text with its English counterpart in one Line, so that both are changed
 * together; the title is a bare Line, while the others pass through Cast.Explorer.Says and so
 * share one speaker.
 */
namespace Korvani.Episodes.E8.LetterRun;

/// <summary>An announcement is an opening and, in its second place, the word or the letter's sound, which the game fills in.</summary>
internal static class LetterRunLines
{
    public static readonly Line Title = new(de: "Buchstabenfahrt", en: "Letter run");

    public static readonly Line Intro = Cast.Explorer.Says(
        de: "Zuze fährt durchs Buchstabenland. Unterwegs hängen Buchstaben in der Luft.",
        en: "Zuze is driving through Letter Land. Letters hang in the air along the road.");

    public static readonly Line TapToJump = Cast.Explorer.Says(de: "Tippe, dann springt Zuze!", en: "Tap, and Zuze jumps!");

    /// <summary>
    /// Ends without a full stop since the word completes the sentence; a rewording in either
    /// language has to keep that gap at the very end.
    /// </summary>
    public static readonly Line WordOpening = Cast.Explorer.Says(de: "Wir sammeln die Buchstaben für das Wort",
        en: "Let's collect the letters for the word");

    public static readonly Line FirstLetterOpening = Cast.Explorer.Says(de: "Zuerst brauchen wir den Laut", en: "First we need the sound");

    public static readonly Line NextLetterOpening = Cast.Explorer.Says(de: "Jetzt brauchen wir den Laut", en: "Now we need the sound");

    /// <summary>
    /// The first sentence is complete by itself; only the second stays open, so the sound still
    /// comes last.
    /// </summary>
    public static readonly Line ThreeWrong = Cast.Explorer.Says(de: "Hör genau hin! Wir suchen den Laut",
        en: "Listen carefully! We are looking for the sound");

    public static readonly Line HelpFirst = Cast.Explorer.Says(
        de: "Tippe, wenn der Buchstabe kommt, dann springt Zuze hoch und fängt ihn.",
        en: "Tap when the letter comes, and Zuze jumps up and catches it.");

    public static readonly Line Whole = Cast.Explorer.Says(de: "Hurra! Wir haben das ganze Wort:", en: "Hooray! We have the whole word:");
}
