/*
 * Holds the spoken and shown texts of the weather dressing game, each in German and English, as
 * fixed data that the scene hands to its voice players, tutorial, help and wardrobe. Several
 * tables are tied to other arrays by position alone: the weather tables follow the scene's sunny,
 * snowy, rainy array, and the names follow its clothes array. Reordering one side without the
 * other makes Rara say the wrong thing, with no error.
 */
namespace Korvani.Episodes.E204.WeatherDressUp;

internal static class WeatherDressUpLines
{
    /// <summary>
    /// A property rather than a field, so the static lines below can use it in their initialisers
    /// wherever it stands in the class.
    /// </summary>
    private static Voice Rara => Cast.Rara.Voice;

    public static readonly Line Title = new(de: "Anziehen fürs Wetter", en: "Dressing for the weather");

    public static readonly Line Greeting = new(
        de: "Das Wetter ändert sich dauernd! Hilfst du mir, das Passende anzuziehen?",
        en: "The weather keeps changing! Will you help me put on the right things?", Rara);

    /// <summary>
    /// Serves twice: the tutorial asks it until the first right item is put on, and the help
    /// repeats it as a hint while a round is playing.
    /// </summary>
    public static readonly Line Task = new(
        de: "Schau zum Himmel. Dann zieh mir Sachen an, die zu diesem Wetter passen.",
        en: "Look at the sky. Then drag clothes onto me that suit this weather.", Rara);

    /// <summary>In the order of the weathers: sunshine, snow, rain.</summary>
    public static readonly Line[] Weather =
    [
        new(de: "Die Sonne scheint, und es ist heiß! Was ziehe ich an einem Sommertag an?",
            en: "The sun is shining, and it's hot! What shall I wear on a summer's day?", Rara),
        new(de: "Es schneit, und es ist kalt! Was hält mich im Winter warm?",
            en: "It's snowing, and it's cold! What will keep me warm in winter?", Rara),
        new(de: "Es regnet! Was hält mich im Regen trocken?", en: "It's raining! What will keep me dry in the rain?", Rara),
    ];

    /// <summary>
    /// Picked by the same weather index as the question that opened the round, so both tables need
    /// the same order: index 1 asks about snow and ends with "nice and warm".
    /// </summary>
    public static readonly Line[] Dressed =
    [
        new(de: "Jetzt bin ich bereit für die Sonne!", en: "Now I'm ready for the sunshine!", Rara),
        new(de: "Jetzt ist mir schön warm!", en: "Now I'm nice and warm!", Rara),
        new(de: "Jetzt bleibe ich schön trocken!", en: "Now I'll stay nice and dry!", Rara),
    ];

    /// <summary>
    /// One is picked at random after an item's name has been said, so each must fit any piece of
    /// clothing, and their order and number are free.
    /// </summary>
    public static readonly Line[] Right =
    [
        new(de: "Ja, das passt!", en: "Yes, that's just right!", Rara),
        new(de: "Prima!", en: "Lovely!", Rara),
        new(de: "Genau!", en: "That's it!", Rara),
    ];

    /// <summary>For the round's weather (the first index), what Rara says about something meant for another weather (the second).</summary>
    public static readonly Line?[][] Wrong =
    [
        [
            null,
            new(de: "Puh, das ist viel zu warm für die Sonne! Das ist für kalte Wintertage.",
                en: "Phew, that's far too warm for the sunshine! That's for cold winter days.", Rara),
            new(de: "Das ist für Regentage. Heute scheint doch die Sonne!", en: "That's for rainy days. But today the sun is shining!",
                Rara),
        ],
        [
            new(de: "Brr, damit friere ich im Schnee! Das ist für heiße Sommertage.",
                en: "Brr, I'd be cold in the snow in that! That's for hot summer days.", Rara),
            null,
            new(de: "Das ist für Regentage. Im Schnee brauche ich etwas Warmes.",
                en: "That's for rainy days. In the snow I need something warm.", Rara),
        ],
        [
            new(de: "Das ist für Sonnentage. Im Regen brauche ich etwas, das mich trocken hält.",
                en: "That's for sunny days. In the rain I need something that keeps me dry.", Rara),
            new(de: "Das ist für kalte Wintertage. Im Regen brauche ich etwas, das mich trocken hält.",
                en: "That's for cold winter days. In the rain I need something that keeps me dry.", Rara),
            null,
        ],
    ];

    /// <summary>
    /// Stands in when the worn items match no other weather, or when the entry in the table above
    /// is null. A woolly hat in sunshine does not get here: it finds row 0, column 1.
    /// </summary>
    public static readonly Line NotForThisWeather = new(
        de: "Hm, das passt nicht zu diesem Wetter.", en: "Hmm, that doesn't suit this weather.", Rara);

    /// <summary>The clothes' names, said as one is picked up, in the order of the clothes in the scene.</summary>
    public static readonly Line[] Names =
    [
        new(de: "Sonnenhut", en: "sun hat"), new(de: "Wollmütze", en: "woolly hat"), new(de: "Regenhut", en: "rain hat"),
        new(de: "T-Shirt", en: "T-shirt"), new(de: "Winterjacke", en: "winter coat"), new(de: "Regenjacke", en: "raincoat"),
        new(de: "Flip-Flops", en: "flip-flops"), new(de: "Stiefel", en: "boots"), new(de: "Gummistiefel", en: "wellies"),
        new(de: "Sonnenbrille", en: "sunglasses"), new(de: "Schal", en: "scarf"), new(de: "Fäustlinge", en: "mittens"),
        new(de: "Regenschirm", en: "umbrella"),
    ];
}
