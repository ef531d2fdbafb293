/*
 * Gives fixed lists of nouns that need no set-up, since the static fields fill themselves no later
 * than the first use of one of them. Entries mix shared nouns from Nouns with ones that Noun.Of
 * makes on the spot from a key and the German and English forms. No noun is repeated within the
 * class, though Shell, Candle and Umbrella stand in Finds too. Tidying, Screens, Safety, Weather,
 * Cafe and Workshop are names of lists in both classes with different contents, so a mix-up of the
 * two would still compile.
 */
namespace Korvani.Stagecraft.Crystals;

/// <summary>
/// What the crystal of each episode turns into for the child's room, six things that belong to its world: a child who plays every
/// episode fills the room with different things, not with one teddy for each. The episodes of the first build keep the toys that
/// their savegames may hold.
/// </summary>
public static class RoomToys
{
    /// <summary>
    /// Keys and words part here: performing-arts is worded as a theatre mask and yarn as a ball of
    /// wool. "Wollknäuel" is the same in both numbers and so appears twice.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Studio =
    [
        Noun.Of("artist-palette", "die Farbpalette, Farbpaletten", "palette, palettes"),
        Noun.Of("crayon", "der Wachsmalstift, Wachsmalstifte", "crayon, crayons"),
        Noun.Of("framed-picture", "das Bild, Bilder", "picture, pictures"),
        Noun.Of("performing-arts", "die Theatermaske, Theatermasken", "theatre mask, theatre masks"),
        Noun.Of("ballet-shoes", "der Ballettschuh, Ballettschuhe", "ballet shoe, ballet shoes"),
        Noun.Of("yarn", "das Wollknäuel, Wollknäuel", "ball of wool, balls of wool"),
    ];

    /// <summary>
    /// "Kaktus, Kakteen" and "cactus, cacti" show why both forms are spelled out for each language.
    /// In "bunches of flowers" it is the bunch that takes the plural.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Garden =
    [
        Noun.Of("cactus", "der Kaktus, Kakteen", "cactus, cacti"),
        Nouns.Sunflower,
        Noun.Of("bouquet", "der Blumenstrauß, Blumensträuße", "bunch of flowers, bunches of flowers"),
        Noun.Of("nest-with-eggs", "das Nest, Nester", "nest, nests"),
        Nouns.Mushroom,
        Noun.Of("chestnut", "die Kastanie, Kastanien", "chestnut, chestnuts"),
    ];

    /// <summary>
    /// The key tennis names the game, while the words name its ball. The two languages need not
    /// match closely either: running-shoe is any "Schuh" in German but a "trainer" in English.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Sport =
    [
        Noun.Of("running-shoe", "der Schuh, Schuhe", "trainer, trainers"),
        Noun.Of("basketball", "der Basketball, Basketbälle", "basketball, basketballs"),
        Noun.Of("skateboard", "das Skateboard, Skateboards", "skateboard, skateboards"),
        Noun.Of("toothbrush", "die Zahnbürste, Zahnbürsten", "toothbrush, toothbrushes"),
        Noun.Of("tennis", "der Tennisball, Tennisbälle", "tennis ball, tennis balls"),
        Noun.Of("roller-skate", "der Rollschuh, Rollschuhe", "roller skate, roller skates"),
    ];

    /// <summary>
    /// German says "der Brief", the letter, where English says "envelope", so neither text can be
    /// made by translating the other.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Writing =
    [
        Noun.Of("postbox", "der Briefkasten, Briefkästen", "postbox, postboxes"),
        Noun.Of("pencil", "der Bleistift, Bleistifte", "pencil, pencils"),
        Nouns.Book,
        Noun.Of("envelope", "der Brief, Briefe", "envelope, envelopes"),
        Noun.Of("scroll", "die Schriftrolle, Schriftrollen", "scroll, scrolls"),
        Noun.Of("fountain-pen", "der Füller, Füller", "fountain pen, fountain pens"),
    ];

    /// <summary>
    /// The key bubbles is plural, yet its words start with one "Seifenblase". Candle is the shared
    /// noun that Finds.Stories uses too, so a change to it in Nouns reaches both.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Calm =
    [
        Noun.Of("heart-with-ribbon", "das Herz, Herzen", "heart, hearts"),
        Noun.Of("rainbow", "der Regenbogen, Regenbögen", "rainbow, rainbows"),
        Noun.Of("bubbles", "die Seifenblase, Seifenblasen", "bubble, bubbles"),
        Nouns.Balloon,
        Noun.Of("wind-chime", "das Windspiel, Windspiele", "wind chime, wind chimes"),
        Nouns.Candle,
    ];

    /// <summary>
    /// "dice, dice" is no slip: British English uses "dice" for one as well as for several. The
    /// same usage makes candy a "sweet".
    /// </summary>
    public static readonly IReadOnlyList<Noun> Fair =
    [
        Noun.Of("abacus", "der Rechenrahmen, Rechenrahmen", "abacus, abacuses"),
        Noun.Of("carousel-horse", "das Karussellpferd, Karussellpferde", "carousel horse, carousel horses"),
        Noun.Of("game-die", "der Würfel, Würfel", "dice, dice"),
        Noun.Of("lollipop", "der Lolli, Lollis", "lollipop, lollipops"),
        Noun.Of("admission-tickets", "die Eintrittskarte, Eintrittskarten", "ticket, tickets"),
        Noun.Of("candy", "das Bonbon, Bonbons", "sweet, sweets"),
    ];

    /// <summary>
    /// The alarm clock is called simply "clock" in English, so the other timepieces carry narrower
    /// words, such as "sand timer" and "kitchen timer", that tell them apart.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Clocks =
    [
        Noun.Of("alarm-clock", "der Wecker, Wecker", "clock, clocks"),
        Noun.Of("hourglass-done", "die Sanduhr, Sanduhren", "sand timer, sand timers"),
        Noun.Of("stopwatch", "die Stoppuhr, Stoppuhren", "stopwatch, stopwatches"),
        Noun.Of("watch", "die Armbanduhr, Armbanduhren", "watch, watches"),
        Noun.Of("timer-clock", "der Küchenwecker, Küchenwecker", "kitchen timer, kitchen timers"),
        Noun.Of("bell", "die Glocke, Glocken", "bell, bells"),
    ];

    /// <summary>
    /// The key package becomes "das Paket" in German but "box" in English. "Besen" and "Eimer" do
    /// not change in the plural, while "Korb" becomes "Körbe".
    /// </summary>
    public static readonly IReadOnlyList<Noun> Tidying =
    [
        Noun.Of("basket", "der Korb, Körbe", "basket, baskets"),
        Noun.Of("toolbox", "der Werkzeugkasten, Werkzeugkästen", "toolbox, toolboxes"),
        Noun.Of("puzzle-piece", "das Puzzleteil, Puzzleteile", "jigsaw piece, jigsaw pieces"),
        Noun.Of("package", "das Paket, Pakete", "box, boxes"),
        Noun.Of("broom", "der Besen, Besen", "broom, brooms"),
        Noun.Of("bucket", "der Eimer, Eimer", "bucket, buckets"),
    ];

    /// <summary>
    /// The long key globe-showing-europe-africa is worded as a plain globe, with the irregular
    /// German plural "Globen". Shell is also a find, in Finds.Letters.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Travel =
    [
        Noun.Of("globe-showing-europe-africa", "der Globus, Globen", "globe, globes"),
        Noun.Of("compass", "der Kompass, Kompasse", "compass, compasses"),
        Noun.Of("backpack", "der Rucksack, Rucksäcke", "rucksack, rucksacks"),
        Noun.Of("world-map", "die Weltkarte, Weltkarten", "world map, world maps"),
        Noun.Of("feather", "die Feder, Federn", "feather, feathers"),
        Nouns.Shell,
    ];

    /// <summary>
    /// This camera takes still pictures, "der Fotoapparat"; the video camera is a find in
    /// Finds.Screens, and the different words keep the two apart.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Screens =
    [
        Noun.Of("robot", "der Roboter, Roboter", "robot, robots"),
        Noun.Of("television", "der Fernseher, Fernseher", "television, televisions"),
        Noun.Of("joystick", "der Joystick, Joysticks", "joystick, joysticks"),
        Noun.Of("camera", "der Fotoapparat, Fotoapparate", "camera, cameras"),
        Noun.Of("film-projector", "der Filmprojektor, Filmprojektoren", "film projector, film projectors"),
        Noun.Of("magnifying-glass-tilted-left", "die Lupe, Lupen", "magnifying glass, magnifying glasses"),
    ];

    /// <summary>
    /// The article carries meaning: "der Schild, Schilde" is the shield, whereas "das Schild,
    /// Schilder" would be a sign. The key locked describes a state, but its words name the padlock.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Safety =
    [
        Noun.Of("laptop", "der Laptop, Laptops", "laptop, laptops"),
        Noun.Of("shield", "der Schild, Schilde", "shield, shields"),
        Noun.Of("locked", "das Vorhängeschloss, Vorhängeschlösser", "padlock, padlocks"),
        Nouns.Key,
        Noun.Of("satellite-antenna", "die Satellitenschüssel, Satellitenschüsseln", "satellite dish, satellite dishes"),
        Noun.Of("mobile-phone", "das Handy, Handys", "phone, phones"),
    ];

    /// <summary>
    /// The key ribbon is worded as a tied bow, "die Schleife". For maracas the English singular is
    /// "maraca", as the first form is always that of one thing.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Festival =
    [
        Noun.Of("guitar", "die Gitarre, Gitarren", "guitar, guitars"),
        Nouns.Present,
        Noun.Of("circus-tent", "das Zirkuszelt, Zirkuszelte", "circus tent, circus tents"),
        Noun.Of("ribbon", "die Schleife, Schleifen", "bow, bows"),
        Noun.Of("maracas", "die Rassel, Rasseln", "maraca, maracas"),
        Noun.Of("trumpet", "die Trompete, Trompeten", "trumpet, trumpets"),
    ];

    /// <summary>
    /// "der Drache" is the dragon, while "der Drachen" would be a kite, so the missing n in the
    /// singular matters; the plural "Drachen" is the same for both.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Fairytale =
    [
        Noun.Of("magic-wand", "der Zauberstab, Zauberstäbe", "magic wand, magic wands"),
        Noun.Of("unicorn", "das Einhorn, Einhörner", "unicorn, unicorns"),
        Noun.Of("castle", "die Burg, Burgen", "castle, castles"),
        Noun.Of("dragon", "der Drache, Drachen", "dragon, dragons"),
        Noun.Of("crystal-ball", "die Kristallkugel, Kristallkugeln", "crystal ball, crystal balls"),
        Noun.Of("mirror", "der Spiegel, Spiegel", "mirror, mirrors"),
    ];

    /// <summary>
    /// English has no singular for sunglasses, so the word fills both places, while German has a
    /// true pair in "Sonnenbrille, Sonnenbrillen". The key gloves again starts with a single
    /// "Handschuh".
    /// </summary>
    public static readonly IReadOnlyList<Noun> Weather =
    [
        Noun.Of("snowman", "der Schneemann, Schneemänner", "snowman, snowmen"),
        Nouns.Umbrella,
        Noun.Of("sunglasses", "die Sonnenbrille, Sonnenbrillen", "sunglasses, sunglasses"),
        Noun.Of("sled", "der Schlitten, Schlitten", "sledge, sledges"),
        Noun.Of("scarf", "der Schal, Schals", "scarf, scarves"),
        Noun.Of("gloves", "der Handschuh, Handschuhe", "glove, gloves"),
    ];

    /// <summary>
    /// The key hot-beverage is worded by its vessel, "die Tasse" and "cup", not by the drink.
    /// "Pfannkuchen" keeps its form in the plural.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Cafe =
    [
        Noun.Of("teapot", "die Teekanne, Teekannen", "teapot, teapots"),
        Noun.Of("cupcake", "der Cupcake, Cupcakes", "cupcake, cupcakes"),
        Noun.Of("hot-beverage", "die Tasse, Tassen", "cup, cups"),
        Nouns.Biscuit,
        Nouns.Cake,
        Noun.Of("pancakes", "der Pfannkuchen, Pfannkuchen", "pancake, pancakes"),
    ];

    /// <summary>
    /// As with tennis in Sport, ping-pong names a game but the words name a thing from it, the bat.
    /// "Roller" and "Tischtennisschläger" are alike in both numbers.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Workshop =
    [
        Noun.Of("yo-yo", "das Jo-Jo, Jo-Jos", "yo-yo, yo-yos"),
        Noun.Of("racing-car", "das Rennauto, Rennautos", "racing car, racing cars"),
        Noun.Of("kick-scooter", "der Roller, Roller", "scooter, scooters"),
        Noun.Of("nesting-dolls", "die Matroschka, Matroschkas", "nesting doll, nesting dolls"),
        Noun.Of("flying-disc", "die Wurfscheibe, Wurfscheiben", "flying disc, flying discs"),
        Noun.Of("ping-pong", "der Tischtennisschläger, Tischtennisschläger", "table tennis bat, table tennis bats"),
    ];
}
