/*
 * Supplies the German and English wording that BuildAClockScene shows or speaks. The two titles
 * carry no voice, while the other lines are given Tinky's. The scene picks the morning or evening
 * variant of title, intro and outro by its IsMorning flag and shares the remaining lines between
 * both.
 */
namespace Korvani.Episodes.E11.BuildAClock;

internal static class BuildAClockLines
{
    public static readonly Line Title = new(de: "Eine Uhr bauen", en: "Build a clock");

    public static readonly Line EveningTitle = new(de: "Noch eine Uhr bauen", en: "Build another clock");

    public static readonly Line MorningIntro = new(
        de: "Guten Morgen! Heute bauen wir eine Uhr, ganz wie du sie magst.",
        en: "Good morning! Today we're building a clock, just the way you like it.", Cast.Tinky.Voice);

    public static readonly Line EveningIntro = new(
        de: "Guten Abend! Bevor wir schlafen gehen, bauen wir noch eine Uhr.",
        en: "Good evening! Before bedtime, let's build one more clock.", Cast.Tinky.Voice);

    /// <summary>
    /// The count in the text matches the four part buttons the scene builds, so adding or removing
    /// a part means rewording it.
    /// </summary>
    public static readonly Line Task = new(
        de: "Tipp auf die vier Knöpfe. Jeder ändert ein Teil der Uhr.",
        en: "Tap the four buttons. Each one changes a part of the clock.", Cast.Tinky.Voice);

    /// <summary>
    /// Help hint for as long as the tick is locked; once it unlocks, TapTheTick takes over until
    /// the game is finished.
    /// </summary>
    public static readonly Line TryAnother = new(
        de: "Tipp auf einen Knopf, den du noch nicht ausprobiert hast.", en: "Tap a button you haven't tried yet.", Cast.Tinky.Voice);

    public static readonly Line HourHand = new(
        de: "Der kurze Zeiger zeigt die Stunden.", en: "The short hand shows the hours.", Cast.Tinky.Voice);

    public static readonly Line MinuteHand = new(
        de: "Der lange Zeiger zeigt die Minuten.", en: "The long hand shows the minutes.", Cast.Tinky.Voice);

    public static readonly Line ConfirmReady = new(
        de: "Toll! Wenn deine Uhr fertig ist, tipp auf den grünen Haken.",
        en: "Lovely! When your clock is finished, tap the green tick.", Cast.Tinky.Voice);

    public static readonly Line TapTheTick = new(
        de: "Gefällt dir deine Uhr? Dann tipp auf den grünen Haken.", en: "Do you like your clock? Then tap the green tick.",
            Cast.Tinky.Voice);

    /// <summary>
    /// The hour is fixed in the text and must agree with the scene's StartTime, 7 in the morning
    /// and 8 for EveningOutro.
    /// </summary>
    public static readonly Line MorningOutro = new(
        de: "Was für eine schöne Uhr! Sie zeigt sieben Uhr: Zeit zum Aufstehen!",
        en: "What a beautiful clock! It says seven o'clock: time to get up!", Cast.Tinky.Voice);

    public static readonly Line EveningOutro = new(
        de: "Was für eine schöne Uhr! Sie zeigt acht Uhr: Zeit fürs Bett!",
        en: "What a beautiful clock! It says eight o'clock: time for bed!", Cast.Tinky.Voice);
}
