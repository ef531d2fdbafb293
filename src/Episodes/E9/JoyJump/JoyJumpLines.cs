/*
 * Holds the texts of the joy jump game as German and English pairs, built once and never
 * reassigned; no entry depends on another, so their order is free.
 */
namespace Korvani.Episodes.E9.JoyJump;

internal static class JoyJumpLines
{
    public static readonly Line Title = new(de: "Freudensprung", en: "Joy jump");

    public static readonly Line Intro = new(
        de: "Diese Freunde sind so fröhlich, dass sie vor Freude hüpfen! Wir machen ein Foto von ihnen in der Luft.",
        en: "These friends are so happy that they're jumping for joy! Let's take a photo of them in the air.");

    /// <summary>
    /// Fits the step that a jump ends only if the child caused it: a trampoline friend's bounces
    /// don't count.
    /// </summary>
    public static readonly Line TapToJump = new(de: "Tipp einen Freund an, dann springt er hoch.", en: "Tap a friend to make them jump.");

    /// <summary>
    /// Heard to its end before the request to press, even when all faces are in the frame sooner.
    /// </summary>
    public static readonly Line AllInTheFrame = new(
        de: "Alle Gesichter müssen im Rahmen sein. Lass sie zusammen springen!",
            en: "Every face has to be inside the frame. Make them jump together!");

    public static readonly Line PressNow = new(de: "Jetzt! Drück schnell auf den Fotoknopf!", en: "Now! Quick, press the camera button!");

    public static readonly Line LevelCompleted = new(
        de: "Was für ein schönes Foto! Alle strahlen vor Freude.", en: "What a lovely photo! Everyone is beaming with joy.");

    /// <summary>
    /// Speaks of the last photo, so it suits only a good photo with no next step; with three
    /// levels, the third.
    /// </summary>
    public static readonly Line AllLevelsCompleted = new(
        de: "Fantastisch! Das war das letzte Foto. So viel Freude!", en: "Fantastic! That was the last photo. So much joy!");

    public static readonly Line Nearly = new(
        de: "Fast! Warte, bis alle Gesichter im Rahmen sind, und drück dann.",
            en: "Nearly! Wait until every face is inside the frame, then press.");

    /// <summary>
    /// The arrow appears after the last good photo too, so the wording promises no further level.
    /// </summary>
    public static readonly Line GoOn = new(
        de: "Was für ein Foto! Tipp auf den grünen Pfeil, dann geht es weiter.", en: "What a photo! Tap the green arrow to carry on.");

    public static readonly Line Hint = new(
        de: "Tipp die Freunde an, damit sie springen. Wenn alle im Rahmen sind, drück auf den Fotoknopf.",
        en: "Tap your friends so they jump. When they're all inside the frame, press the camera button.");
}
