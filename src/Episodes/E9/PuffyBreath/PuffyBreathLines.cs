/*
 * Holds the game's title and its spoken texts, each in German and English; arrays give several
 * variants of one cue. The wording has to agree with what PuffyBreathGameController does: the ring
 * grows for breathing in, shrinks for breathing out, and its colour goes from red to green as the
 * finger nears the outline.
 */
namespace Korvani.Episodes.E9.PuffyBreath;

internal static class PuffyBreathLines
{
    public static readonly Line Title = new(de: "Atmen mit Puffy", en: "Breathing with Puffy");

    public static readonly Line Intro = new(
        de: "Oje, Puffy ist ganz schön wütend! Wenn wir langsam atmen, wird er wieder ruhig. Hilfst du ihm?",
        en: "Oh dear, Puffy is very angry! Breathing slowly can help him calm down. Will you help him?");

    public static readonly Line Task = new(
        de: "Leg deinen Finger auf den Ring und bleib mit ihm darauf. Wird der Ring größer, atme ein. Wird er kleiner, atme aus.",
        en: "Put your finger on the ring and keep it there. When the ring grows, breathe in. When it shrinks, breathe out.");

    public static readonly Line Calmer = new(
        de: "Gut so! Puffy wird schon ruhiger. Atme weiter mit ihm, ganz langsam.",
        en: "Well done! Puffy is getting calmer. Keep breathing with him, nice and slowly.");

    /// <summary>
    /// The controller skips a breathing cue while any Line is still playing, so keep these short:
    /// with the default 4 s of movement and 1 s of hold, the ring turns about every 5 s.
    /// </summary>
    public static readonly Line[] BreatheIn =
    [
        new(de: "Und einatmen …", en: "And breathe in…"),
        new(de: "Tief einatmen …", en: "Breathe in deeply…"),
    ];

    public static readonly Line[] BreatheOut =
    [
        new(de: "Und langsam ausatmen.", en: "And slowly breathe out."),
        new(de: "Ausatmen, ganz langsam.", en: "Breathe out, nice and slowly."),
    ];

    /// <summary>
    /// The ring is fully green at 100 percent: with the default tolerance of 90 and a radius of 10,
    /// that means less than 1 unit from the outline.
    /// </summary>
    public static readonly Line[] Help =
    [
        new(
            de: "Halte deinen Finger auf dem Ring und geh mit ihm mit: nach außen beim Einatmen, nach innen beim Ausatmen.",
            en: "Keep your finger on the ring and move with it: outwards as you breathe in, inwards as you breathe out."),
        new(
            de: "Bleib mit dem Finger auf dem Ring. Wird er grün, machst du es genau richtig.",
            en: "Keep your finger on the ring. When it turns green, you are doing it just right."),
    ];

    public static readonly Line FishWarning = new(
        de: "Achtung, ein Grummelfisch! Er macht Puffy wütend. Tipp ihn an, dann schwimmt er weg.",
        en: "Watch out, a grumpy fish! It makes Puffy cross. Tap it and it will swim away.");

    public static readonly Line Thanks = Cast.Puffy.Says(de: "Danke! Jetzt geht es mir viel besser.",
        en: "Thank you! I feel much better now.");
}
