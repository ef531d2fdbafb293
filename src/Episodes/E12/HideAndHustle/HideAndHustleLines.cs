/*
 * Holds the title and spoken lines in German and English, all but the title spoken by Rara. The
 * scene hands them to the tutorial, the hints, the outro and the voice players of the audio and
 * game controllers. Several lines serve in more than one place, so a new wording has to fit each
 * use.
 */
namespace Korvani.Episodes.E12.HideAndHustle;

internal static class HideAndHustleLines
{
    public static readonly Line Title = new(de: "Verstecken und Flitzen", en: "Hide and seek");

    public static readonly Line Intro = Cast.Rara.Says(
        de: "Wir spielen Verstecken! Oben siehst du, wen du dir merken sollst.",
        en: "Let's play hide and seek! The picture at the top shows who to keep an eye on.");

    /// <summary>
    /// Spoken as the tutorial's request, as the hint during the dash and as the first round's
    /// announcement.
    /// </summary>
    public static readonly Line Follow = Cast.Rara.Says(
        de: "Alle flitzen herum. Fahr mit dem Finger hinterher und schau genau, wohin es geht!",
        en: "Everyone's dashing about. Follow with your finger and watch where they go!");

    public static readonly Line WellFollowed = Cast.Rara.Says(de: "Ja, genau! Immer schön hinterher!",
        en: "Yes, that's it! Keep following!");

    public static readonly Line HidingNow = Cast.Rara.Says(de: "Achtung, jetzt verstecken sich alle!",
        en: "Look out, now everyone's hiding!");

    /// <summary>
    /// Serves the tutorial, the hint while everyone is hidden and the game controller's
    /// SearchVoice.
    /// </summary>
    public static readonly Line Search = Cast.Rara.Says(
        de: "Wer oben im Bild ist, hat sich versteckt. Wo? Tipp auf das Versteck!",
        en: "The one in the picture at the top is hiding. Where? Tap the hiding place!");

    public static readonly Line NewRound = Cast.Rara.Says(
        de: "Neue Runde! Schau oben, wen du dir jetzt merken sollst.", en: "New round! Look at the top to see who to watch now.");

    public static readonly Line Empty = Cast.Rara.Says(de: "Da ist niemand. Versuch es woanders!",
        en: "Nobody's there. Try somewhere else!");

    public static readonly Line Wrong = Cast.Rara.Says(de: "Oh, das ist jemand anders!", en: "Oh, that's someone else!");

    /// <summary>
    /// Announces that the real game starts now, so it fits only the tutorial's find; Found and
    /// FoundAgain share a voice player for the others.
    /// </summary>
    public static readonly Line FoundInTutorial = Cast.Rara.Says(
        de: "Genau, gefunden! Jetzt spielen wir richtig.", en: "That's right, found them! Now let's play for real.");

    public static readonly Line Found = Cast.Rara.Says(de: "Gefunden! Du hast gute Augen.", en: "Found them! You've got sharp eyes.");

    public static readonly Line FoundAgain = Cast.Rara.Says(de: "Super, gefunden!", en: "Brilliant, you found them!");

    public static readonly Line TheEnd = Cast.Rara.Says(de: "Das hat Spaß gemacht! Du findest jeden.",
        en: "That was fun! You can find anyone.");
}
