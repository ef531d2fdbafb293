/*
 * Keeps the German and English texts of the forest habitat game: its title, the task, the feedback
 * and one line for each animal. The scene gives every animal's line a voice player of its own. A
 * resident's line is told when the child taps it in the clearing, while the lines of the other
 * animals say where they live instead.
 */
namespace Korvani.Episodes.E6.AnimalsOfX;

internal static class AnimalsOfTheHabitatLines
{
    public static readonly Line Title = new(de: "Wer wohnt im Wald?", en: "Who lives in the forest?");

    public static readonly Line Welcome = new(
        de: "Im Wald wohnen viele Tiere. Aber welche? Hilf mir, sie zu finden!",
        en: "Lots of animals live in the forest. But which ones? Help me find them!");

    /// <summary>
    /// Used three times by the scene: as the tutorial's question, as the hint while the game is
    /// asking, and as the voice line of the stylus help.
    /// </summary>
    public static readonly Line Task = new(
        de: "Welches Tier wohnt im Wald? Tipp es an!", en: "Which animal lives in the forest? Tap it!");

    /// <summary>
    /// Both lines must fit any of the residents, so they name no animal.
    /// </summary>
    public static readonly Line[] Positive =
    [
        new(de: "Richtig, das Tier wohnt im Wald!", en: "That's right, this animal lives in the forest!"),
        new(de: "Genau! Willkommen im Wald!", en: "Yes! Welcome to the forest!"),
    ];

    public static readonly Line Negative = new(de: "Hm, das wohnt nicht im Wald.", en: "Hmm, that one doesn't live in the forest.");

    public static readonly Line Outro = new(
        de: "Jetzt sind alle Waldtiere zu Hause. Toll gemacht!",
        en: "Now all the forest animals are at home. Well done!");

    /// <summary>
    /// From here to the deer come the residents' facts. Each is the only clip of its animal's
    /// player, so tapping the animal again repeats the same text.
    /// </summary>
    public static readonly Line Hedgehog = new(
        de: "Der Igel frisst Käfer, Würmer und Schnecken. Im Winter schläft er unter einem Laubhaufen.",
        en: "The hedgehog eats beetles, worms and snails. In winter it sleeps under a pile of leaves.");

    /// <summary>
    /// Spoken for the resident that the scene builds from the general mouse noun.
    /// </summary>
    public static readonly Line WoodMouse = new(
        de: "Die Waldmaus wohnt in einem Loch zwischen den Wurzeln der Bäume. Sie sammelt Samen, Nüsse und Beeren.",
        en: "The wood mouse lives in a hole among the roots of the trees. It collects seeds, nuts and berries.");

    public static readonly Line Owl = new(
        de: "Die Eule jagt nachts Mäuse. Ihre Küken schlüpfen aus Eiern.",
        en: "The owl hunts mice at night. Its babies hatch from eggs and are called owlets.");

    public static readonly Line Badger = new(
        de: "Der Dachs gräbt sich einen Bau unter der Erde. Am liebsten frisst er Regenwürmer.",
        en: "The badger digs its home under the ground. Its favourite food is earthworms.");

    public static readonly Line Deer = new(
        de: "Der Hirsch frisst Gras, Blätter und Knospen. Sein Geweih wächst jedes Jahr neu.",
        en: "The deer eats grass, leaves and buds. Every year the stag grows new antlers.");

    /// <summary>
    /// From here on come the animals that do not belong in the forest. Each line names the animal
    /// and its real home, so it makes sense on its own after a wrong choice.
    /// </summary>
    public static readonly Line Penguin = new(
        de: "Der Pinguin wohnt am eiskalten Meer, ganz weit im Süden.", en: "The penguin lives by the icy sea, far away in the south.");

    public static readonly Line Lion = new(
        de: "Der Löwe wohnt in der Savanne in Afrika.", en: "The lion lives on the grassy plains of Africa.");

    public static readonly Line Giraffe = new(
        de: "Die Giraffe wohnt in der Savanne in Afrika und frisst Blätter von hohen Bäumen.",
        en: "The giraffe lives on the grassy plains of Africa and eats leaves from tall trees.");

    public static readonly Line Zebra = new(
        de: "Das Zebra wohnt in der Savanne in Afrika.", en: "The zebra lives on the grassy plains of Africa.");

    public static readonly Line Camel = new(de: "Das Kamel wohnt in der Wüste.", en: "The camel lives in the desert.");
}
