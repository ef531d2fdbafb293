/*
 * Holds the spoken texts of the light mixing game as static Line values, each with a German and an
 * English wording. MixingLightsScene imports the class with using static and hands the lines to
 * its tutorial, its help, its voice players and the tasks of its figures. The Wants and Made lines
 * come in pairs, one pair per target colour, and both must name the lamps whose lights make that
 * colour.
 */
namespace Korvani.Episodes.E5.MixingLights;

internal static class MixingLightsLines
{
    /// <summary>
    /// Has to stay above the lines: static fields are initialised in textual order, so a line
    /// declared before this field would be given its default value instead of the voice. Lines that
    /// leave the argument out, such as the instructions and the Wants hints, are created without
    /// this voice.
    /// </summary>
    private static readonly Voice Ava = Cast.Ava.Voice;

    public static readonly Line Title = new(de: "Lichter mischen", en: "Mixing lights");

    public static readonly Line Greeting = new(
        de: "Heute machen wir eine Lichtshow! Jede Lampe leuchtet in einer Farbe, und zusammen machen sie neue Farben.",
        en: "Today we're putting on a light show! Each lamp shines one colour, and together they make new colours.", Ava);

    public static readonly Line AimGreen = new(
        de: "Zieh an der grünen Lampe, bis sie auf die Banane zeigt.",
        en: "Drag the green lamp until it points at the banana.");

    public static readonly Line SwitchOnGreen = new(
        de: "Jetzt drück auf ihren Knopf. Dann geht das grüne Licht an.",
        en: "Now press its button to switch the green light on.");

    public static readonly Line AimRed = new(
        de: "Jetzt zieh die rote Lampe auch zur Banane.",
        en: "Now point the red lamp at the banana too.");

    public static readonly Line SwitchOnRed = new(
        de: "Und jetzt schalte das rote Licht an!",
        en: "And now switch the red light on!");

    /// <summary>
    /// MixingLightsVoicelines leaves this out while another Line is sounding, so nothing may depend
    /// on it being heard.
    /// </summary>
    public static readonly Line PartiallyLit = new(
        de: "Ein Licht leuchtet schon. Welches fehlt noch?",
        en: "One light is shining already. Which one is still missing?", Ava);

    /// <summary>
    /// Serves two moments: the controller's OnNextReceiver event, and the end of a tutorial that
    /// was not skipped. After a skipped one, TutorialSkipped plays instead.
    /// </summary>
    public static readonly Line NextTarget = new(
        de: "Welches Licht braucht die nächste Figur?",
        en: "Which lights does the next figure need?", Ava);

    public static readonly Line WrongTarget = new(
        de: "Oh, diese Farbe gehört nicht dazu. Probier eine andere Lampe!",
        en: "Oh, that colour isn't part of it. Try another lamp!", Ava);

    public static readonly Line BeamMissed = new(
        de: "Das Licht trifft keine Figur. Dreh die Lampe erst zu einer Figur.",
        en: "The light isn't reaching a figure. Turn the lamp towards one first.", Ava);

    public static readonly Line Win = new(
        de: "Alle Figuren leuchten bunt. Was für eine Lichtshow!",
        en: "Every figure is shining in colour. What a light show!", Ava);

    public static readonly Line TutorialSkipped = new(
        de: "Richte die Lampen auf die Figuren und schalte sie an!",
        en: "Point the lamps at the figures and switch them on!", Ava);

    /// <summary>
    /// Belongs to the help hint, which also lets MixingLightsInactivityHelp demonstrate.
    /// </summary>
    public static readonly Line Help = new(
        de: "Zieh eine Lampe zu einer Figur und drück dann auf ihren Knopf.",
        en: "Drag a lamp towards a figure, then press its button.");

    public static readonly Line WantsYellow = new(
        de: "Hier fehlt gelbes Licht. Rotes und grünes Licht zusammen ergeben Gelb.",
        en: "This one needs yellow light. Red and green light together make yellow.");

    /// <summary>
    /// Used twice by the scene: as the closing words of the lesson and as the success line of the
    /// banana.
    /// </summary>
    public static readonly Line MadeYellow = new(
        de: "Rotes und grünes Licht ergeben Gelb!",
        en: "Red and green light make yellow!", Ava);

    public static readonly Line WantsPink = new(
        de: "Hier fehlt pinkes Licht. Rotes und blaues Licht zusammen ergeben Pink.",
        en: "This one needs pink light. Red and blue light together make pink.");

    public static readonly Line MadePink = new(
        de: "Rotes und blaues Licht ergeben Pink!",
        en: "Red and blue light make pink!", Ava);

    public static readonly Line WantsLightBlue = new(
        de: "Hier fehlt hellblaues Licht. Grünes und blaues Licht zusammen ergeben Hellblau.",
        en: "This one needs light blue light. Green and blue light together make light blue.");

    public static readonly Line MadeLightBlue = new(
        de: "Grünes und blaues Licht ergeben Hellblau!",
        en: "Green and blue light make light blue!", Ava);

    public static readonly Line WantsWhite = new(
        de: "Hier fehlt weißes Licht. Rotes, grünes und blaues Licht alle zusammen ergeben Weiß.",
        en: "This one needs white light. Red, green and blue light all together make white.");

    public static readonly Line MadeWhite = new(
        de: "Rotes, grünes und blaues Licht ergeben Weiß!",
        en: "Red, green and blue light make white!", Ava);
}
