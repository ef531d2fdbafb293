/*
 * Holds the nouns that letter tables such as GermanLetters list, each tying a picture to a German
 * gender and to a singular and plural in both languages. They are created together in static
 * initialisation, so one entry that throws makes the whole class unusable with a
 * TypeInitializationException. LetterLand.Build takes the singular in the language of its alphabet
 * and searches it for the letter, so editing a singular here can shift or remove the places where
 * a letter is found. The last three entries take a sprite from LetterArt and state their gender
 * outright, where the others name a picture and give the German article.
 */
namespace Korvani.Episodes.MiniGames.Alphabet;

/// <summary>
/// The things of the letter words that the common nouns lack, each with a picture that a child names with exactly that word. Every
/// picture here keeps the name that other games give it.
/// </summary>
public static class LetterNouns
{
    /// <summary>
    /// The first text names the picture, the second gives the German singular with its article and
    /// then the plural, the third the English singular and plural. Build uses the singular without
    /// its article: "Ameise" starts with a, which is enough to let A count as a starting letter.
    /// </summary>
    public static readonly Noun Ant = Noun.Of("ant", "die Ameise, Ameisen", "ant, ants");
    public static readonly Noun Eagle = Noun.Of("eagle", "der Adler, Adler", "eagle, eagles");
    public static readonly Noun Anchor = Noun.Of("anchor", "der Anker, Anker", "anchor, anchors");
    public static readonly Noun Axe = Noun.Of("axe", "die Axt, Äxte", "axe, axes");
    /// <summary>
    /// A weak German masculine, which takes an ending outside the nominative singular ("den
    /// Astronauten"). Article and plural do not tell this, so the flag is set by hand; "with" makes
    /// a flagged copy, and that copy is what the field holds.
    /// </summary>
    public static readonly Noun Astronaut = Noun.Of("astronaut", "der Astronaut, Astronauten",
        "astronaut, astronauts") with
    { IsWeak = true };
    public static readonly Noun Avocado = Noun.Of("avocado", "die Avocado, Avocados", "avocado, avocados");
    /// <summary>
    /// Picture name, German word and English word are independent of each other: the "top-hat"
    /// picture is a "Zylinder" in German and plainly a "hat" in English.
    /// </summary>
    public static readonly Noun Hat = Noun.Of("top-hat", "der Zylinder, Zylinder", "hat, hats");
    /// <summary>
    /// GermanLetters lists this under R as heard at the start only. NotHeardAt searches "Roboter"
    /// from index 1, finds the r at 6 and returns [6], which leaves the R at 0 as the one that
    /// counts.
    /// </summary>
    public static readonly Noun Robot = Noun.Of("robot", "der Roboter, Roboter", "robot, robots");
    public static readonly Noun Bed = Noun.Of("bed", "das Bett, Betten", "bed, beds");
    /// <summary>
    /// For E, GermanLetters marks the group "en" as unheard. It begins at index 3 of "Besen" and
    /// its e is its first character, so NotHeardAt gives [3] and the e at 1 still counts.
    /// </summary>
    public static readonly Noun Broom = Noun.Of("broom", "der Besen, Besen", "broom, brooms");
    public static readonly Noun Clown = Noun.Of("clown-face", "der Clown, Clowns", "clown, clowns");
    public static readonly Noun Computer = Noun.Of("desktop-computer", "der Computer, Computer", "computer, computers");
    public static readonly Noun Cupcake = Noun.Of("cupcake", "der Cupcake, Cupcakes", "cupcake, cupcakes");
    /// <summary>
    /// Weak as well, but a singular that ends in -e adds only -n: "den Kraken", as with "den
    /// Drachen" and "den Jungen".
    /// </summary>
    public static readonly Noun Octopus = Noun.Of("octopus", "der Krake, Kraken", "octopus, octopuses") with { IsWeak = true };
    public static readonly Noun Detective = Noun.Of("detective", "der Detektiv, Detektive", "detective, detectives");
    public static readonly Noun Hyacinth = Noun.Of("hyacinth", "die Hyazinthe, Hyazinthen", "hyacinth, hyacinths");
    public static readonly Noun Volcano = Noun.Of("volcano", "der Vulkan, Vulkane", "volcano, volcanoes");
    public static readonly Noun Coat = Noun.Of("coat", "der Mantel, Mäntel", "coat, coats");
    public static readonly Noun Dolphin = Noun.Of("dolphin", "der Delfin, Delfine", "dolphin, dolphins");
    public static readonly Noun Dragon = Noun.Of("dragon", "der Drache, Drachen", "dragon, dragons") with { IsWeak = true };
    public static readonly Noun Shower = Noun.Of("shower", "die Dusche, Duschen", "shower, showers");
    public static readonly Noun Dinosaur = Noun.Of("sauropod", "der Dinosaurier, Dinosaurier", "dinosaur, dinosaurs");
    public static readonly Noun Tin = Noun.Of("canned-food", "die Dose, Dosen", "tin, tins");
    public static readonly Noun Door = Noun.Of("door", "die Tür, Türen", "door, doors");
    /// <summary>
    /// One of three German words for Ü, beside "Tür" and "Küken". None of them starts with ü (here
    /// it stands at index 2), so Build sets CanNotBeStartingLetter for that letter; adding a word
    /// that starts with ü would clear it.
    /// </summary>
    public static readonly Noun LightBulb = Noun.Of("light-bulb", "die Glühbirne, Glühbirnen", "light bulb, light bulbs");
    public static readonly Noun Radio = Noun.Of("radio", "das Radio, Radios", "radio, radios");
    public static readonly Noun Poodle = Noun.Of("poodle", "der Pudel, Pudel", "poodle, poodles");
    public static readonly Noun Spider = Noun.Of("spider", "die Spinne, Spinnen", "spider, spiders");
    public static readonly Noun Ladder = Noun.Of("ladder", "die Leiter, Leitern", "ladder, ladders");
    /// <summary>
    /// The singular must keep the group "el", which GermanLetters names for the letter E.
    /// NotHeardAt finds it at index 2 of "Esel" and marks that e, leaving the one at 0. Without the
    /// group it throws while the German alphabet is built, and the Lazy there repeats the exception
    /// at each later access. Under L the same noun has no marks, since the tables are keyed by
    /// letter.
    /// </summary>
    public static readonly Noun Donkey = Noun.Of("donkey", "der Esel, Esel", "donkey, donkeys");
    public static readonly Noun Elf = Noun.Of("elf", "die Elfe, Elfen", "elf, elves");
    /// <summary>
    /// The German word is "Brief", not a translation of "envelope": GermanLetters lists it under
    /// Ie, so its text has to contain "ie", here at index 2.
    /// </summary>
    public static readonly Noun Envelope = Noun.Of("envelope", "der Brief, Briefe", "envelope, envelopes");
    public static readonly Noun Tent = Noun.Of("tent", "das Zelt, Zelte", "tent, tents");
    public static readonly Noun Pen = Noun.Of("pen", "der Kuli, Kulis", "pen, pens");
    public static readonly Noun Feather = Noun.Of("feather", "die Feder, Federn", "feather, feathers");
    public static readonly Noun Fire = Noun.Of("fire", "das Feuer, Feuer", "fire, fires");
    public static readonly Noun Goose = Noun.Of("goose", "die Gans, Gänse", "goose, geese");
    public static readonly Noun Violin = Noun.Of("violin", "die Geige, Geigen", "violin, violins");
    public static readonly Noun Guitar = Noun.Of("guitar", "die Gitarre, Gitarren", "guitar, guitars");
    public static readonly Noun Girl = Noun.Of("girl", "das Mädchen, Mädchen", "girl, girls");
    public static readonly Noun Gorilla = Noun.Of("gorilla", "der Gorilla, Gorillas", "gorilla, gorillas");
    public static readonly Noun Shark = Noun.Of("shark", "der Hai, Haie", "shark, sharks");
    /// <summary>
    /// The second h of "Hahn" is at index 2. As the noun is in HeardAtTheStartOnly for H,
    /// NotHeardAt returns [2] and only the opening H counts.
    /// </summary>
    public static readonly Noun Rooster = Noun.Of("rooster", "der Hahn, Hähne", "cockerel, cockerels");
    public static readonly Noun Hammer = Noun.Of("hammer", "der Hammer, Hämmer", "hammer, hammers");
    public static readonly Noun Seal = Noun.Of("seal", "der Seehund, Seehunde", "seal, seals");
    public static readonly Noun Hospital = Noun.Of("hospital", "das Krankenhaus, Krankenhäuser", "hospital, hospitals");
    public static readonly Noun Superhero = Noun.Of("superhero", "der Superheld, Superhelden",
        "superhero, superheroes") with
    { IsWeak = true };
    public static readonly Noun Lighthouse = Noun.Of("lighthouse", "der Leuchtturm, Leuchttürme", "lighthouse, lighthouses");
    /// <summary>
    /// A word without a separate plural still gives both forms, so the singular is repeated. Spell
    /// cuts "Milch" into "M", "i", "l", "ch", because the two-letter Ch is tried before C.
    /// </summary>
    public static readonly Noun Milk = Noun.Of("glass-of-milk", "die Milch, Milch", "milk, milk");
    public static readonly Noun Ring = Noun.Of("ring", "der Ring, Ringe", "ring, rings");
    public static readonly Noun Boy = Noun.Of("boy", "der Junge, Jungen", "boy, boys") with { IsWeak = true };
    /// <summary>
    /// The hyphen is no letter of the German alphabet, so Spell returns null for "Jo-Jo" after
    /// matching "J" and "o". Code that spells this word has to handle that result.
    /// </summary>
    public static readonly Noun YoYo = Noun.Of("yo-yo", "das Jo-Jo, Jo-Jos", "yo-yo, yo-yos");
    public static readonly Noun Jellyfish = Noun.Of("jellyfish", "die Qualle, Quallen", "jellyfish, jellyfish");
    public static readonly Noun Jigsaw = Noun.Of("jigsaw", "das Puzzle, Puzzles", "jigsaw, jigsaws");
    public static readonly Noun Banjo = Noun.Of("banjo", "das Banjo, Banjos", "banjo, banjos");
    public static readonly Noun Kangaroo = Noun.Of("kangaroo", "das Känguru, Kängurus", "kangaroo, kangaroos");
    public static readonly Noun Koala = Noun.Of("koala", "der Koala, Koalas", "koala, koalas");
    /// <summary>
    /// Ends in -el like "Esel", yet has no entry in UnheardWithin, because the e of "Kamel" is
    /// stressed and long. The marks are therefore given noun by noun and cannot be derived from the
    /// ending.
    /// </summary>
    public static readonly Noun Camel = Noun.Of("camel", "das Kamel, Kamele", "camel, camels");
    public static readonly Noun Broccoli = Noun.Of("broccoli", "der Brokkoli, Brokkoli", "broccoli, broccoli");
    public static readonly Noun Snake = Noun.Of("snake", "die Schlange, Schlangen", "snake, snakes");
    public static readonly Noun Llama = Noun.Of("llama", "das Lama, Lamas", "llama, llamas");
    public static readonly Noun Spoon = Noun.Of("spoon", "der Löffel, Löffel", "spoon, spoons");
    public static readonly Noun Lollipop = Noun.Of("lollipop", "der Lolli, Lollis", "lollipop, lollipops");
    public static readonly Noun Moon = Noun.Of("crescent-moon", "der Mond, Monde", "moon, moons");
    public static readonly Noun Mermaid = Noun.Of("mermaid", "die Meerjungfrau, Meerjungfrauen", "mermaid, mermaids");
    public static readonly Noun Nose = Noun.Of("nose", "die Nase, Nasen", "nose, noses");
    public static readonly Noun Nest = Noun.Of("nest-with-eggs", "das Nest, Nester", "nest, nests");
    public static readonly Noun Needle = Noun.Of("sewing-needle", "die Nadel, Nadeln", "needle, needles");
    public static readonly Noun Rhino = Noun.Of("rhinoceros", "das Nashorn, Nashörner", "rhinoceros, rhinoceroses");
    public static readonly Noun Ear = Noun.Of("ear", "das Ohr, Ohren", "ear, ears");
    public static readonly Noun Granny = Noun.Of("old-woman", "die Oma, Omas", "granny, grannies");
    public static readonly Noun Grandpa = Noun.Of("old-man", "der Opa, Opas", "grandpa, grandpas");
    public static readonly Noun Otter = Noun.Of("otter", "der Otter, Otter", "otter, otters");
    public static readonly Noun Ox = Noun.Of("ox", "der Ochse, Ochsen", "ox, oxen") with { IsWeak = true };
    public static readonly Noun Rose = Noun.Of("rose", "die Rose, Rosen", "rose, roses");
    public static readonly Noun Paintbrush = Noun.Of("paintbrush", "der Pinsel, Pinsel", "paintbrush, paintbrushes");
    /// <summary>
    /// The German word serves P and Au, with p at index 3 and "au" at 1 of "Raupe".
    /// </summary>
    public static readonly Noun Caterpillar = Noun.Of("bug", "die Raupe, Raupen", "caterpillar, caterpillars");
    public static readonly Noun Soup = Noun.Of("steaming-bowl", "die Suppe, Suppen", "soup, soups");
    public static readonly Noun Parrot = Noun.Of("parrot", "der Papagei, Papageien", "parrot, parrots");
    public static readonly Noun Panda = Noun.Of("panda", "der Panda, Pandas", "panda, pandas");
    public static readonly Noun Pencil = Noun.Of("pencil", "der Bleistift, Bleistifte", "pencil, pencils");
    public static readonly Noun Teapot = Noun.Of("teapot", "die Teekanne, Teekannen", "teapot, teapots");
    public static readonly Noun Squid = Noun.Of("squid", "der Tintenfisch, Tintenfische", "squid, squid");
    public static readonly Noun Rainbow = Noun.Of("rainbow", "der Regenbogen, Regenbögen", "rainbow, rainbows");
    public static readonly Noun Wheel = Noun.Of("wheel", "das Rad, Räder", "wheel, wheels");
    /// <summary>
    /// A German compound takes its gender and declension from its last part, so "Waschbär" is weak
    /// because "Bär" is: "den Waschbären". The same holds for "Eisbär" below.
    /// </summary>
    public static readonly Noun Raccoon = Noun.Of("raccoon", "der Waschbär, Waschbären", "raccoon, raccoons") with { IsWeak = true };
    public static readonly Noun Sofa = Noun.Of("couch-and-lamp", "das Sofa, Sofas", "sofa, sofas");
    public static readonly Noun Sun = Noun.Of("sun", "die Sonne, Sonnen", "sun, suns");
    /// <summary>
    /// Listed under both S and Ä in GermanLetters. Build makes a separate E8Word for each, with its
    /// own NotHeardAt; FindWords keeps the first of equal texts, which is the one from S, as that
    /// area comes earlier.
    /// </summary>
    public static readonly Noun Saw = Noun.Of("carpentry-saw", "die Säge, Sägen", "saw, saws");
    public static readonly Noun Soap = Noun.Of("soap", "die Seife, Seifen", "soap, soaps");
    public static readonly Noun Salad = Noun.Of("green-salad", "der Salat, Salate", "salad, salads");
    public static readonly Noun Star = Noun.Of("star", "der Stern, Sterne", "star, stars");
    public static readonly Noun Sandwich = Noun.Of("sandwich", "das Sandwich, Sandwiches", "sandwich, sandwiches");
    public static readonly Noun Cup = Noun.Of("hot-beverage", "die Tasse, Tassen", "cup, cups");
    /// <summary>
    /// The x stands at index 2. No German word listed for X starts with it, so Build marks X as
    /// unable to be a starting letter.
    /// </summary>
    public static readonly Noun Taxi = Noun.Of("taxi", "das Taxi, Taxis", "taxi, taxis");
    public static readonly Noun Clock = Noun.Of("mantelpiece-clock", "die Uhr, Uhren", "clock, clocks");
    public static readonly Noun Ufo = Noun.Of("flying-saucer", "das Ufo, Ufos", "flying saucer, flying saucers");
    public static readonly Noun Van = Noun.Of("minibus", "der Kleinbus, Kleinbusse", "van, vans");
    public static readonly Noun Dove = Noun.Of("dove", "die Taube, Tauben", "dove, doves");
    /// <summary>
    /// The field name is plural, but the singular is what Build reads, so a letter table that lists
    /// this noun teaches "Handschuh" or "glove".
    /// </summary>
    public static readonly Noun Gloves = Noun.Of("gloves", "der Handschuh, Handschuhe", "glove, gloves");
    public static readonly Noun Whale = Noun.Of("spouting-whale", "der Wal, Wale", "whale, whales");
    public static readonly Noun Wolf = Noun.Of("wolf", "der Wolf, Wölfe", "wolf, wolves");
    public static readonly Noun Cloud = Noun.Of("cloud", "die Wolke, Wolken", "cloud, clouds");
    /// <summary>
    /// The English singular is "dice", the same as the plural, so that is the text an English word
    /// takes from it.
    /// </summary>
    public static readonly Noun Dice = Noun.Of("game-die", "der Würfel, Würfel", "dice, dice");
    public static readonly Noun Window = Noun.Of("window", "das Fenster, Fenster", "window, windows");
    public static readonly Noun Watch = Noun.Of("watch", "die Armbanduhr, Armbanduhren", "watch, watches");
    public static readonly Noun Web = Noun.Of("spider-web", "das Spinnennetz, Spinnennetze", "web, webs");
    public static readonly Noun Saxophone = Noun.Of("saxophone", "das Saxofon, Saxofone", "saxophone, saxophones");
    public static readonly Noun BoxingGlove = Noun.Of("boxing-glove", "der Boxhandschuh, Boxhandschuhe", "boxing glove, boxing gloves");
    public static readonly Noun Box = Noun.Of("package", "das Paket, Pakete", "box, boxes");
    public static readonly Noun Tooth = Noun.Of("tooth", "der Zahn, Zähne", "tooth, teeth");
    public static readonly Noun Lizard = Noun.Of("lizard", "die Eidechse, Eidechsen", "lizard, lizards");
    public static readonly Noun Beetle = Noun.Of("beetle", "der Käfer, Käfer", "beetle, beetles");
    public static readonly Noun Flute = Noun.Of("flute", "die Flöte, Flöten", "flute, flutes");
    public static readonly Noun Chick = Noun.Of("baby-chick", "das Küken, Küken", "chick, chicks");
    public static readonly Noun Foot = Noun.Of("foot", "der Fuß, Füße", "foot, feet");
    /// <summary>
    /// The ß is the last character of "Blumenstrauß", at index 11. The search uses the small form
    /// "ß"; the capital "ẞ" from Capital serves for display and for the test of starting letters.
    /// </summary>
    public static readonly Noun Bouquet = Noun.Of("bouquet", "der Blumenstrauß, Blumensträuße", "bunch of flowers, bunches of flowers");
    /// <summary>
    /// English has only the plural form and repeats it, while German has a true singular, "Schere",
    /// which Spell cuts into "Sch", "e", "r", "e".
    /// </summary>
    public static readonly Noun Scissors = Noun.Of("scissors", "die Schere, Scheren", "scissors, scissors");
    public static readonly Noun Shoe = Noun.Of("mans-shoe", "der Schuh, Schuhe", "shoe, shoes");
    public static readonly Noun Chocolate = Noun.Of("chocolate-bar", "die Schokolade, Schokoladen", "chocolate, chocolates");
    public static readonly Noun Moose = Noun.Of("moose", "der Elch, Elche", "moose, moose");
    public static readonly Noun Fan = Noun.Of("folding-hand-fan", "der Fächer, Fächer", "fan, fans");
    public static readonly Noun Bucket = Noun.Of("bucket", "der Eimer, Eimer", "bucket, buckets");
    public static readonly Noun PolarBear = Noun.Of("polar-bear", "der Eisbär, Eisbären", "polar bear, polar bears") with { IsWeak = true };
    public static readonly Noun Eye = Noun.Of("eye", "das Auge, Augen", "eye, eyes");
    public static readonly Noun Mirror = Noun.Of("mirror", "der Spiegel, Spiegel", "mirror, mirrors");
    public static readonly Noun Fly = Noun.Of("fly", "die Fliege, Fliegen", "fly, flies");
    public static readonly Noun Boot = Noun.Of("womans-boot", "der Stiefel, Stiefel", "boot, boots");
    /// <summary>
    /// German names the picture with a feminine singular, "Badehose", that has its own plural,
    /// while the English form is the same for both numbers.
    /// </summary>
    public static readonly Noun Shorts = Noun.Of("shorts", "die Badehose, Badehosen", "shorts, shorts");
    public static readonly Noun Ship = Noun.Of("ship", "das Schiff, Schiffe", "ship, ships");
    public static readonly Noun Chicken = Noun.Of("chicken", "das Huhn, Hühner", "chicken, chickens");
    public static readonly Noun Chair = Noun.Of("chair", "der Stuhl, Stühle", "chair, chairs");
    public static readonly Noun Church = Noun.Of("church", "die Kirche, Kirchen", "church, churches");
    /// <summary>
    /// The English word is "torch", although the picture is named "flashlight". The word decides
    /// the starting letter, so replacing it with the picture's name would move it from t to f.
    /// </summary>
    public static readonly Noun Torch = Noun.Of("flashlight", "die Taschenlampe, Taschenlampen", "torch, torches");
    public static readonly Noun Thermometer = Noun.Of("thermometer", "das Thermometer, Thermometer", "thermometer, thermometers");
    public static readonly Noun Thread = Noun.Of("thread", "der Faden, Fäden", "thread, threads");
    public static readonly Noun Thumb = Noun.Of("thumbs-up", "der Daumen, Daumen", "thumb, thumbs");
    /// <summary>
    /// "Wanne" puts the w at index 0, where it counts as a start for W; the longer "Badewanne"
    /// would have it at 4.
    /// </summary>
    public static readonly Noun Bath = Noun.Of("bathtub", "die Wanne, Wannen", "bath, baths");
    public static readonly Noun Mouth = Noun.Of("mouth", "der Mund, Münder", "mouth, mouths");

    /// <summary>Drawn, since the stock has none: a snow house of blocks with a low round door.</summary>
    public static readonly Noun Igloo = new(LetterArt.Igloo, Gender.Neuter, new("Iglu", "igloo"), new("Iglus", "igloos"));

    /// <summary>Drawn, since the stock has none: a pyramid of sandstone blocks.</summary>
    public static readonly Noun Pyramid = new(LetterArt.Pyramid, Gender.Feminine, new("Pyramide", "pyramid"), new("Pyramiden", "pyramids"));

    /// <summary>Drawn: a queen with her crown.</summary>
    public static readonly Noun Queen = new(LetterArt.Queen, Gender.Feminine, new("Königin", "queen"), new("Königinnen", "queens"));
}
