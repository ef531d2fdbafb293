namespace Korvani.Episodes.E8.FishingLetters;

/// <summary>
/// What is said while fishing. A line that names the letter ends on "this sound", and the letter's own sound follows it, so that the
/// child hears the sound itself and never the letter's name.
/// </summary>
internal static class FishingLettersLines
{
    public static readonly Line Title = new(de: "Buchstaben angeln", en: "Letter fishing");

    public static readonly Line StartsWith = new(
        de: "Wir gehen angeln! Angle alles, was mit diesem Laut anfängt:",
        en: "Let's go fishing! Fish out everything that starts with this sound:");
    public static readonly Line StartsWithShort = new(de: "Angle alles, was mit diesem Laut anfängt:",
        en: "Fish out everything that starts with this sound:");
    public static readonly Line Inside = new(
        de: "Jetzt angle alles, in dem dieser Laut steckt, aber nicht am Anfang:",
        en: "Now fish out everything with this sound inside it, but not at the start:");
    public static readonly Line ForExample = new(de: "Zum Beispiel:", en: "For example:");
    public static readonly Line PullTheLine = new(
        de: "Leg deinen Finger auf den Haken und zieh die Schnur durch das Wasser bis zu einem Bild. Dann lass los.",
        en: "Put your finger on the hook and pull the line through the water to a picture. Then let go.");
    public static readonly Line TapToHear = new(de: "Tipp ein Bild an, dann hörst du sein Wort.", en: "Tap a picture to hear its word.");

    public static readonly Line HelpStartsWith = new(
        de: "Zieh die Schnur vom Haken zu einem Bild, das mit diesem Laut anfängt:",
        en: "Pull the line from the hook to a picture that starts with this sound:");
    public static readonly Line HelpInside = new(
        de: "Zieh die Schnur vom Haken zu einem Bild, in dem dieser Laut steckt:",
        en: "Pull the line from the hook to a picture with this sound inside it:");

    public static readonly Line DoesNotFit = new(de: "Hm, das passt nicht. Das werfen wir zurück.",
        en: "Hmm, that one doesn't fit. Let's throw it back.");
    public static readonly Line NextReef = new(de: "Toll geangelt! Da kommt schon das nächste Riff.",
        en: "Great fishing! Here comes the next reef.");
    public static readonly Line AllCaught = new(de: "Du hast alle Wörter mit diesem Laut geangelt:",
        en: "You've caught all the words with this sound:");
}
