/*
 * Gives the safari its ten animals, grouped by habitat into Meadow, Pond and Trees. Each animal
 * joins a picture key and width with two lines in German and English: a short call for the moment
 * of the photo, and facts for the photo itself. The lines are declared first, and the arrays below
 * them gather them into records.
 */
namespace Korvani.Episodes.E6.PhotoSafari;

/// <summary>An animal of the safari: its picture and size, what is said when it is photographed, and what its photo tells.</summary>
internal sealed record SafariAnimal(string Stock, float Width, Line Photographed, Line Facts);

/// <summary>The animals of the safari's three habitats, with true facts about each.</summary>
internal static class PhotoSafariAnimals
{
    /// <summary>
    /// Each animal has such a pair: the Photo line starts with the click of the camera and names
    /// the animal, and the Facts line tells about it.
    /// </summary>
    public static readonly Line RabbitPhoto = new(de: "Klick! Ein Hase!", en: "Click! A rabbit!");
    public static readonly Line RabbitFacts = new(
        de: "Hasen haben lange Ohren und hören sehr gut. Sie fressen Gras und Kräuter.",
            en: "Rabbits have long ears and hear very well. They eat grass and herbs.");

    public static readonly Line HedgehogPhoto = new(de: "Klick! Ein Igel!", en: "Click! A hedgehog!");
    public static readonly Line HedgehogFacts = new(
        de: "Igel suchen nachts nach Käfern und Würmern. Bei Gefahr rollen sie sich zu einer stacheligen Kugel zusammen.",
        en: "Hedgehogs look for beetles and worms at night. When they are scared, they roll up into a prickly ball.");

    public static readonly Line FoxPhoto = new(de: "Klick! Ein Fuchs!", en: "Click! A fox!");
    public static readonly Line FoxFacts = new(
        de: "Füchse wohnen in einem Bau unter der Erde. Ihre Kinder heißen Welpen.",
            en: "Foxes live in a den under the ground. Their babies are called cubs.");

    public static readonly Line DeerPhoto = new(de: "Klick! Ein Hirsch!", en: "Click! A deer!");
    /// <summary>
    /// The German word means the stag, which has the antlers; English "deer" covers both sexes, so
    /// the text there says "stags" for the part about antlers.
    /// </summary>
    public static readonly Line DeerFacts = new(
        de: "Hirsche fressen Gras, Blätter und Rinde. Ihr Geweih werfen sie jedes Jahr ab, und es wächst neu.",
        en: "Deer eat grass, leaves and bark. Every year the stags lose their antlers, and new ones grow.");

    public static readonly Line SnailPhoto = new(de: "Klick! Eine Schnecke!", en: "Click! A snail!");
    public static readonly Line SnailFacts = new(
        de: "Schnecken tragen ihr Haus auf dem Rücken. Sie kriechen auf einer Spur aus Schleim.",
            en: "Snails carry their house on their back. They glide along on a trail of slime.");

    public static readonly Line FrogPhoto = new(de: "Klick! Ein Frosch!", en: "Click! A frog!");
    public static readonly Line FrogFacts = new(
        de: "Frösche sind zuerst Kaulquappen im Wasser. Fliegen fangen sie mit ihrer langen, klebrigen Zunge.",
        en: "Frogs start life as tadpoles in the water. They catch flies with their long, sticky tongue.");

    public static readonly Line DuckPhoto = new(de: "Klick! Eine Ente!", en: "Click! A duck!");
    /// <summary>
    /// German calls the young of ducks and of other birds "Küken", as in BirdFacts, while English
    /// needs "ducklings" here and "chicks" there.
    /// </summary>
    public static readonly Line DuckFacts = new(
        de: "Enten haben Schwimmhäute an den Füßen und Federn, die kein Wasser durchlassen. Ihre Kinder heißen Küken.",
        en: "Ducks have webbed feet and waterproof feathers. Their babies are called ducklings.");

    public static readonly Line OwlPhoto = new(de: "Klick! Eine Eule!", en: "Click! An owl!");
    public static readonly Line OwlFacts = new(
        de: "Eulen jagen in der Nacht. Sie können ihren Kopf ganz weit herumdrehen.",
            en: "Owls hunt at night. They can turn their heads a very long way round.");

    public static readonly Line ButterflyPhoto = new(de: "Klick! Ein Schmetterling!", en: "Click! A butterfly!");
    public static readonly Line ButterflyFacts = new(
        de: "Ein Schmetterling war zuerst eine Raupe. Er trinkt süßen Nektar aus den Blüten.",
            en: "A butterfly was once a caterpillar. It drinks sweet nectar from flowers.");

    public static readonly Line BirdPhoto = new(de: "Klick! Ein Vogel!", en: "Click! A bird!");
    public static readonly Line BirdFacts = new(
        de: "Vögel bauen Nester für ihre Eier. Wenn die Küken schlüpfen, bringen die Eltern ihnen Futter.",
        en: "Birds build nests for their eggs. When the chicks hatch, their parents bring them food.");

    /// <summary>
    /// Static fields are set in the order of the text, so the arrays must stay below the lines they
    /// use; placed above, their records would hold null lines. Photographed and Facts have the same
    /// type, so swapping them in an entry still compiles. The widths run from 1 for the snail to
    /// 2.3 for the deer, which keeps the order of size but not the true scale.
    /// </summary>
    public static readonly SafariAnimal[] Meadow =
    [
        new("rabbit", 1.5f, RabbitPhoto, RabbitFacts), new("hedgehog", 1.3f, HedgehogPhoto, HedgehogFacts),
        new("fox", 1.8f, FoxPhoto, FoxFacts), new("deer", 2.3f, DeerPhoto, DeerFacts), new("snail", 1f, SnailPhoto, SnailFacts),
    ];

    /// <summary>
    /// The habitats differ in length, with five animals in the meadow, two here and three in the
    /// trees, so go by Length and not by a fixed number. The field is readonly but its elements are
    /// not: a write to one would change it for every user of the array.
    /// </summary>
    public static readonly SafariAnimal[] Pond = [new("frog", 1.2f, FrogPhoto, FrogFacts), new("duck", 1.5f, DuckPhoto, DuckFacts)];

    public static readonly SafariAnimal[] Trees =
    [
        new("owl", 1.4f, OwlPhoto, OwlFacts), new("butterfly", 1.1f, ButterflyPhoto, ButterflyFacts),
            new("bird", 1.2f, BirdPhoto, BirdFacts),
    ];
}
