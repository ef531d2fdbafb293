/*
 * Holds the texts and voices of the food-catching game, which its scene passes to the intro, the
 * tutorial, the help and the rules. A request is put together from Catch, a number and a food
 * word, so these are short separate clips. Numbers, Singular and Plural are read by index, which
 * makes their order part of the contract with the scene.
 */
namespace Korvani.Episodes.E3.CaptureFood;

internal static class CaptureFoodLines
{
    public static readonly Line Title = new(de: "Essen fangen", en: "Catch the food");

    public static readonly Line Greeting = Cast.Zodi.Says(
        de: "Oh nein, das Essen für die Party läuft weg! Hilfst du mir, es einzufangen?",
        en: "Oh no, the party food is running away! Will you help me catch it?");

    public static readonly Line Rule = new(
        de: "Die Karte zeigt, was wir brauchen, und wie viele. Hör gut zu: Die Wörter sind auf Englisch.",
        en: "The card shows what we need, and how many. Listen carefully to the words.");

    public static readonly Line DrawALoop = new(
        de: "Male mit dem Finger eine Schlinge um sie herum. Schau, so geht das.",
        en: "Draw a loop around them with your finger. Look, like this.");

    /// <summary>
    /// Replaces the base scene's help, as the only line given to the help config.
    /// </summary>
    public static readonly Line Hint = new(
        de: "Schau auf die Karte. Male eine Schlinge um das Essen, das wir brauchen.",
        en: "Look at the card. Draw a loop around the food we need.");

    public static readonly Line Catch = new(de: "Fange", en: "Catch");

    /// <summary>
    /// This line and the four after it, up to Empty, each answer one kind of failed loop; the scene
    /// assigns each to its own field of the rules.
    /// </summary>
    public static readonly Line NotClosed = new(de: "Male die Schlinge ganz zu.", en: "Close the loop all the way.");

    public static readonly Line WrongKind = new(
        de: "Fange nur das, was auf der Karte ist.", en: "Only catch what is on the card.");

    public static readonly Line WrongAmount = new(de: "Zähl noch mal. Die Karte zeigt, wie viele.",
        en: "Count again. The card shows how many.");

    public static readonly Line NotTheMonster = new(de: "Das Chaosmonster lassen wir draußen.", en: "Let's leave the chaos monster out.");

    public static readonly Line Empty = new(de: "Deine Schlinge ist leer. Versuch es noch mal.", en: "Your loop is empty. Try again.");

    public static readonly Line Win = Cast.Zodi.Says(
        de: "Juhu, jetzt haben wir genug Essen für die Party!", en: "Hooray, now we have enough food for the party!");

    /// <summary>"one" to "five", by quantity.</summary>
    public static readonly Line[] Numbers =
        [Line.English("one"), Line.English("two"), Line.English("three"), Line.English("four"), Line.English("five")];

    /// <summary>
    /// Same order as the scene's Creatures: index 1 is the pretzel here, in Plural and in the
    /// pictures. A new food needs an entry in all three.
    /// </summary>
    public static readonly Line[] Singular =
        [Line.English("egg"), Line.English("pretzel"), Line.English("carrot"), Line.English("biscuit"), Line.English("tomato")];

    /// <summary>
    /// Written out in full, since the endings differ, as in "tomatoes". The text also goes into the
    /// creature's data beside the clip.
    /// </summary>
    public static readonly Line[] Plural =
        [Line.English("eggs"), Line.English("pretzels"), Line.English("carrots"), Line.English("biscuits"), Line.English("tomatoes")];
}
