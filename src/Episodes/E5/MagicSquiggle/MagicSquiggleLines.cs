/*
 * Holds the game's texts in German and English, which MagicSquiggleScene hands to the tutorial,
 * the hints and the voice players.
 */
namespace Korvani.Episodes.E5.MagicSquiggle;

internal static class MagicSquiggleLines
{
    /// <summary>
    /// Stays above the lines: static fields are initialised in textual order, so a line placed
    /// before it would get an unset voice.
    /// </summary>
    private static readonly Voice Ava = Cast.Ava.Voice;

    public static readonly Line Title = new(de: "Zauberkritzel", en: "Magic squiggle");

    public static readonly Line Greeting = new(
        de: "Das ist ein Zauberblatt! Darunter verstecken sich bunte Muster. Mal weiter und schau, was erscheint.",
        en: "This is a magic sheet! Colourful patterns are hiding under it. Draw on and see what appears.", Ava);

    public static readonly Line DrawSomething = new(
        de: "Mal mit dem Finger auf das Blatt.",
        en: "Draw on the sheet with your finger.", Ava);

    /// <summary>
    /// Answers a tap on the tick while no stroke of the round stands.
    /// </summary>
    public static readonly Line DrawFirst = new(
        de: "Mal zuerst etwas, dann kannst du auf den Haken tippen.",
        en: "Draw something first, then you can tap the tick.", Ava);

    /// <summary>
    /// Played once in the game, at the fifth stroke of a round; strokes taken back still count.
    /// </summary>
    public static readonly Line ItAppears = new(
        de: "Toll, das Bild kommt zum Vorschein!",
        en: "Wow, the picture is appearing!", Ava);

    /// <summary>A minute after the tutorial, to a child who is still drawing: praise, and how the picture is finished.</summary>
    public static readonly Line StillDrawing = new(
        de: "Du zauberst ja fleißig! Wenn dein Bild fertig ist, tippe auf den grünen Haken.",
        en: "You're doing lots of magic! When your picture is finished, tap the green tick.", Ava);

    /// <summary>
    /// Follows a round only if another comes after it; the last round gets RealMagic instead.
    /// </summary>
    public static readonly Line MagicPicture = new(de: "Was für ein Zauberbild!", en: "What a magic picture!", Ava);

    /// <summary>Said once the picture is kept: a full disk cannot keep it.</summary>
    public static readonly Line KeptSafe = new(de: "Das hebe ich gut auf.", en: "I'll keep it safe.", Ava);

    public static readonly Line NewSheet = new(
        de: "Hier ist ein neues Zauberblatt. Was versteckt sich wohl darunter?",
        en: "Here's a new magic sheet. What could be hiding under this one?", Ava);

    /// <summary>
    /// Names the number of pictures, so it must change together with the controller's NumRounds of
    /// 2.
    /// </summary>
    public static readonly Line RealMagic = new(
        de: "Zwei Zauberbilder! Du kannst richtig zaubern!",
        en: "Two magic pictures! You can really do magic!", Ava);

    /// <summary>
    /// Serves both as the spoken help after ten idle seconds and as the hint while nothing is
    /// drawn.
    /// </summary>
    public static readonly Line AlongTheSquiggle = new(
        de: "Mal mit dem Finger an der Kritzellinie entlang.",
        en: "Draw along the squiggle with your finger.", Ava);

    public static readonly Line TapTheTick = new(
        de: "Wenn dein Bild fertig ist, tippe auf den grünen Haken.",
        en: "When your picture is finished, tap the green tick.", Ava);
}
