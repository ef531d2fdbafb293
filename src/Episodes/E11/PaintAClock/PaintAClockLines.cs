/*
 * Pairs the German and English text of the clock painting's title and spoken sentences, the latter
 * with the merchant's voice. PaintAClockScene wires them into tutorial requests, idle hints, the
 * hints said while painting and the closing timelines, and some serve in two of these. Several
 * name what the screen shows, such as the green tick, the blue arrow or the colours on the right,
 * so a change to the layout or to a button's colour needs a change here too.
 */
namespace Korvani.Episodes.E11.PaintAClock;

internal static class PaintAClockLines
{
    public static readonly Line Title = new(de: "Eine Uhr malen", en: "Paint a clock");

    public static readonly Line Greeting = new(
        de: "Willkommen in meiner Werkstatt! Hier malen wir Uhren für das Uhrenmuseum.",
        en: "Welcome to my workshop! Here we paint clocks for the clock museum.", Cast.Merchant.Voice);

    /// <summary>
    /// Serves as a tutorial request and again as a later hint, so its words must suit both.
    /// </summary>
    public static readonly Line ChooseAClock = new(
        de: "Welche Uhr möchtest du malen? Tipp sie an.", en: "Which clock would you like to paint? Tap it.", Cast.Merchant.Voice);

    public static readonly Line StartPainting = new(
        de: "Such dir unten einen Pinsel aus und rechts eine Farbe. Dann mal mit dem Finger auf die Uhr.",
        en: "Choose a brush at the bottom and a colour on the right. Then paint the clock with your finger.", Cast.Merchant.Voice);

    /// <summary>
    /// Said on choosing a clock only once the tutorial is completed; before that, the choice
    /// completes the tutorial's step instead.
    /// </summary>
    public static readonly Line TemplateSelected = new(
        de: "Gute Wahl! Mal sie ganz bunt an.", en: "Good choice! Paint it in lots of colours.", Cast.Merchant.Voice);

    public static readonly Line BrushTutorial = new(
        de: "Jeder Pinsel malt anders. Probier sie alle aus!", en: "Each brush paints differently. Try them all!", Cast.Merchant.Voice);

    public static readonly Line ColourTutorial = new(
        de: "Schön! Dreh am Rad, dann findest du noch mehr.", en: "Lovely! Turn the wheel to find even more.", Cast.Merchant.Voice);

    /// <summary>
    /// Said after the scene's first stroke, and used again as the third drawing hint.
    /// </summary>
    public static readonly Line ConfirmTutorial = new(
        de: "Wenn deine Uhr fertig ist, tipp auf den grünen Haken.", en: "When your clock is finished, tap the green tick.",
            Cast.Merchant.Voice);

    public static readonly Line UndoTutorial = new(
        de: "Mit dem blauen Pfeil nimmst du den letzten Strich zurück.", en: "The blue arrow takes back your last stroke.",
            Cast.Merchant.Voice);

    /// <summary>
    /// The bin is wired to being held, not to a tap, so the sentence must say so.
    /// </summary>
    public static readonly Line ResetTutorial = new(
        de: "Und wenn du den Mülleimer gedrückt hältst, fängst du von vorne an.",
        en: "And if you hold down the bin, you can start again.", Cast.Merchant.Voice);

    public static readonly Line PatternHint = new(
        de: "Du kannst auch mit Mustern malen. Tipp auf den Knopf mit den Mustern.",
        en: "You can paint with patterns too. Tap the button with the patterns.", Cast.Merchant.Voice);

    public static readonly Line AnotherClockHint = new(
        de: "Mit dem Bilderknopf gehst du zurück und malst noch eine Uhr.",
        en: "Tap the picture button to go back and paint another clock.", Cast.Merchant.Voice);

    /// <summary>
    /// For exactly one painted clock; two or more get the plural line below.
    /// </summary>
    public static readonly Line OutroSingle = new(
        de: "Wunderschön! Deine Uhr hängt jetzt im Uhrenmuseum.", en: "Beautiful! Your clock is hanging in the clock museum now.",
            Cast.Merchant.Voice);

    public static readonly Line OutroMultiple = new(
        de: "Wunderschön! Deine Uhren hängen jetzt im Uhrenmuseum.", en: "Beautiful! Your clocks are hanging in the clock museum now.",
            Cast.Merchant.Voice);
}
