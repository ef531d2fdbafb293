/*
 * Keeps the spoken and written texts of the animal sounds game, each as a German and English pair.
 * The scene turns them into voice players; where a player holds several lines, the game either
 * picks one at random or asks for it by position.
 */
namespace Korvani.Episodes.E6.AnimalSounds;

internal static class AnimalSoundsLines
{
    public static readonly Line Title = new(de: "Wen hörst du da?", en: "Who can you hear?");

    public static readonly Line Welcome = new(
        de: "Hör gut zu! Im Wald sind Tiere zu hören. Tipp auf das Tier, das du hörst.",
        en: "Listen carefully! There are animals to hear in the forest. Tap the animal you can hear.");

    /// <summary>
    /// One is picked at random before a call, but not before the first call of the tutorial.
    /// </summary>
    public static readonly Line[] Introduction =
    [
        new(de: "Hör mal!", en: "Listen!"),
        new(de: "Und wer ist das jetzt?", en: "And who's that now?"),
    ];

    public static readonly Line[] Correct =
    [
        new(de: "Richtig!", en: "That's right!"),
        new(de: "Genau, das war es!", en: "Yes, that was it!"),
    ];

    /// <summary>
    /// Its request to listen again holds in both rounds, as the call or the sequence is played once
    /// more afterwards.
    /// </summary>
    public static readonly Line Wrong = new(de: "Das war ein anderes Tier. Hör noch mal!",
        en: "That was a different animal. Listen again!");

    /// <summary>
    /// Not spoken once the sequence is completed, so another animal does follow.
    /// </summary>
    public static readonly Line Positive = new(de: "Super gemerkt! Jetzt kommt noch ein Tier dazu.",
        en: "Well remembered! Now there's one more animal.");

    public static readonly Line Negative = new(de: "Hoppla! Wir fangen noch mal vorne an.",
        en: "Oops! Let's start again from the beginning.");

    public static readonly Line Instruction = new(
        de: "Jetzt hörst du die Tiere nacheinander. Tipp sie in der gleichen Reihenfolge an!",
        en: "Now you'll hear the animals one after another. Tap them in the same order!");

    public static readonly Line Outro = new(
        de: "Du hast alle Tiere am Klang erkannt. Toll gemacht!", en: "You knew every animal by its sound. Brilliant!");

    public static readonly Line Help = new(de: "Welches Tier klingt so? Hör genau hin!",
        en: "Which animal makes this sound? Listen closely!");
}
