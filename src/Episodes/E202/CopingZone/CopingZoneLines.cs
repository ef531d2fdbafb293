/*
 * Holds the spoken and written texts of the calm corner in German and English. CopingZoneLevels
 * pairs them by sense, one line that asks and one that answers when the round is done. The counts
 * are written out in words, so they must agree with CopingZoneConditionHandler.NeededIn, which
 * gives 5 - round, and with the order of the senses.
 */
namespace Korvani.Episodes.E202.CopingZone;

internal static class CopingZoneLines
{
    /// <summary>
    /// A property, so it is read anew for each line and does not depend on the order in which the
    /// static fields are set.
    /// </summary>
    private static Voice Leo => Cast.Leo.Voice;

    public static readonly Line Title = new(de: "Die Ruheecke", en: "The calm corner");

    public static readonly Line Greeting = new(
        de: "Manchmal werden meine Gefühle ganz groß. Dann helfen mir meine Sinne, wieder ruhig zu werden. Hilfst du mir?",
        en: "Sometimes my feelings get really big. Then my senses help me to feel calm again. Will you help me?", Leo);

    /// <summary>
    /// Names blue things, so it fits only while seeing is the first sense.
    /// </summary>
    public static readonly Line FirstTap = new(
        de: "Tippe auf etwas Blaues. Die Hand zeigt dir, wie viele noch fehlen.",
        en: "Tap something blue. The hand shows you how many are still missing.", Leo);

    public static readonly Line See = new(
        de: "Schau mit deinen Augen. Finde fünf blaue Dinge.", en: "Look with your eyes. Find five blue things.", Leo);

    /// <summary>
    /// Round 1 needs 5 - 1 = 4 finds, hence four in both languages; the asking lines below go on
    /// down to one.
    /// </summary>
    public static readonly Line Touch = new(
        de: "Jetzt fühlen wir mit den Händen. Finde vier weiche Dinge zum Anfassen.",
        en: "Now we feel with our hands. Find four soft things to touch.", Leo);

    public static readonly Line Hear = new(
        de: "Hör mit deinen Ohren. Finde drei Dinge, die Geräusche machen.",
            en: "Listen with your ears. Find three things that make a sound.", Leo);

    public static readonly Line Smell = new(
        de: "Riech mit deiner Nase. Finde zwei Dinge, die gut duften.", en: "Sniff with your nose. Find two things that smell lovely.",
            Leo);

    public static readonly Line Taste = new(
        de: "Zum Schluss die Zunge. Finde eine Sache, die lecker schmeckt.",
            en: "Last of all, your tongue. Find one thing that tastes yummy.", Leo);

    public static readonly Line Saw = new(
        de: "Fünf blaue Dinge! Atme mit mir einmal langsam und tief ein.", en: "Five blue things! Take a slow, deep breath with me.", Leo);

    public static readonly Line Touched = new(
        de: "Schön weich. Ich fühle mich schon ein bisschen ruhiger.", en: "Lovely and soft. I feel a little calmer already.", Leo);

    /// <summary>
    /// Repeats the count of its round, as the line for seeing does, so it changes along with the
    /// asking line.
    /// </summary>
    public static readonly Line Heard = new(
        de: "Gut zugehört! Drei Dinge, die klingen.", en: "Great listening! Three things that make a sound.", Leo);

    public static readonly Line Smelt = new(
        de: "Mmh, das duftet. Atme langsam ein und wieder aus.", en: "Mmm, that smells lovely. Breathe in slowly, and out again.", Leo);

    /// <summary>
    /// Also closes the whole game by speaking of all five senses, so it belongs to whichever sense
    /// comes last.
    /// </summary>
    public static readonly Line Tasted = new(
        de: "Lecker! Du hast alle fünf Sinne benutzt. Jetzt bin ich wieder ruhig und froh. Danke!",
        en: "Yummy! You've used all five senses. Now I feel calm and happy again. Thank you!", Leo);

    public static readonly Line DoesNotFit = new(
        de: "Hm, das passt nicht. Schau noch mal in die Gedankenblase.", en: "Hmm, that one doesn't fit. Look at the thought bubble again.",
            Leo);

    public static readonly Line TryAnother = new(de: "Probier etwas anderes.", en: "Try another one.", Leo);
}
