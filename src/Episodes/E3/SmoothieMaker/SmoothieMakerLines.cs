/*
 * Holds the spoken and written texts of the smoothie game in German and English. The scene hands
 * them to the tutorial steps, the hints, the mistake counters and the creature's voice players.
 * The requests and reactions carry Zodi's voice, while the fruit words and articles are built with
 * Line.English, because they are the vocabulary being taught.
 */
namespace Korvani.Episodes.E3.SmoothieMaker;

internal static class SmoothieMakerLines
{
    private static readonly Voice Zodi = Cast.Zodi.Voice;

    public static readonly Line Title = new(de: "Smoothie-Bar", en: "Smoothie bar");

    public static readonly Line Greeting = new(
        de: "Puh, hab ich einen Durst! Machst du mir einen Smoothie? Schau in meine Gedankenblase.",
        en: "Phew, I'm so thirsty! Will you make me a smoothie? Look at my thought bubble.", Zodi);

    /// <summary>
    /// Lead-in to an order: the fruits follow it one by one, and its length counts in OrderLength.
    /// </summary>
    public static readonly Line WeNeed = new(de: "Ich brauche:", en: "I need:", Zodi);

    public static readonly Line DragFruit = new(de: "Zieh das Obst in den Mixer.", en: "Drag the fruit into the blender.", Zodi);

    /// <summary>
    /// Speaks of one remaining fruit, which fits a tutorial with exactly two; it has to change if
    /// FruitCountInTutorial does.
    /// </summary>
    public static readonly Line DragOther = new(de: "Und jetzt das andere Obst.", en: "And now the other fruit.", Zodi);

    public static readonly Line PressButton = new(de: "Drück auf den roten Knopf am Mixer!", en: "Press the red button on the blender!",
        Zodi);

    public static readonly Line GiveGlass = new(de: "Jetzt gib mir das Glas!", en: "Now give me the glass!", Zodi);

    /// <summary>
    /// Said when the tutorial is skipped; the first regular order waits for its length.
    /// </summary>
    public static readonly Line LetsGo = new(de: "Los geht's, ich hab Durst!", en: "Let's go, I'm thirsty!", Zodi);

    public static readonly Line WrongSmoothie = new(
        de: "Hm, den wollte ich nicht. Schau noch mal in meine Gedankenblase.",
            en: "Hmm, that's not the one I wanted. Look at my thought bubble again.", Zodi);

    public static readonly Line EmptyGlass = new(
        de: "Das Glas ist ja leer! Erst Obst in den Mixer, dann auf den Knopf drücken.",
            en: "The glass is empty! First fruit into the blender, then press the button.", Zodi);

    public static readonly Line WholeFruit = new(
        de: "Ganze Früchte mag ich nicht. Tu sie in den Mixer!", en: "I don't like whole fruit. Put it in the blender!", Zodi);

    public static readonly Line Yum = new(de: "Mmmh, lecker!", en: "Mmm, yummy!", Zodi);

    public static readonly Line Full = new(de: "Ich bin so satt!", en: "I'm so full!", Zodi);

    /// <summary>Fruit names and their articles, in English in both languages.</summary>
    public static readonly Line Apple = Line.English("apple");

    public static readonly Line Banana = Line.English("banana");
    public static readonly Line Pear = Line.English("pear");
    public static readonly Line Orange = Line.English("orange");
    public static readonly Line Strawberry = Line.English("strawberry");
    public static readonly Line Kiwi = Line.English("kiwi");
    public static readonly Line Lemon = Line.English("lemon");
    /// <summary>
    /// The articles are lines of their own, so that each can be joined to any fruit word; the
    /// scene's fruit table makes the pairs.
    /// </summary>
    public static readonly Line A = Line.English("[[@]]");
    public static readonly Line An = Line.English("[[@n]]");
}
