/*
 * Spoken texts in German and English for the three carriers, and the help lines they share.
 * AnthillTheme picks one CarrierLines per carrier, and AnthillScene turns its last three texts
 * into tutorial steps, each lasting until the model reports the matching event. The single lines
 * below become the help steps, which other code calls by their position.
 */
namespace Korvani.Episodes.E1.Anthill;

internal static class AnthillLines
{
    public static readonly CarrierLines Ant = new(
        Title: new(de: "Der Ameisenbau", en: "The anthill"),
        Greeting: new(
            de: "Die Ameise sammelt Reime. Tippe auf das Bild und hör gut zu.",
            en: "The ant collects rhymes. Tap the picture and listen."),
        DrawPath: new(de: "Male einen Weg von der Ameise bis zum Bild.", en: "Draw a path from the ant to the picture."),
        Deliver: new(
            de: "Das neue Bild reimt sich darauf. Male einen Weg dorthin. Finde danach alle Reimpaare!",
            en: "The new picture rhymes with it. Draw a path there. Then find all the pairs that rhyme!"));

    /// <summary>
    /// Deliver states the length rule here, not a rhyme, because the mole's theme sets
    /// PairsByLength.
    /// </summary>
    public static readonly CarrierLines Mole = new(
        Title: new(de: "Der Maulwurfshügel", en: "The molehill"),
        Greeting: new(
            de: "Der Maulwurf sortiert lange und kurze Wörter. Tippe auf das Bild und hör gut zu.",
            en: "The mole sorts long and short words. Tap the picture and listen."),
        DrawPath: new(de: "Male einen Weg vom Maulwurf bis zum Bild.", en: "Draw a path from the mole to the picture."),
        Deliver: new(
            de: "Lang gehört zu lang, und kurz gehört zu kurz. Das neue Bild passt! Male einen Weg dorthin.",
            en: "Long goes with long, and short goes with short. The new picture fits! Draw a path there."));

    public static readonly CarrierLines Rocket = new(
        Title: new(de: "Die Reim-Rakete", en: "The rhyme rocket"),
        Greeting: new(
            de: "Die Rakete sammelt Reime im Weltall. Tippe auf das Bild und hör gut zu.",
            en: "The rocket collects rhymes in space. Tap the picture and listen."),
        DrawPath: new(de: "Male eine Flugbahn von der Rakete bis zum Bild.", en: "Draw a line from the rocket to the picture."),
        Deliver: new(
            de: "Das neue Bild reimt sich darauf. Flieg dorthin. Finde danach alle Reimpaare!",
            en: "The new picture rhymes with it. Fly there. Then find all the pairs that rhyme!"));

    /// <summary>
    /// Help step 0, played on request while the carrier holds nothing; the highlighted picture
    /// pulsates with it.
    /// </summary>
    public static readonly Line Fetch = new(
        de: "Male einen Weg zu dem Bild, das leuchtet.",
        en: "Draw a path to the picture that is glowing.");

    /// <summary>
    /// Help step 1 while something is carried. FindLength takes the same position in a length game,
    /// so the step number holds for both.
    /// </summary>
    public static readonly Line FindRhyme = new(
        de: "Welches Wort reimt sich darauf? Male einen Weg zu seinem Bild.",
        en: "Which word rhymes with it? Draw a path to its picture.");

    public static readonly Line FindLength = new(
        de: "Bring ein langes Wort zu einem langen, und ein kurzes zu einem kurzen.",
        en: "Take a long word to a long one, and a short word to a short one.");

    /// <summary>
    /// Help step 2, triggered by the model when one stroke touches more than one picture.
    /// </summary>
    public static readonly Line OneAtATime = new(
        de: "Male den Weg immer nur zu einem Bild.",
        en: "Draw your path to just one picture at a time.");
}
