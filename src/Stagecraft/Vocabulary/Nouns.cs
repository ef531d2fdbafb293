/*
 * Holds the shared vocabulary of pictured things as static Noun values, built once when the class
 * is initialised. Each entry goes through Noun.Of, which splits both strings into singular and
 * plural and reads the gender from the German article; The, A and Amount later build phrases from
 * those parts. Static initialisers run in textual order, so a list has to stand below the nouns it
 * names, or it would hold null for them. One malformed entry throws during that run, and using the
 * class then fails with a TypeInitializationException.
 */
namespace Korvani.Stagecraft.Vocabulary;

/// <summary>Everyday things that have a clear picture.</summary>
public static class Nouns
{
    /// <summary>
    /// The first four characters, "der ", make the noun masculine and are cut off, which leaves
    /// "Apfel" as the singular. The article must therefore be followed by exactly one space.
    /// </summary>
    public static readonly Noun Apple = Noun.Of("red-apple", "der Apfel, Äpfel", "apple, apples");
    public static readonly Noun Banana = Noun.Of("banana", "die Banane, Bananen", "banana, bananas");
    public static readonly Noun Pear = Noun.Of("pear", "die Birne, Birnen", "pear, pears");
    /// <summary>
    /// Picture name and words are independent: the stock picture is a tangerine, the spoken word an
    /// orange. A() goes by the first English letter, so this becomes "an orange".
    /// </summary>
    public static readonly Noun Orange = Noun.Of("tangerine", "die Orange, Orangen", "orange, oranges");
    public static readonly Noun Lemon = Noun.Of("lemon", "die Zitrone, Zitronen", "lemon, lemons");
    public static readonly Noun Strawberry = Noun.Of("strawberry", "die Erdbeere, Erdbeeren", "strawberry, strawberries");
    /// <summary>
    /// The picture shows more than one, so this noun also stands in PicturedInSeveral. That list is
    /// kept by hand: a new noun with such a picture has to be added there too.
    /// </summary>
    public static readonly Noun Cherry = Noun.Of("cherries", "die Kirsche, Kirschen", "cherry, cherries");
    public static readonly Noun Grape = Noun.Of("grapes", "die Traube, Trauben", "grape, grapes");
    public static readonly Noun Blueberry = Noun.Of("blueberries", "die Blaubeere, Blaubeeren", "blueberry, blueberries");
    /// <summary>
    /// German has one form for both numbers, yet both must be written, since Noun.Of throws unless
    /// the split gives exactly two parts. Amount(2) gives "zwei Ananas" and "two pineapples".
    /// </summary>
    public static readonly Noun Pineapple = Noun.Of("pineapple", "die Ananas, Ananas", "pineapple, pineapples");
    public static readonly Noun Watermelon = Noun.Of("watermelon", "die Melone, Melonen", "watermelon, watermelons");
    /// <summary>
    /// The plural is entered in the nominative. GermanPlural adds the dative n after the final e,
    /// so Amount(3, Case.Dative) gives "drei Pfirsichen".
    /// </summary>
    public static readonly Noun Peach = Noun.Of("peach", "der Pfirsich, Pfirsiche", "peach, peaches");
    public static readonly Noun Kiwi = Noun.Of("kiwi-fruit", "die Kiwi, Kiwis", "kiwi, kiwis");
    public static readonly Noun Coconut = Noun.Of("coconut", "die Kokosnuss, Kokosnüsse", "coconut, coconuts");

    /// <summary>
    /// Holds the same instances as the fields above, so a noun taken from here can be looked up in
    /// PicturedInSeveral to leave out Cherry, Grape and Blueberry.
    /// </summary>
    public static readonly IReadOnlyList<Noun> Fruit =
    [
        Apple, Banana, Pear, Orange, Lemon, Strawberry, Cherry, Grape, Blueberry, Pineapple, Watermelon, Peach, Kiwi, Coconut,
    ];

    /// <summary>
    /// Things whose picture shows more than one of them: a pair of cherries, a bunch of grapes, a handful of blueberries. A game that
    /// counts its pieces shows none of them, since a child counts what it sees.
    /// </summary>
    public static readonly IReadOnlyList<Noun> PicturedInSeveral = [Cherry, Grape, Blueberry];

    public static readonly Noun Carrot = Noun.Of("carrot", "die Karotte, Karotten", "carrot, carrots");
    public static readonly Noun Tomato = Noun.Of("tomato", "die Tomate, Tomaten", "tomato, tomatoes");
    public static readonly Noun Cucumber = Noun.Of("cucumber", "die Gurke, Gurken", "cucumber, cucumbers");
    public static readonly Noun Potato = Noun.Of("potato", "die Kartoffel, Kartoffeln", "potato, potatoes");
    /// <summary>
    /// The plural already ends in n, so the dative adds nothing: Amount(2, Case.Dative) gives "zwei
    /// Zwiebeln".
    /// </summary>
    public static readonly Noun Onion = Noun.Of("onion", "die Zwiebel, Zwiebeln", "onion, onions");
    public static readonly Noun Pepper = Noun.Of("bell-pepper", "die Paprika, Paprikas", "pepper, peppers");
    public static readonly Noun Olive = Noun.Of("olive", "die Olive, Oliven", "olive, olives");
    /// <summary>
    /// Listed in Food and again in Nature, so a pool joined from both lists holds it twice.
    /// </summary>
    public static readonly Noun Mushroom = Noun.Of("brown-mushroom", "der Pilz, Pilze", "mushroom, mushrooms");
    /// <summary>
    /// A plural in -er takes the dative n, "zwei Eiern". The neuter article changes in the dative
    /// alone: "das Ei" in the accusative, "dem Ei" in the dative.
    /// </summary>
    public static readonly Noun Egg = Noun.Of("egg", "das Ei, Eier", "egg, eggs");
    /// <summary>
    /// The English plural is a whole phrase, because Amount puts the number word straight before
    /// it: "zwei Brote", "two loaves of bread".
    /// </summary>
    public static readonly Noun Bread = Noun.Of("bread", "das Brot, Brote", "bread, loaves of bread");
    /// <summary>
    /// The space in "Stück Käse" decides the dative: GermanPlural leaves a plural with a space
    /// alone, while the final e would otherwise earn it an n.
    /// </summary>
    public static readonly Noun Cheese = Noun.Of("cheese-wedge", "der Käse, Stück Käse", "cheese, pieces of cheese");
    public static readonly Noun Pizza = Noun.Of("pizza", "die Pizza, Pizzas", "pizza, pizzas");
    public static readonly Noun Biscuit = Noun.Of("cookie", "der Keks, Kekse", "biscuit, biscuits");
    public static readonly Noun Cake = Noun.Of("birthday-cake", "der Kuchen, Kuchen", "cake, cakes");
    public static readonly Noun Pretzel = Noun.Of("pretzel", "die Brezel, Brezeln", "pretzel, pretzels");
    /// <summary>
    /// Noun.Of splits at a comma with a space, not at a space alone, so the two English words stay
    /// together and A() gives "an ice cream".
    /// </summary>
    public static readonly Noun IceCream = Noun.Of("soft-ice-cream", "das Eis, Eis", "ice cream, ice creams");

    public static readonly IReadOnlyList<Noun> Food =
    [
        Carrot, Tomato, Cucumber, Potato, Onion, Pepper, Olive, Mushroom, Egg, Bread, Cheese, Pizza, Biscuit, Cake, Pretzel,
        IceCream,
    ];

    public static readonly Noun Dog = Noun.Of("dog", "der Hund, Hunde", "dog, dogs");
    public static readonly Noun Cat = Noun.Of("cat", "die Katze, Katzen", "cat, cats");
    /// <summary>
    /// Plurals are spelled out, not formed by rule, which is how "Mäuse" and "mice" come out right.
    /// The dative n is still added in code: "drei Mäusen".
    /// </summary>
    public static readonly Noun Mouse = Noun.Of("mouse", "die Maus, Mäuse", "mouse, mice");
    /// <summary>
    /// Noun.Of leaves IsWeak false, so the with expression makes a copy that has it set.
    /// GermanSingular then takes the plural form outside the nominative: "der Hase", but "den
    /// Hasen" and "einem Hasen".
    /// </summary>
    public static readonly Noun Rabbit = Noun.Of("rabbit", "der Hase, Hasen", "rabbit, rabbits") with { IsWeak = true };
    public static readonly Noun Horse = Noun.Of("horse", "das Pferd, Pferde", "horse, horses");
    public static readonly Noun Cow = Noun.Of("cow", "die Kuh, Kühe", "cow, cows");
    public static readonly Noun Pig = Noun.Of("pig", "das Schwein, Schweine", "pig, pigs");
    /// <summary>
    /// English has one form for both numbers, so the number word alone tells them apart: "one
    /// sheep", "two sheep", beside "ein Schaf", "zwei Schafe".
    /// </summary>
    public static readonly Noun Sheep = Noun.Of("ewe", "das Schaf, Schafe", "sheep, sheep");
    public static readonly Noun Goat = Noun.Of("goat", "die Ziege, Ziegen", "goat, goats");
    public static readonly Noun Duck = Noun.Of("duck", "die Ente, Enten", "duck, ducks");
    public static readonly Noun Bird = Noun.Of("bird", "der Vogel, Vögel", "bird, birds");
    public static readonly Noun Owl = Noun.Of("owl", "die Eule, Eulen", "owl, owls");
    public static readonly Noun Frog = Noun.Of("frog", "der Frosch, Frösche", "frog, frogs");
    public static readonly Noun Fish = Noun.Of("fish", "der Fisch, Fische", "fish, fish");
    public static readonly Noun Turtle = Noun.Of("turtle", "die Schildkröte, Schildkröten", "turtle, turtles");
    public static readonly Noun Snail = Noun.Of("snail", "die Schnecke, Schnecken", "snail, snails");
    public static readonly Noun Bee = Noun.Of("honeybee", "die Biene, Bienen", "bee, bees");
    public static readonly Noun Butterfly = Noun.Of("butterfly", "der Schmetterling, Schmetterlinge", "butterfly, butterflies");
    /// <summary>
    /// Both German forms are "Igel", but they part in the dative: the singular stays, "einem Igel",
    /// while the plural in -el takes an n, "zwei Igeln".
    /// </summary>
    public static readonly Noun Hedgehog = Noun.Of("hedgehog", "der Igel, Igel", "hedgehog, hedgehogs");
    public static readonly Noun Fox = Noun.Of("fox", "der Fuchs, Füchse", "fox, foxes");
    public static readonly Noun Bear = Noun.Of("bear", "der Bär, Bären", "bear, bears") with { IsWeak = true };
    public static readonly Noun Lion = Noun.Of("lion", "der Löwe, Löwen", "lion, lions") with { IsWeak = true };
    /// <summary>
    /// Not weak, unlike Lion above: the accusative is "den Tiger", and the n appears in the dative
    /// plural, "zwei Tigern".
    /// </summary>
    public static readonly Noun Tiger = Noun.Of("tiger", "der Tiger, Tiger", "tiger, tigers");
    public static readonly Noun Elephant = Noun.Of("elephant", "der Elefant, Elefanten", "elephant, elephants") with { IsWeak = true };
    /// <summary>
    /// A feminine noun keeps its singular in each case, so IsWeak stays off although the plural
    /// ends in n. With it set, the dative would turn from "der Giraffe" into "der Giraffen".
    /// </summary>
    public static readonly Noun Giraffe = Noun.Of("giraffe", "die Giraffe, Giraffen", "giraffe, giraffes");
    public static readonly Noun Zebra = Noun.Of("zebra", "das Zebra, Zebras", "zebra, zebras");
    public static readonly Noun Monkey = Noun.Of("monkey", "der Affe, Affen", "monkey, monkeys") with { IsWeak = true };
    public static readonly Noun Penguin = Noun.Of("penguin", "der Pinguin, Pinguine", "penguin, penguins");

    public static readonly IReadOnlyList<Noun> Animals =
    [
        Dog, Cat, Mouse, Rabbit, Horse, Cow, Pig, Sheep, Goat, Duck, Bird, Owl, Frog, Fish, Turtle, Snail, Bee, Butterfly, Hedgehog,
        Fox, Bear, Lion, Tiger, Elephant, Giraffe, Zebra, Monkey, Penguin,
    ];

    /// <summary>
    /// The animals from here to Goose stand in none of this class's lists, so a game that draws
    /// from Animals does not meet them; they are reached through their own fields.
    /// </summary>
    public static readonly Noun Flamingo = Noun.Of("flamingo", "der Flamingo, Flamingos", "flamingo, flamingos");
    public static readonly Noun Camel = Noun.Of("camel", "das Kamel, Kamele", "camel, camels");
    public static readonly Noun Lizard = Noun.Of("lizard", "die Eidechse, Eidechsen", "lizard, lizards");
    public static readonly Noun Snake = Noun.Of("snake", "die Schlange, Schlangen", "snake, snakes");
    public static readonly Noun Beetle = Noun.Of("beetle", "der Käfer, Käfer", "beetle, beetles");
    /// <summary>
    /// Compounds follow their last part, so this is weak as Bear is: Amount(1, Case.Dative) gives
    /// "einem Eisbären" and "one polar bear".
    /// </summary>
    public static readonly Noun PolarBear = Noun.Of("polar-bear", "der Eisbär, Eisbären", "polar bear, polar bears") with { IsWeak = true };
    public static readonly Noun Wolf = Noun.Of("wolf", "der Wolf, Wölfe", "wolf, wolves");
    public static readonly Noun Goose = Noun.Of("goose", "die Gans, Gänse", "goose, geese");

    public static readonly Noun Car = Noun.Of("automobile", "das Auto, Autos", "car, cars");
    public static readonly Noun Bus = Noun.Of("bus", "der Bus, Busse", "bus, buses");
    public static readonly Noun Lorry = Noun.Of("delivery-truck", "der Lastwagen, Lastwagen", "lorry, lorries");
    /// <summary>
    /// A plural in -en does not make a masculine noun weak: the accusative is "den Traktor".
    /// Setting IsWeak would give "den Traktoren".
    /// </summary>
    public static readonly Noun Tractor = Noun.Of("tractor", "der Traktor, Traktoren", "tractor, tractors");
    public static readonly Noun Bike = Noun.Of("bicycle", "das Fahrrad, Fahrräder", "bike, bikes");
    public static readonly Noun Train = Noun.Of("locomotive", "der Zug, Züge", "train, trains");
    public static readonly Noun Boat = Noun.Of("sailboat", "das Boot, Boote", "boat, boats");
    public static readonly Noun Plane = Noun.Of("airplane", "das Flugzeug, Flugzeuge", "plane, planes");
    /// <summary>
    /// Singular and plural look alike until the dative, where -er takes its n: "einem
    /// Hubschrauber", "zwei Hubschraubern".
    /// </summary>
    public static readonly Noun Helicopter = Noun.Of("helicopter", "der Hubschrauber, Hubschrauber", "helicopter, helicopters");
    public static readonly Noun Rocket = Noun.Of("rocket", "die Rakete, Raketen", "rocket, rockets");

    public static readonly IReadOnlyList<Noun> Vehicles =
    [
        Car, Bus, Lorry, Tractor, Bike, Train, Boat, Plane, Helicopter, Rocket,
    ];

    public static readonly Noun Ball = Noun.Of("soccer-ball", "der Ball, Bälle", "ball, balls");
    public static readonly Noun Balloon = Noun.Of("balloon", "der Luftballon, Luftballons", "balloon, balloons");
    public static readonly Noun Teddy = Noun.Of("teddy-bear", "der Teddy, Teddys", "teddy, teddies");
    /// <summary>
    /// Both forms end in n, so the noun stays the same in each case and only the word before it
    /// changes: "der Drachen", "den Drachen", "zwei Drachen".
    /// </summary>
    public static readonly Noun Kite = Noun.Of("kite", "der Drachen, Drachen", "kite, kites");
    public static readonly Noun Drum = Noun.Of("drum", "die Trommel, Trommeln", "drum, drums");
    public static readonly Noun Book = Noun.Of("open-book", "das Buch, Bücher", "book, books");
    public static readonly Noun Present = Noun.Of("wrapped-gift", "das Geschenk, Geschenke", "present, presents");
    public static readonly Noun Coin = Noun.Of("coin", "die Münze, Münzen", "coin, coins");
    public static readonly Noun Key = Noun.Of("key", "der Schlüssel, Schlüssel", "key, keys");
    public static readonly Noun Crown = Noun.Of("crown", "die Krone, Kronen", "crown, crowns");
    public static readonly Noun Candle = Noun.Of("candle", "die Kerze, Kerzen", "candle, candles");
    /// <summary>
    /// A() gives "an umbrella": the word starts with a vowel letter, and the exception there covers
    /// only words that begin with "uni".
    /// </summary>
    public static readonly Noun Umbrella = Noun.Of("umbrella", "der Regenschirm, Regenschirme", "umbrella, umbrellas");
    public static readonly Noun House = Noun.Of("house", "das Haus, Häuser", "house, houses");
    /// <summary>
    /// Tree and Flower stand in Things and in Nature, so changing either here changes what both
    /// lists offer.
    /// </summary>
    public static readonly Noun Tree = Noun.Of("deciduous-tree", "der Baum, Bäume", "tree, trees");
    public static readonly Noun Flower = Noun.Of("tulip", "die Blume, Blumen", "flower, flowers");
    public static readonly Noun Stone = Noun.Of("rock", "der Stein, Steine", "stone, stones");
    public static readonly Noun Shell = Noun.Of("spiral-shell", "die Muschel, Muscheln", "shell, shells");

    public static readonly IReadOnlyList<Noun> Things =
    [
        Ball, Balloon, Teddy, Kite, Drum, Book, Present, Coin, Key, Crown, Candle, Umbrella, House, Tree, Flower, Stone, Shell,
    ];

    /// <summary>
    /// The nouns from here to Badger are listed in Nature alone; even the animals among them are
    /// not in Animals. Nature fills up with nouns from the groups above, which is why it has to
    /// stand last.
    /// </summary>
    public static readonly Noun Leaf = Noun.Of("maple-leaf", "das Blatt, Blätter", "leaf, leaves");
    public static readonly Noun FirTree = Noun.Of("evergreen-tree", "die Tanne, Tannen", "fir tree, fir trees");
    public static readonly Noun Sunflower = Noun.Of("sunflower", "die Sonnenblume, Sonnenblumen", "sunflower, sunflowers");
    public static readonly Noun Chestnut = Noun.Of("chestnut", "die Kastanie, Kastanien", "chestnut, chestnuts");
    public static readonly Noun Ladybird = Noun.Of("lady-beetle", "der Marienkäfer, Marienkäfer", "ladybird, ladybirds");
    /// <summary>
    /// The article follows the English word, not the picture or the field: the picture is "worm",
    /// but "earthworm" gives "an earthworm".
    /// </summary>
    public static readonly Noun Worm = Noun.Of("worm", "der Regenwurm, Regenwürmer", "earthworm, earthworms");
    public static readonly Noun Deer = Noun.Of("deer", "der Hirsch, Hirsche", "deer, deer");
    public static readonly Noun Badger = Noun.Of("badger", "der Dachs, Dachse", "badger, badgers");

    /// <summary>What a child meets in a wood or a meadow.</summary>
    public static readonly IReadOnlyList<Noun> Nature =
    [
        Tree, FirTree, Flower, Sunflower, Leaf, Chestnut, Mushroom, Hedgehog, Fox, Owl, Snail, Butterfly, Bee, Ladybird, Worm, Frog,
        Deer, Badger,
    ];
}
