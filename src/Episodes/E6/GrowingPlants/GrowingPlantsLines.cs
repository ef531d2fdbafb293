/*
 * Holds what is said in the garden, each text in German and English. GrowingPlantsScene gives the
 * lines their places: some become tutorial steps or timelines, others voice players for
 * GrowingPlantsHelpController. The single lines are spoken at one fixed moment, while the two
 * arrays offer variants from which the help controller has one picked at random. A change of
 * meaning must therefore fit the moment at which the scene uses the line.
 */
namespace Korvani.Episodes.E6.GrowingPlants;

internal static class GrowingPlantsLines
{
    public static readonly Line Title = new(de: "Pflanzen gießen", en: "Growing plants");
    public static readonly Line Intro = new(
        de: "Im Garten sind Samen in der Erde. Sie brauchen Regen, damit sie wachsen.",
        en: "There are seeds in the garden soil. They need rain to grow.");
    /// <summary>
    /// Serves twice, as the tutorial's task and as the hint when the child is idle, so it must make
    /// sense at both times.
    /// </summary>
    public static readonly Line TapACloud = new(
        de: "Tippe auf eine Wolke, wenn sie über einer Pflanze ist. Dann regnet es!",
        en: "Tap a cloud when it is above a plant. Then it will rain!");
    public static readonly Line TutorialMissed = new(
        de: "Oh, der Regen ist daneben gefallen. Warte, bis die Wolke über einer Pflanze ist.",
        en: "Oh, the rain missed. Wait until the cloud is above a plant.");
    public static readonly Line TutorialHit = new(
        de: "Super! Schau, die Pflanze trinkt und wächst.",
        en: "Great! Look, the plant is drinking and growing.");
    public static readonly Line GoOn = new(
        de: "Gieß alle Pflanzen, bis sie groß sind!",
        en: "Water all the plants until they are fully grown!");
    /// <summary>
    /// One of these is heard after five hits in a row on land or rocks, the default of
    /// MaxDropletMisses; a hit on a plant starts the count again.
    /// </summary>
    public static readonly Line[] Missed =
    [
        new(de: "Die Pflanzen sind unten auf der Erde. Tippe auf eine Wolke genau über einer Pflanze.",
            en: "The plants are down in the soil. Tap a cloud right above a plant."),
        new(de: "Der Regen fällt gerade nach unten. Warte, bis die Wolke über einer Pflanze ist.",
            en: "Rain falls straight down. Wait until the cloud is above a plant."),
    ];
    /// <summary>
    /// Asked for after repeated rain on grown plants, and dropped if another line is sounding.
    /// </summary>
    public static readonly Line[] HitGrown =
    [
        new(de: "Diese Pflanze ist schon groß. Gieß eine andere!", en: "This plant is already fully grown. Water another one!"),
        new(de: "Die hat genug getrunken. Welche Pflanze ist noch klein?",
            en: "That one has had enough to drink. Which plant is still small?"),
    ];
    /// <summary>
    /// A plant's line is said in its turn once the plant is fully grown. For the last round its
    /// length also holds back the outro.
    /// </summary>
    public static readonly Line Tomato = new(de: "Die Tomaten sind rot und reif!", en: "The tomatoes are red and ripe!");
    public static readonly Line Sunflower = new(de: "Die Sonnenblume blüht, groß und gelb!",
        en: "The sunflower is in bloom, big and yellow!");
    public static readonly Line Rape = new(de: "Das Feld ist voller gelber Blumen!", en: "The field is full of yellow flowers!");
    public static readonly Line Cornflower = new(de: "Die Kornblume blüht, ganz blau!", en: "The cornflower is in bloom, all blue!");
    /// <summary>
    /// Claims that all plants have grown, so the flow controller plays it only if none is still
    /// small; otherwise it takes EndSomeGrown.
    /// </summary>
    public static readonly Line End = new(
        de: "Alle Pflanzen sind gewachsen. Danke für den Regen!",
        en: "All the plants have grown. Thank you for the rain!");

    /// <summary>The end where the round asked for fewer plants than the garden has, so that one is still small.</summary>
    public static readonly Line EndSomeGrown = new(
        de: "Schau, wie groß deine Pflanzen geworden sind! Danke für den Regen!",
        en: "Look how big your plants have grown! Thank you for the rain!");
}
