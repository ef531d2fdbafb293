/*
 * Holds shared lines in German and English as Line objects, the type by which the tutorial and
 * help of GameStage tell that someone is speaking.
 */
namespace Korvani.Stagecraft.Frame;

/// <summary>What is said around every game.</summary>
public static class FrameLines
{
    /// <summary>
    /// Only the German says that the button is at the bottom ("unten"), so moving it would make
    /// that text wrong.
    /// </summary>
    public static readonly Line Skip = new(
        de: "Kennst du das Spiel schon? Dann tippe unten auf den Knopf mit den zwei Pfeilen.",
        en: "Do you know this game already? Then tap the button with the two arrows.");

    public static readonly Line LastGame = new(de: "Noch ein Spiel, dann machen wir eine Pause.",
        en: "One more game, and then we will have a break.");

    public static readonly Line TimeIsUp = new(de: "Zeit für eine Pause. Bis bald!", en: "Time for a break. See you soon!");

    public static readonly Line TryHarder = new(
        de: "Geschafft! Magst du es ein bisschen kniffliger? Dann spiel gleich noch mal.",
        en: "You did it! Would you like it a little trickier? Then play again.");

    /// <summary>
    /// Names the hardest level, so it fits only when that is the next one up.
    /// </summary>
    public static readonly Line TryHardest = new(
        de: "Stark! Traust du dich an die schwerste Stufe?",
        en: "Great work! Do you dare to try the hardest level?");

    /// <summary>
    /// The button's colour is part of the text and must stay green.
    /// </summary>
    public static readonly Line RewardGoOn = new(
        de: "Ein Geschenk für dich! Mit dem grünen Knopf geht es weiter.",
        en: "A present for you! The green button takes you onwards.");

    /// <summary>
    /// Opens with "And", so it needs a line before it.
    /// </summary>
    public static readonly Line RewardTryOn = new(de: "Und hier kannst du es gleich anprobieren.", en: "And here you can try it on.");
}
