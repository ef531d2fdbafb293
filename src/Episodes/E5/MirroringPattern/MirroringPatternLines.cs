/*
 * Holds the title and the spoken sentences of the mirror painting game, each in German and
 * English. The scene hands them to the tutorial, the help hints, the voice players and the outro,
 * and some serve in two places. A few wordings depend on the rules of the game, so they must
 * change together with the code.
 */
namespace Korvani.Episodes.E5.MirroringPattern;

internal static class MirroringPatternLines
{
    /// <summary>
    /// Must stay above the lines: static fields are initialised in textual order, and the lines
    /// below read it.
    /// </summary>
    private static readonly Voice Ava = Cast.Ava.Voice;

    public static readonly Line Title = new(de: "Spiegelmuster", en: "Mirror patterns");

    public static readonly Line Greeting = new(
        de: "Wir malen Muster wie ein Spiegel! Such dir eine Form aus.",
        en: "Let's paint patterns like a mirror! Choose a shape.", Ava);

    public static readonly Line SwitchOnAMirror = new(
        de: "Tippe jetzt unten auf einen Linien-Knopf. Die Linie ist ein Spiegel.",
        en: "Now tap a line button down below. The line is a mirror.", Ava);

    public static readonly Line Watch = new(
        de: "Schau: Was du auf einer Seite malst, erscheint auch auf der anderen Seite.",
        en: "Look: what you paint on one side appears on the other side too.", Ava);

    public static readonly Line YourTurn = new(
        de: "Jetzt du! Such dir eine Farbe aus und male.",
        en: "Now you! Pick a colour and paint.", Ava);

    /// <summary>
    /// Spoken while no axis is on, both when painting opens and after a stroke.
    /// </summary>
    public static readonly Line SwitchOnALineFirst = new(
        de: "Schalte zuerst eine Spiegellinie ein, dann wird dein Bild gespiegelt.",
        en: "Switch on a mirror line first, and your painting is mirrored.", Ava);

    public static readonly Line ManyMirrors = new(
        de: "Du probierst viele Spiegel aus!",
        en: "You're trying out lots of mirrors!", Ava);

    public static readonly Line PaintFirst = new(
        de: "Male zuerst etwas, während eine Spiegellinie leuchtet.",
        en: "First paint something while a mirror line is shining.", Ava);

    /// <summary>
    /// Names the number set by the controller's ColorsRequired, which is 4 by default; change both
    /// together.
    /// </summary>
    public static readonly Line FourColours = new(
        de: "Vier Farben! Was für ein buntes Muster.",
        en: "Four colours! What a colourful pattern.", Ava);

    public static readonly Line FinishTip = new(
        de: "Wenn dein Muster fertig ist, tippe auf den grünen Haken.",
        en: "When your pattern is finished, tap the green tick.", Ava);

    /// <summary>
    /// Used as a hint that takes its turn and as the direct answer to a tap on a greyed toggle.
    /// </summary>
    public static readonly Line GreyLines = new(
        de: "Die grauen Linien passen nicht zu dieser Form. Nimm eine andere Linie.",
        en: "The grey lines don't fit this shape. Take another line.", Ava);

    public static readonly Line Wonderful = new(
        de: "Was für ein schönes Spiegelmuster! Beide Seiten passen genau zusammen.",
        en: "What a beautiful mirror pattern! Both sides match exactly.", Ava);
}
