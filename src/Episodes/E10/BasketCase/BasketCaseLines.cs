/*
 * Holds the German and English wording of the basket comparison game. The scene picks the fixed
 * lines for hints, round changes and the win, while Intro and Task turn a difficulty into one of
 * three variants. The variants say which places are empty, so they must stay in step with the
 * setup generator: Easy leaves the right place open, Medium the middle, Pro both sides.
 */
using Korvani.Common.Difficulty;

namespace Korvani.Episodes.E10.BasketCase;

internal static class BasketCaseLines
{
    public static readonly Line Title = new(de: "Körbe vergleichen", en: "Comparing baskets");

    public static readonly Line IntroEasy = new(
        de: "Auf dem Markt bauen wir Sätze aus Körben. Links steht schon ein Korb, in der Mitte ein Zeichen.",
        en: "At the market we make sentences out of baskets. There's a basket on the left already, and a sign in the middle.");

    public static readonly Line IntroMedium = new(
        de: "Auf dem Markt bauen wir Sätze aus Körben. Hier stehen zwei Körbe, aber in der Mitte fehlt das Zeichen.",
        en: "At the market we make sentences out of baskets. Here are two baskets, but the sign in the middle is missing.");

    public static readonly Line IntroPro = new(
        de: "Auf dem Markt bauen wir Sätze aus Körben. Hier steht nur das Zeichen, links und rechts fehlen die Körbe.",
        en: "At the market we make sentences out of baskets. Only the sign is here; the baskets on the left and right are missing.");

    /// <summary>
    /// Spoken just on Easy. Pro also starts with a sign in the middle, but there the tutorial
    /// passes over the tapping step.
    /// </summary>
    public static readonly Line TapTheSign = new(de: "Tippe auf das Zeichen. Dann hörst du, was es sagt.",
        en: "Tap the sign to hear what it says.");

    public static readonly Line TaskEasy = new(
        de: "Welcher Korb macht den Satz richtig? Zieh ihn rechts auf den freien Platz.",
        en: "Which basket makes the sentence true? Drag it to the empty space on the right.");

    public static readonly Line TaskMedium = new(
        de: "Zähl, was in den Körben ist. Welches Zeichen gehört in die Mitte? Zieh es hin.",
        en: "Count what is in the baskets. Which sign goes in the middle? Drag it there.");

    public static readonly Line TaskPro = new(
        de: "Zieh einen Korb nach links und einen nach rechts, sodass der Satz stimmt.",
        en: "Drag one basket to the left and one to the right, so that the sentence is true.");

    public static readonly Line TapABasket = new(
        de: "Tippe auf einen Korb, dann hörst du, wie viel darin ist.", en: "Tap a basket to hear how many things are in it.");

    public static readonly Line NextSentence = new(de: "Und hier kommt der nächste Satz!", en: "And here comes the next sentence!");

    public static readonly Line OneMore = new(de: "Schau mal, ein neuer Satz.", en: "Look, a new sentence.");

    public static readonly Line AllTrue = new(
        de: "Alle Sätze stimmen. Jetzt ist der Markt wieder in Ordnung!", en: "Every sentence is true. Now the market is in order again!");

    /// <summary>
    /// Choose takes its arguments in the order Easy, Medium, Pro.
    /// </summary>
    public static Line Intro(DifficultyLevel difficulty) => difficulty.Choose(IntroEasy, IntroMedium, IntroPro);

    /// <summary>
    /// Serves twice: the tutorial speaks it as its last step, and the scene registers it as a hint
    /// for each difficulty, so new wording reaches both.
    /// </summary>
    public static Line Task(DifficultyLevel difficulty) => difficulty.Choose(TaskEasy, TaskMedium, TaskPro);
}
