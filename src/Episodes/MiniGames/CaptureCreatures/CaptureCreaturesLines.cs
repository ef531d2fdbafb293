/*
 * Holds the game's spoken lines in German and English. Titles, greetings and rules come in three
 * sets, for shapes, animals and fruit, while the lines from DrawALoop on name no kind and so fit
 * all three. Catch and CatchAll are beginnings of a sentence, and the others stand alone.
 */
namespace Korvani.Episodes.MiniGames.CaptureCreatures;

public static class CaptureCreaturesLines
{
    public static readonly Line ShapesTitle = new(de: "Formen fangen", en: "Catch the shapes");

    public static readonly Line NumbersTitle = new(de: "Tiere einfangen", en: "Animal round-up");

    public static readonly Line FruitsTitle = new(de: "Früchte fangen", en: "Catch the fruit");

    public static readonly Line ShapesGreeting = new(
        de: "Das Chaosmonster hat die Formen aufgescheucht. Komm, wir fangen sie ein!",
        en: "The chaos monster has scared the shapes away. Come on, let's round them up!");

    public static readonly Line NumbersGreeting = new(
        de: "Oje, das Chaosmonster hat die Tiere aus dem Stall gelassen!", en: "Oh dear, the chaos monster has let the animals out!");

    /// <summary>
    /// Told in the first person by the owner of the fruit, so it goes through the baker, unlike the
    /// other two greetings.
    /// </summary>
    public static readonly Line FruitsGreeting = Cast.Baker.Says(
        de: "Hilfe, meine Früchte laufen weg! Fängst du sie für mich ein?",
        en: "Help, my fruit is running away! Will you catch it for me?");

    /// <summary>
    /// Speaks of all and of no number, so it suits only a game in which the whole kind is wanted.
    /// </summary>
    public static readonly Line ShapesRule = new(
        de: "Die Karte zeigt dir eine Form. Fange alle, die so aussehen.", en: "The card shows you a shape. Catch all that look like it.");

    public static readonly Line NumbersRule = new(
        de: "Die Karte zeigt dir, welche Tiere du fangen sollst, und wie viele.",
        en: "The card shows you which animals to catch, and how many.");

    /// <summary>
    /// Explains the loop as well, which the other two rules leave to DrawALoop.
    /// </summary>
    public static readonly Line FruitsRule = new(
        de: "Die Karte zeigt, welche Früchte wir brauchen, und wie viele. Male eine Schlinge um sie herum.",
        en: "The card shows which fruit we need, and how many. Draw a loop around them.");

    /// <summary>
    /// Ends in "like this", so it needs the loop to be shown while it is heard.
    /// </summary>
    public static readonly Line DrawALoop = new(
        de: "Male mit dem Finger eine Schlinge um sie herum. Schau, so geht das.",
        en: "Draw a loop around them with your finger. Look, like this.");

    public static readonly Line Hint = new(
        de: "Schau auf die Karte. Male eine Schlinge um die, die du fangen sollst.",
        en: "Look at the card. Draw a loop around the ones to catch.");

    /// <summary>
    /// Left open for an amount and a name. In German these must be in the accusative: "Fange einen
    /// Igel".
    /// </summary>
    public static readonly Line Catch = new(de: "Fange", en: "Catch");

    /// <summary>
    /// Left open for a name alone, which has to be a plural.
    /// </summary>
    public static readonly Line CatchAll = new(de: "Fange alle", en: "Catch all the");

    public static readonly Line NotClosed = new(de: "Male die Schlinge ganz zu.", en: "Close the loop all the way.");

    public static readonly Line WrongKind =
        new(de: "Fange nur die, die auf der Karte sind.", en: "Only catch the ones that are on the card.");

    public static readonly Line WrongAmount =
        new(de: "Zähl noch mal. Die Karte zeigt, wie viele.", en: "Count again. The card shows how many.");

    /// <summary>
    /// Answers a wrong amount without mentioning a number, for a card that shows none. WrongAmount
    /// sends the child to count on the card instead.
    /// </summary>
    public static readonly Line SomeMissing = new(de: "Fast! Fange sie alle auf einmal.", en: "Nearly! Catch them all at once.");

    public static readonly Line NotTheMonster = new(de: "Das Chaosmonster lassen wir draußen.", en: "Let's leave the chaos monster out.");

    public static readonly Line Empty = new(de: "Deine Schlinge ist leer. Versuch es noch mal.", en: "Your loop is empty. Try again.");
}
