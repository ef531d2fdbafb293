namespace Korvani.Episodes.MiniGames.Alphabet;

/// <summary>
/// The German alphabet, area by area: its letters, Ä, Ö, Ü and ß, and then the sounds that are written with two or three letters.
/// A letter's words start with it, then hold it further in, where it sounds as it does alone ("Hase" for a, never "Auto"); an r
/// further in stands before a vowel ("Karotte"), since before a consonant it fades to a murmur ("Birne"). V says
/// f, as in "Vogel" and "Detektiv", never v as in "Vulkan"; y says ü, as in "Hyazinthe" and "Pyramide", never i as in "Baby" or "Zylinder".
/// A vowel says its long sound, as its letter sound does: "Igel" and "Tiger" for i, never "Insel" or "Fisch", whose i is short, nor
/// "Elefant" or "Ente" for e, "Apfel" for a, "Otter" for o, "Löffel" for ö or "Würfel" for ü.
/// </summary>
internal static class GermanLetters
{
    public static readonly IReadOnlyList<IReadOnlyList<(string Letter, Noun[] Words)>> Areas =
    [
        [
            ("A", [LetterNouns.Ant, LetterNouns.Eagle, Nouns.Rabbit, LetterNouns.Nose, LetterNouns.Whale, Nouns.Sheep]),
            ("B", [Nouns.Ball, Nouns.Banana, Nouns.Bee, Nouns.Tree, Nouns.Book, Nouns.Pear, Nouns.Zebra, Nouns.Helicopter]),
            ("C", [LetterNouns.Clown, LetterNouns.Computer, LetterNouns.Cupcake]),
            ("D", [LetterNouns.Dolphin, LetterNouns.Dragon, LetterNouns.Shower, LetterNouns.Dinosaur, LetterNouns.Tin, LetterNouns.Radio,
                LetterNouns.Poodle]),
        ],
        [
            ("E", [LetterNouns.Donkey, Nouns.Strawberry, LetterNouns.Broom, LetterNouns.Feather, Nouns.Zebra, LetterNouns.Camel]),
            ("F", [Nouns.Fish, Nouns.Fox, Nouns.Frog, LetterNouns.Feather, Nouns.Plane, Nouns.Bike, Nouns.Giraffe, Nouns.Sheep]),
            ("G", [Nouns.Giraffe, LetterNouns.Goose, Nouns.Present, Nouns.Cucumber, LetterNouns.Violin, LetterNouns.Guitar, Nouns.Hedgehog,
                Nouns.Bird]),
            ("H", [Nouns.Dog, Nouns.Rabbit, Nouns.House, LetterNouns.Rooster, LetterNouns.Hammer, LetterNouns.Shark, LetterNouns.Seal,
                LetterNouns.Hospital]),
        ],
        [
            ("I", [Nouns.Hedgehog, LetterNouns.Igloo, Nouns.Kiwi, Nouns.Tiger]),
            ("J", [LetterNouns.Boy, LetterNouns.YoYo]),
            ("K", [Nouns.Cat, Nouns.Cow, Nouns.Crown, Nouns.Candle, Nouns.Kiwi, Nouns.Cheese, LetterNouns.Kangaroo, LetterNouns.Camel,
                Nouns.Rocket, LetterNouns.Broccoli]),
            ("L", [Nouns.Lion, LetterNouns.Ladder, LetterNouns.Llama, LetterNouns.Spoon, LetterNouns.Lollipop, LetterNouns.Donkey,
                Nouns.Bird]),
        ],
        [
            ("M", [Nouns.Mouse, LetterNouns.Moon, Nouns.Watermelon, Nouns.Shell, Nouns.Coin, LetterNouns.Mermaid, LetterNouns.Llama,
                Nouns.Flower]),
            ("N", [LetterNouns.Nose, LetterNouns.Nest, LetterNouns.Needle, LetterNouns.Rhino, Nouns.Banana, Nouns.Duck, Nouns.Lemon]),
            ("O", [LetterNouns.Ear, LetterNouns.Granny, LetterNouns.Grandpa, Nouns.Olive, Nouns.Orange, LetterNouns.Rose, Nouns.Bread]),
            ("P", [Nouns.Mushroom, Nouns.Penguin, Nouns.Pizza, Nouns.Pepper, LetterNouns.Paintbrush, LetterNouns.Parrot, LetterNouns.Panda,
                LetterNouns.Caterpillar, LetterNouns.Soup]),
        ],
        [
            ("Q", [LetterNouns.Jellyfish, Shapes.Square.Noun]),
            ("R", [Nouns.Rocket, LetterNouns.Rose, LetterNouns.Ring, Nouns.Umbrella, LetterNouns.Robot, LetterNouns.Wheel,
                LetterNouns.Rainbow, Nouns.Carrot, Nouns.Giraffe]),
            ("S", [LetterNouns.Sun, LetterNouns.Saw, LetterNouns.Soap, Nouns.Sunflower, LetterNouns.Salad, LetterNouns.Sofa, Nouns.Rabbit,
                LetterNouns.Nose, LetterNouns.Broom, LetterNouns.Rose]),
            ("T", [Nouns.Tiger, Nouns.Tomato, Nouns.Tractor, Nouns.Teddy, LetterNouns.Cup, Nouns.Drum, Nouns.Duck, Nouns.Rocket]),
        ],
        [
            ("U", [LetterNouns.Clock, LetterNouns.Ufo, Nouns.Cow, Nouns.Book, Nouns.Flower]),
            ("V", [Nouns.Bird, LetterNouns.Detective]),
            ("W", [LetterNouns.Whale, LetterNouns.Wolf, LetterNouns.Cloud, LetterNouns.Dice, LetterNouns.Bath, Nouns.Lion, Nouns.Pig]),
            ("X", [LetterNouns.Taxi, LetterNouns.Axe, LetterNouns.BoxingGlove, LetterNouns.Saxophone]),
        ],
        [
            ("Y", [LetterNouns.Hyacinth, LetterNouns.Pyramid]),
            ("Z", [Nouns.Zebra, Nouns.Lemon, Nouns.Goat, Nouns.Train, LetterNouns.Tent, LetterNouns.Tooth, Nouns.Onion, Nouns.Cat,
                Nouns.Mushroom]),
            ("Ä", [Nouns.Bear, Nouns.Cheese, LetterNouns.Saw, LetterNouns.Beetle, LetterNouns.Girl]),
            ("Ö", [Nouns.Lion, LetterNouns.Flute, Nouns.Turtle]),
            ("Ü", [LetterNouns.Door, LetterNouns.Chick, LetterNouns.LightBulb]),
            ("ß", [LetterNouns.Foot, LetterNouns.Bouquet]),
        ],
        [
            ("Sch", [Nouns.Sheep, Nouns.Snail, Nouns.Turtle, Nouns.Butterfly, LetterNouns.Scissors, LetterNouns.Shoe, LetterNouns.Chocolate,
                Nouns.Fish, Nouns.Cherry, Nouns.Shell]),
            ("Ch", [LetterNouns.Milk, Nouns.Peach, LetterNouns.Moose, LetterNouns.Fan, LetterNouns.Girl]),
            ("Ei", [Nouns.Egg, Nouns.IceCream, LetterNouns.Bucket, LetterNouns.Lizard, LetterNouns.PolarBear, Nouns.Pig, LetterNouns.Violin,
                LetterNouns.Ladder]),
            ("Au", [Nouns.Car, LetterNouns.Eye, Nouns.Mouse, Nouns.House, Nouns.Tree, LetterNouns.Caterpillar]),
            ("Eu", [Nouns.Owl, LetterNouns.Fire, LetterNouns.Lighthouse, Nouns.Plane]),
            ("Ie", [Nouns.Bee, Nouns.Goat, LetterNouns.Envelope, LetterNouns.Fly, LetterNouns.Mirror, LetterNouns.Boot]),
        ],
    ];

    /// <summary>
    /// Words that write their letter again further in where it is not heard: the h of "Hahn" stretches the a, and the r that ends
    /// "Roboter" is spoken as a murmur. They teach the letter at the start only.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Noun[]> HeardAtTheStartOnly = new Dictionary<string, Noun[]>
    {
        ["H"] = [LetterNouns.Rooster],
        ["R"] = [LetterNouns.Robot],
    };

    /// <summary>
    /// Words that write their letter where it is not heard as the letter, and sound it elsewhere: the e of an ending (-e, -el, -en, -er)
    /// is murmured, and not the e of "Esel" ("Besen" sounds its first e, not its second); the b that ends the syllable "Hub" of
    /// "Hubschrauber" hardens to a p, while its b of "-ber" is heard.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (Noun Word, string Within)[]> UnheardWithin = new Dictionary<string,
        (Noun, string)[]>
    {
        ["B"] = [(Nouns.Helicopter, "bs")],
        ["E"] = [(LetterNouns.Donkey, "el"), (Nouns.Strawberry, "re"), (LetterNouns.Broom, "en"), (LetterNouns.Feather, "er")],
    };
}
