namespace Korvani.Episodes.MiniGames.Alphabet;

/// <summary>
/// The English alphabet, area by area, with the digraphs sh, ch and th last. A letter's words start with its sound ("ant" for a,
/// never "acorn"), then hold the letter further in, where it says the same sound ("cat" for a, never "car"). x starts no word of a
/// young child's, so its words hold it inside; y says its sound only where a vowel follows ("yo-yo"), never in "baby" or "fly".
/// </summary>
internal static class EnglishLetters
{
    public static readonly IReadOnlyList<IReadOnlyList<(string Letter, Noun[] Words)>> Areas =
    [
        [
            ("A", [Nouns.Apple, LetterNouns.Ant, LetterNouns.Anchor, LetterNouns.Axe, LetterNouns.Astronaut, LetterNouns.Avocado, Nouns.Cat,
                LetterNouns.Hat]),
            ("B", [Nouns.Ball, Nouns.Banana, Nouns.Bee, Nouns.Bus, Nouns.Bear, Nouns.Book, LetterNouns.Bed, Nouns.Rabbit,
                LetterNouns.Robot]),
            ("C", [Nouns.Cat, Nouns.Car, Nouns.Cake, Nouns.Cow, Nouns.Carrot, Nouns.Candle, LetterNouns.Coat, LetterNouns.Octopus,
                LetterNouns.Volcano]),
            ("D", [Nouns.Dog, Nouns.Duck, Nouns.Drum, LetterNouns.Dolphin, LetterNouns.Door, LetterNouns.Dragon, LetterNouns.Spider,
                LetterNouns.Ladder]),
        ],
        [
            ("E", [Nouns.Egg, Nouns.Elephant, LetterNouns.Elf, LetterNouns.Envelope, LetterNouns.Bed, LetterNouns.Tent, LetterNouns.Pen]),
            ("F", [Nouns.Fish, Nouns.Fox, Nouns.Frog, LetterNouns.Feather, Nouns.Flower, LetterNouns.Fire, Nouns.Giraffe, Nouns.Leaf]),
            ("G", [Nouns.Goat, LetterNouns.Goose, LetterNouns.Guitar, LetterNouns.Girl, LetterNouns.Gorilla, Nouns.Tiger,
                LetterNouns.Dragon, Nouns.Pig]),
            ("H", [Nouns.Horse, Nouns.House, Nouns.Hedgehog, Nouns.Helicopter, LetterNouns.Hammer, LetterNouns.Hat, LetterNouns.Superhero,
                LetterNouns.Lighthouse]),
        ],
        [
            ("I", [LetterNouns.Igloo, Nouns.Fish, Nouns.Pig, LetterNouns.Ring, LetterNouns.Milk, LetterNouns.Chick]),
            ("J", [LetterNouns.Jellyfish, LetterNouns.Jigsaw, LetterNouns.Banjo]),
            ("K", [Nouns.Key, Nouns.Kite, LetterNouns.Kangaroo, LetterNouns.Koala, Nouns.Kiwi, Nouns.Monkey, LetterNouns.Snake,
                Nouns.Book]),
            ("L", [Nouns.Lion, Nouns.Lemon, Nouns.Leaf, LetterNouns.Ladder, Nouns.Lorry, LetterNouns.Lollipop, Nouns.Owl, Nouns.Balloon,
                LetterNouns.Camel]),
        ],
        [
            ("M", [Nouns.Mouse, Nouns.Monkey, LetterNouns.Moon, Nouns.Mushroom, LetterNouns.Milk, LetterNouns.Mermaid, Nouns.Lemon,
                Nouns.Drum]),
            ("N", [LetterNouns.Nest, LetterNouns.Nose, LetterNouns.Needle, Nouns.Banana, Nouns.Onion, Nouns.Lion]),
            ("O", [LetterNouns.Octopus, Nouns.Orange, Nouns.Olive, LetterNouns.Otter, LetterNouns.Ox, Nouns.Dog, Nouns.Fox, Nouns.Frog]),
            ("P", [Nouns.Pig, Nouns.Pear, Nouns.Pizza, Nouns.Penguin, LetterNouns.Pencil, LetterNouns.Parrot, LetterNouns.Panda,
                Nouns.Apple, LetterNouns.Teapot]),
        ],
        [
            ("Q", [LetterNouns.Queen, LetterNouns.Squid]),
            ("R", [Nouns.Rabbit, Nouns.Rocket, LetterNouns.Ring, LetterNouns.Robot, LetterNouns.Rainbow, LetterNouns.Raccoon,
                LetterNouns.Parrot, Nouns.Carrot]),
            ("S", [LetterNouns.Sun, LetterNouns.Snake, Nouns.Snail, LetterNouns.Spoon, LetterNouns.Star, LetterNouns.Seal, Nouns.Bus,
                Nouns.Horse]),
            ("T", [Nouns.Tiger, Nouns.Tomato, Nouns.Train, Nouns.Tree, LetterNouns.Tent, Nouns.Turtle, Nouns.Tractor, LetterNouns.Taxi,
                Nouns.Kite, Nouns.Boat]),
        ],
        [
            ("U", [Nouns.Umbrella, Nouns.Bus, LetterNouns.Sun, Nouns.Duck, Nouns.Drum]),
            ("V", [LetterNouns.Violin, LetterNouns.Volcano, LetterNouns.Van, LetterNouns.Dove, LetterNouns.Gloves]),
            ("W", [LetterNouns.Whale, LetterNouns.Wolf, Nouns.Watermelon, LetterNouns.Window, LetterNouns.Watch, LetterNouns.Wheel,
                LetterNouns.Web, Nouns.Kiwi, LetterNouns.Sandwich]),
        ],
        [
            ("X", [Nouns.Fox, LetterNouns.Ox, LetterNouns.Axe, LetterNouns.Taxi, LetterNouns.Box, LetterNouns.Saxophone]),
            ("Y", [LetterNouns.YoYo]),
            ("Z", [Nouns.Zebra, LetterNouns.Lizard]),
        ],
        [
            ("Sh", [Nouns.Sheep, Nouns.Shell, LetterNouns.Shoe, LetterNouns.Shark, LetterNouns.Ship, LetterNouns.Shorts, LetterNouns.Shower,
                Nouns.Fish, Nouns.Mushroom]),
            ("Ch", [Nouns.Cheese, Nouns.Cherry, LetterNouns.Chick, LetterNouns.Chicken, LetterNouns.Chair, LetterNouns.Chocolate,
                LetterNouns.Church, Nouns.Peach, LetterNouns.Sandwich, LetterNouns.Torch]),
            ("Th", [LetterNouns.Thumb, LetterNouns.Thermometer, LetterNouns.Thread, LetterNouns.Tooth, LetterNouns.Mouth,
                LetterNouns.Bath]),
        ],
    ];

    /// <summary>
    /// Words that write their letter again further in where another sound is heard: the second a of "astronaut" and "avocado", the
    /// e of "elephant" and "envelope", the o of "octopus", the silent w of "window". They teach the letter at the start only.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Noun[]> HeardAtTheStartOnly = new Dictionary<string, Noun[]>
    {
        ["A"] = [LetterNouns.Astronaut, LetterNouns.Avocado],
        ["E"] = [Nouns.Elephant, LetterNouns.Envelope],
        ["O"] = [LetterNouns.Octopus],
        ["W"] = [LetterNouns.Window],
    };

    /// <summary>
    /// Words that write their letter silent inside a group of letters with a sound of its own, and sound it elsewhere: the h of the
    /// "gh" in "lighthouse" is silent, its h of "house" is heard.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (Noun Word, string Within)[]> UnheardWithin = new Dictionary<string,
        (Noun, string)[]>
    {
        ["H"] = [(LetterNouns.Lighthouse, "gh")],
    };
}
