/*
 * Holds fixed lists of nouns as static fields, which are filled together no later than the first
 * use of one of them. An entry is either a shared noun from Nouns or one that Noun.Of makes here
 * from a key, the German singular with its article and the plural, and the English singular and
 * plural. No noun stands in two of these lists, and a new entry has to keep to that for the finds
 * to stay different.
 */
namespace Korvani.Stagecraft.Crystals;

/// <summary>
/// What turns up along the way on the map of each later episode, five things of its own world, so that the explorer room's collection
/// holds a different find from each. The episodes of the first builds keep the finds that their savegames may hold.
/// </summary>
public static class Finds
{
    /// <summary>
    /// The words need not follow the key: sewing-needle is just "die Nadel" and "needle". Where
    /// both numbers are alike, as in "der Pinsel, Pinsel", the word is still written twice, so that
    /// the plural has its place.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Crafts =
    [
        Noun.Of("paintbrush", "der Pinsel, Pinsel", "paintbrush, paintbrushes"),
        Nouns.Drum,
        Noun.Of("musical-note", "die Note, Noten", "musical note, musical notes"),
        Noun.Of("thread", "der Faden, Fäden", "thread, threads"),
        Noun.Of("sewing-needle", "die Nadel, Nadeln", "needle, needles"),
    ];

    /// <summary>
    /// The English is British and so can differ from the key: adhesive-bandage reads "plaster".
    /// </summary>
    public static readonly IReadOnlyList<Noun> Body =
    [
        Nouns.Apple,
        Nouns.Carrot,
        Noun.Of("sponge", "der Schwamm, Schwämme", "sponge, sponges"),
        Noun.Of("adhesive-bandage", "das Pflaster, Pflaster", "plaster, plasters"),
        Noun.Of("stethoscope", "das Stethoskop, Stethoskope", "stethoscope, stethoscopes"),
    ];

    /// <summary>One from each of the letters' worlds: the beach, the forest, under the water, the snow and the night sky.</summary>
    public static readonly IReadOnlyList<Noun> Letters =
    [
        Nouns.Shell,
        Nouns.Leaf,
        Nouns.Fish,
        Noun.Of("snowflake", "die Schneeflocke, Schneeflocken", "snowflake, snowflakes"),
        Noun.Of("star", "der Stern, Sterne", "star, stars"),
    ];

    /// <summary>
    /// Four of these are shared, so new words for them in Nouns show here too; the clover's words
    /// are kept here.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Feelings =
    [
        Nouns.Ladybird,
        Noun.Of("four-leaf-clover", "das Kleeblatt, Kleeblätter", "four-leaf clover, four-leaf clovers"),
        Nouns.Flower,
        Nouns.Bird,
        Nouns.Bee,
    ];

    /// <summary>
    /// Coin, IceCream, Pretzel and Duck are used up by this list: naming one again in another would
    /// repeat a find.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Counting =
    [
        Nouns.Coin,
        Noun.Of("crocodile", "das Krokodil, Krokodile", "crocodile, crocodiles"),
        Nouns.IceCream,
        Nouns.Pretzel,
        Nouns.Duck,
    ];

    /// <summary>
    /// The key can be narrower than the word: crescent-moon is plainly "moon", spiral-calendar
    /// plainly "calendar".
    /// </summary>
    public static readonly IReadOnlyList<Noun> Time =
    [
        Noun.Of("sun", "die Sonne, Sonnen", "sun, suns"),
        Noun.Of("crescent-moon", "der Mond, Monde", "moon, moons"),
        Noun.Of("rooster", "der Hahn, Hähne", "cockerel, cockerels"),
        Nouns.Snail,
        Noun.Of("spiral-calendar", "der Kalender, Kalender", "calendar, calendars"),
    ];

    /// <summary>
    /// A key may be plural while the words still begin with the singular, as socks does with "die
    /// Socke".
    /// </summary>
    public static readonly IReadOnlyList<Noun> Tidying =
    [
        Noun.Of("socks", "die Socke, Socken", "sock, socks"),
        Noun.Of("coat", "der Mantel, Mäntel", "coat, coats"),
        Nouns.Stone,
        Noun.Of("shopping-cart", "der Einkaufswagen, Einkaufswagen", "shopping trolley, shopping trolleys"),
        Noun.Of("dress", "das Kleid, Kleider", "dress, dresses"),
    ];

    /// <summary>
    /// Plurals are written out because no ending gives them: "mouse" becomes "mice", "Maus" becomes
    /// "Mäuse".
    /// </summary>
    public static readonly IReadOnlyList<Noun> Screens =
    [
        Noun.Of("computer-mouse", "die Computermaus, Computermäuse", "computer mouse, computer mice"),
        Noun.Of("desktop-computer", "der Computer, Computer", "computer, computers"),
        Noun.Of("printer", "der Drucker, Drucker", "printer, printers"),
        Noun.Of("video-camera", "die Videokamera, Videokameras", "video camera, video cameras"),
        Noun.Of("radio", "das Radio, Radios", "radio, radios"),
    ];

    /// <summary>
    /// The keyboard stands here and not in Screens, so it must not be added there as well.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Safety =
    [
        Noun.Of("telephone", "das Telefon, Telefone", "telephone, telephones"),
        Noun.Of("keyboard", "die Tastatur, Tastaturen", "keyboard, keyboards"),
        Noun.Of("vertical-traffic-light", "die Ampel, Ampeln", "traffic light, traffic lights"),
        Noun.Of("gear", "das Zahnrad, Zahnräder", "cog, cogs"),
        Noun.Of("battery", "die Batterie, Batterien", "battery, batteries"),
    ];

    /// <summary>
    /// The canoe has a noun of its own beside Nouns.Boat, which makes them two finds.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Friends =
    [
        Nouns.Kite,
        Nouns.Boat,
        Nouns.Teddy,
        Nouns.Ball,
        Noun.Of("canoe", "das Kanu, Kanus", "canoe, canoes"),
    ];

    /// <summary>
    /// Candle and Umbrella are also toys, in RoomToys.Calm and RoomToys.Weather; finds differ from
    /// each other, not from every toy.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Stories =
    [
        Noun.Of("bookmark", "das Lesezeichen, Lesezeichen", "bookmark, bookmarks"),
        Nouns.Crown,
        Nouns.Candle,
        Noun.Of("wrench", "der Schraubenschlüssel, Schraubenschlüssel", "spanner, spanners"),
        Nouns.Umbrella,
    ];

    /// <summary>
    /// The autumn leaf is a noun apart from Nouns.Leaf in Letters, and high-voltage stands for the
    /// lightning bolt.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Weather =
    [
        Noun.Of("cloud", "die Wolke, Wolken", "cloud, clouds"),
        Noun.Of("droplet", "der Regentropfen, Regentropfen", "raindrop, raindrops"),
        Noun.Of("high-voltage", "der Blitz, Blitze", "lightning bolt, lightning bolts"),
        Noun.Of("thermometer", "das Thermometer, Thermometer", "thermometer, thermometers"),
        Noun.Of("fallen-leaf", "das Herbstblatt, Herbstblätter", "falling leaf, falling leaves"),
    ];

    /// <summary>
    /// In "das Glas Honig, Gläser Honig" the plural falls on the jar, not on the last word.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Cafe =
    [
        Nouns.Strawberry,
        Noun.Of("honey-pot", "das Glas Honig, Gläser Honig", "jar of honey, jars of honey"),
        Nouns.Egg,
        Nouns.Banana,
        Nouns.Blueberry,
    ];

    /// <summary>
    /// The key nut-and-bolt names two things, but the words name the bolt alone.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Workshop =
    [
        Noun.Of("hammer", "der Hammer, Hämmer", "hammer, hammers"),
        Noun.Of("screwdriver", "der Schraubenzieher, Schraubenzieher", "screwdriver, screwdrivers"),
        Noun.Of("magnet", "der Magnet, Magnete", "magnet, magnets"),
        Noun.Of("skis", "der Ski, Skier", "ski, skis"),
        Noun.Of("nut-and-bolt", "die Schraube, Schrauben", "bolt, bolts"),
    ];
}
