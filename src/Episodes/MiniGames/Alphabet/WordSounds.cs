namespace Korvani.Episodes.MiniGames.Alphabet;

/// <summary>
/// The sounds of every word of both alphabets, one after the other, as a teacher hears them when she says the word slowly: what the
/// games judge a picture by, since a child who listens hears the k of "Clown" and the f of "Vogel", whatever the spelling.
/// The symbols are those of the speech synthesiser that the letter sounds use. German: the vowels a a: e: E E: i: I o: O u: U y: y
/// (ü long and short), Y: W (ö long and short), the murmured e @ and the murmured r of an ending or after a vowel 6 ("Tiger", "Uhr"),
/// and aI aU OY; the consonants p b t d k g f v s z S Z C x h j l m n N r. English (British): a A: E I i (the end of "monkey") i:
/// 0 O: U u: V 3: @ eI aI OI @U aU I@ e@, and p b t d k g f v T D s z S Z tS dZ h m n N l r w j. German z, x and qu are two sounds
/// (t s, k s, k v), as English x is (k s); a hardened end is written as it is heard (the t of "Hund").
/// </summary>
public static class WordSounds
{
    private static readonly Dictionary<string, string> German = new(StringComparer.Ordinal)
    {
        ["Ameise"] = "a: m aI z @", ["Adler"] = "a: d l 6",
        ["Banane"] = "b a n a: n @", ["Hase"] = "h a: z @", ["Ball"] = "b a l", ["Biene"] = "b i: n @", ["Baum"] = "b aU m",
        ["Buch"] = "b u: x", ["Birne"] = "b I 6 n @", ["Zebra"] = "t s e: b r a", ["Hubschrauber"] = "h u: p S r aU b 6",
        ["Clown"] = "k l aU n", ["Computer"] = "k O m p j u: t 6", ["Cupcake"] = "k a p k e: k", ["Delfin"] = "d E l f i: n",
        ["Drache"] = "d r a x @", ["Dusche"] = "d u: S @", ["Dinosaurier"] = "d i: n o: z aU r i: 6", ["Dose"] = "d o: z @",
        ["Radio"] = "r a: d i: o:", ["Pudel"] = "p u: d @ l", ["Esel"] = "e: z @ l",
        ["Ente"] = "E n t @", ["Erdbeere"] = "e: 6 t b e: r @", ["Besen"] = "b e: z @ n", ["Feder"] = "f e: d 6",
        ["Fisch"] = "f I S", ["Fuchs"] = "f U k s", ["Frosch"] = "f r O S", ["Flugzeug"] = "f l u: k t s OY k",
        ["Fahrrad"] = "f a: r a: t", ["Giraffe"] = "g i: r a f @", ["Schaf"] = "S a: f", ["Gans"] = "g a n s",
        ["Geschenk"] = "g @ S E N k", ["Gurke"] = "g U 6 k @", ["Geige"] = "g aI g @", ["Gitarre"] = "g i: t a r @",
        ["Igel"] = "i: g @ l", ["Vogel"] = "f o: g @ l", ["Hund"] = "h U n t", ["Haus"] = "h aU s", ["Hahn"] = "h a: n",
        ["Hammer"] = "h a m 6", ["Hai"] = "h aI", ["Seehund"] = "z e: h U n t", ["Krankenhaus"] = "k r a N k @ n h aU s",
        ["Iglu"] = "i: g l u:", ["Kiwi"] = "k i: v i:", ["Pinguin"] = "p I N g u: i: n",
        ["Junge"] = "j U N @", ["Jo-Jo"] = "j o: j o:", ["Katze"] = "k a t s @", ["Kuh"] = "k u:", ["Krone"] = "k r o: n @",
        ["Kerze"] = "k E 6 t s @", ["Käse"] = "k E: z @", ["Känguru"] = "k E N g u: r u:", ["Kamel"] = "k a m e: l",
        ["Rakete"] = "r a k e: t @", ["Brokkoli"] = "b r O k o: l i:", ["Löwe"] = "l Y: v @", ["Leiter"] = "l aI t 6",
        ["Lama"] = "l a: m a", ["Löffel"] = "l W f @ l", ["Lolli"] = "l O l i:", ["Maus"] = "m aU s", ["Mond"] = "m o: n t",
        ["Melone"] = "m e: l o: n @", ["Muschel"] = "m U S @ l", ["Münze"] = "m y n t s @", ["Meerjungfrau"] = "m e: 6 j U N f r aU",
        ["Blume"] = "b l u: m @", ["Nase"] = "n a: z @", ["Nest"] = "n E s t", ["Nadel"] = "n a: d @ l", ["Nashorn"] = "n a: s h O 6 n",
        ["Zitrone"] = "t s i: t r o: n @", ["Ohr"] = "o: 6", ["Oma"] = "o: m a", ["Opa"] = "o: p a", ["Olive"] = "o: l i: v @",
        ["Orange"] = "o: r a N Z @", ["Rose"] = "r o: z @", ["Brot"] = "b r o: t", ["Pilz"] = "p I l t s",
        ["Pizza"] = "p I t s a", ["Paprika"] = "p a p r i: k a", ["Pinsel"] = "p I n z @ l", ["Papagei"] = "p a p a g aI",
        ["Panda"] = "p a n d a", ["Raupe"] = "r aU p @", ["Suppe"] = "z U p @", ["Qualle"] = "k v a l @", ["Quadrat"] = "k v a d r a: t",
        ["Ring"] = "r I N",
        ["Regenschirm"] = "r e: g @ n S I 6 m", ["Roboter"] = "r o: b o: t 6", ["Rad"] = "r a: t",
        ["Regenbogen"] = "r e: g @ n b o: g @ n", ["Karotte"] = "k a r O t @", ["Sonne"] = "z O n @", ["Säge"] = "z E: g @",
        ["Seife"] = "z aI f @", ["Sonnenblume"] = "z O n @ n b l u: m @", ["Salat"] = "z a l a: t", ["Sofa"] = "z o: f a",
        ["Tiger"] = "t i: g 6",
        ["Tomate"] = "t o: m a: t @", ["Traktor"] = "t r a k t o: 6", ["Teddy"] = "t E d i:", ["Tasse"] = "t a s @",
        ["Trommel"] = "t r O m @ l", ["Uhr"] = "u: 6", ["Ufo"] = "u: f o:", ["Detektiv"] = "d e: t E k t i: f", ["Wal"] = "v a: l",
        ["Wolf"] = "v O l f", ["Wolke"] = "v O l k @", ["Würfel"] = "v y 6 f @ l", ["Wanne"] = "v a n @", ["Schwein"] = "S v aI n",
        ["Taxi"] = "t a k s i:", ["Axt"] = "a k s t", ["Boxhandschuh"] = "b O k s h a n t S u:", ["Saxofon"] = "z a k s o: f o: n",
        ["Pyramide"] = "p y: r a m i: d @", ["Hyazinthe"] = "h y: a t s I n t @", ["Ziege"] = "t s i: g @", ["Zug"] = "t s u: k",
        ["Zelt"] = "t s E l t", ["Zahn"] = "t s a: n", ["Zwiebel"] = "t s v i: b @ l", ["Bär"] = "b E: 6", ["Käfer"] = "k E: f 6",
        ["Mädchen"] = "m E: t C @ n", ["Flöte"] = "f l Y: t @", ["Schildkröte"] = "S I l t k r Y: t @", ["Tür"] = "t y: 6",
        ["Glühbirne"] = "g l y: b I 6 n @", ["Küken"] = "k y: k @ n", ["Fuß"] = "f u: s", ["Blumenstrauß"] = "b l u: m @ n S t r aU s",
        ["Schnecke"] = "S n E k @", ["Schmetterling"] = "S m E t 6 l I N", ["Schere"] = "S e: r @", ["Schuh"] = "S u:",
        ["Schokolade"] = "S o: k o: l a: d @", ["Kirsche"] = "k I 6 S @", ["Milch"] = "m I l C", ["Pfirsich"] = "p f I 6 z I C",
        ["Elch"] = "E l C", ["Fächer"] = "f E C 6", ["Ei"] = "aI", ["Eis"] = "aI s", ["Eimer"] = "aI m 6",
        ["Eidechse"] = "aI d E k s @", ["Eisbär"] = "aI s b E: 6", ["Auto"] = "aU t o:", ["Auge"] = "aU g @", ["Eule"] = "OY l @",
        ["Feuer"] = "f OY 6", ["Leuchtturm"] = "l OY C t U 6 m", ["Brief"] = "b r i: f", ["Fliege"] = "f l i: g @",
        ["Spiegel"] = "S p i: g @ l", ["Stiefel"] = "S t i: f @ l",
    };

    private static readonly Dictionary<string, string> English = new(StringComparer.Ordinal)
    {
        ["apple"] = "a p @ l", ["ant"] = "a n t", ["anchor"] = "a N k @", ["axe"] = "a k s", ["astronaut"] = "a s t r @ n O: t",
        ["avocado"] = "a v @ k A: d @U", ["cat"] = "k a t", ["hat"] = "h a t", ["ball"] = "b O: l", ["banana"] = "b @ n A: n @",
        ["bee"] = "b i:", ["bus"] = "b V s", ["bear"] = "b e@", ["book"] = "b U k", ["bed"] = "b E d", ["rabbit"] = "r a b I t",
        ["robot"] = "r @U b 0 t", ["car"] = "k A:", ["cake"] = "k eI k", ["cow"] = "k aU", ["carrot"] = "k a r @ t",
        ["candle"] = "k a n d @ l", ["coat"] = "k @U t", ["octopus"] = "0 k t @ p @ s", ["volcano"] = "v 0 l k eI n @U",
        ["dog"] = "d 0 g", ["duck"] = "d V k", ["drum"] = "d r V m", ["dolphin"] = "d 0 l f I n", ["door"] = "d O:",
        ["dragon"] = "d r a g @ n", ["spider"] = "s p aI d @", ["ladder"] = "l a d @", ["egg"] = "E g", ["elephant"] = "E l I f @ n t",
        ["elf"] = "E l f", ["envelope"] = "E n v @ l @U p", ["tent"] = "t E n t", ["pen"] = "p E n", ["fish"] = "f I S",
        ["fox"] = "f 0 k s", ["frog"] = "f r 0 g", ["feather"] = "f E D @", ["flower"] = "f l aU @", ["fire"] = "f aI @",
        ["giraffe"] = "dZ I r A: f", ["leaf"] = "l i: f", ["goat"] = "g @U t", ["goose"] = "g u: s", ["guitar"] = "g I t A:",
        ["girl"] = "g 3: l", ["gorilla"] = "g @ r I l @", ["tiger"] = "t aI g @", ["pig"] = "p I g", ["horse"] = "h O: s",
        ["house"] = "h aU s", ["hedgehog"] = "h E dZ h 0 g", ["helicopter"] = "h E l I k 0 p t @", ["hammer"] = "h a m @",
        ["superhero"] = "s u: p @ h I@ r @U", ["lighthouse"] = "l aI t h aU s", ["igloo"] = "I g l u:", ["ring"] = "r I N",
        ["milk"] = "m I l k", ["chick"] = "tS I k", ["jellyfish"] = "dZ E l i f I S", ["jigsaw"] = "dZ I g s O:",
        ["banjo"] = "b a n dZ @U", ["key"] = "k i:", ["kite"] = "k aI t", ["kangaroo"] = "k a N g @ r u:", ["koala"] = "k @U A: l @",
        ["kiwi"] = "k i: w i:", ["monkey"] = "m V N k i", ["snake"] = "s n eI k", ["lion"] = "l aI @ n", ["lemon"] = "l E m @ n",
        ["lorry"] = "l 0 r i", ["lollipop"] = "l 0 l i p 0 p", ["owl"] = "aU l", ["balloon"] = "b @ l u: n", ["camel"] = "k a m @ l",
        ["mouse"] = "m aU s", ["moon"] = "m u: n", ["mushroom"] = "m V S r u: m", ["mermaid"] = "m 3: m eI d", ["nest"] = "n E s t",
        ["nose"] = "n @U z", ["needle"] = "n i: d @ l", ["onion"] = "V n j @ n", ["orange"] = "0 r I n dZ", ["olive"] = "0 l I v",
        ["otter"] = "0 t @", ["ox"] = "0 k s", ["pear"] = "p e@", ["pizza"] = "p i: t s @", ["penguin"] = "p E N g w I n",
        ["pencil"] = "p E n s @ l", ["parrot"] = "p a r @ t", ["panda"] = "p a n d @", ["teapot"] = "t i: p 0 t",
        ["queen"] = "k w i: n", ["squid"] = "s k w I d", ["rocket"] = "r 0 k I t", ["rainbow"] = "r eI n b @U",
        ["raccoon"] = "r @ k u: n", ["sun"] = "s V n", ["snail"] = "s n eI l", ["spoon"] = "s p u: n", ["star"] = "s t A:",
        ["seal"] = "s i: l", ["tomato"] = "t @ m A: t @U", ["train"] = "t r eI n", ["tree"] = "t r i:", ["turtle"] = "t 3: t @ l",
        ["tractor"] = "t r a k t @", ["taxi"] = "t a k s i", ["boat"] = "b @U t", ["umbrella"] = "V m b r E l @",
        ["violin"] = "v aI @ l I n", ["van"] = "v a n", ["dove"] = "d V v", ["glove"] = "g l V v", ["whale"] = "w eI l",
        ["wolf"] = "w U l f", ["watermelon"] = "w O: t @ m E l @ n", ["window"] = "w I n d @U", ["watch"] = "w 0 tS",
        ["wheel"] = "w i: l", ["web"] = "w E b", ["sandwich"] = "s a n w I tS", ["box"] = "b 0 k s",
        ["saxophone"] = "s a k s @ f @U n", ["yo-yo"] = "j @U j @U", ["zebra"] = "z E b r @", ["lizard"] = "l I z @ d",
        ["sheep"] = "S i: p", ["shell"] = "S E l", ["shoe"] = "S u:", ["shark"] = "S A: k", ["ship"] = "S I p", ["shorts"] = "S O: t s",
        ["shower"] = "S aU @", ["cheese"] = "tS i: z", ["cherry"] = "tS E r i", ["chicken"] = "tS I k I n", ["chair"] = "tS e@",
        ["chocolate"] = "tS 0 k l @ t", ["church"] = "tS 3: tS", ["peach"] = "p i: tS", ["torch"] = "t O: tS", ["thumb"] = "T V m",
        ["thermometer"] = "T @ m 0 m I t @", ["thread"] = "T r E d", ["tooth"] = "t u: T", ["mouth"] = "m aU T", ["bath"] = "b A: T",
    };

    /// <summary>
    /// What a child listening for a letter takes for its sound: each a run of sounds. A vowel letter is heard in its long and its short
    /// sound, and German a also in the murmured r that ends "Tiger"; German e and ä share the open e of "Ente"; German s is heard voiced
    /// or not, as is ß; German ch is the ich-sound and the ach-sound; English i is the short i and the end of "monkey", English u the
    /// u of "bus" and, as the north of England says "bus", of "book"; q is heard in its k. Any other letter is heard in its own sounds.
    /// </summary>
    private static readonly Dictionary<string, string[]> GermanHeardAs = new(StringComparer.Ordinal)
    {
        ["A"] = ["a", "a:", "6"], ["E"] = ["e:", "E", "E:"], ["Ä"] = ["E", "E:"], ["I"] = ["i:", "I"], ["Ie"] = ["i:", "I"],
        ["O"] = ["o:", "O"], ["Ö"] = ["Y:", "W"], ["U"] = ["u:", "U"], ["Ü"] = ["y:", "y"], ["Y"] = ["y:", "y"], ["Ei"] = ["aI"],
        ["Au"] = ["aU"], ["Eu"] = ["OY"], ["B"] = ["b"], ["C"] = ["k"], ["D"] = ["d"], ["F"] = ["f"], ["G"] = ["g"], ["H"] = ["h"],
        ["J"] = ["j"], ["K"] = ["k"], ["L"] = ["l"], ["M"] = ["m"], ["N"] = ["n"], ["P"] = ["p"], ["Q"] = ["k"], ["R"] = ["r"],
        ["S"] = ["z", "s"], ["T"] = ["t"], ["V"] = ["f"], ["W"] = ["v"], ["X"] = ["k s"], ["Z"] = ["t s"], ["ß"] = ["s", "z"],
        ["Sch"] = ["S"], ["Ch"] = ["C", "x"],
    };

    /// <summary>
    /// The sound that the letter itself says, for each letter that a listener also takes in another: a German vowel says its long
    /// sound, as its letter sound does ("Igel" for i, never "Insel", whose i is short; "Esel" for e, never "Ente"), ch the ich-sound
    /// and s its voiced sound; English i and u say their short sounds and th the th of "thumb"; q says k with the sound after it. A
    /// word teaches such a letter only where it says this very sound, while a word that says any of the sounds that the letter is
    /// heard as is still never a word without it.
    /// </summary>
    private static readonly Dictionary<string, string[]> GermanSays = new(StringComparer.Ordinal)
    {
        ["A"] = ["a:"], ["E"] = ["e:"], ["Ä"] = ["E:"], ["I"] = ["i:"], ["Ie"] = ["i:"], ["O"] = ["o:"], ["Ö"] = ["Y:"], ["U"] = ["u:"],
        ["Ü"] = ["y:"], ["Y"] = ["y:"], ["S"] = ["z"], ["ß"] = ["s"], ["Ch"] = ["C"], ["Q"] = ["k v"],
    };

    private static readonly Dictionary<string, string[]> EnglishSays = new(StringComparer.Ordinal)
    {
        ["I"] = ["I"], ["U"] = ["V"], ["Q"] = ["k w"], ["Th"] = ["T"],
    };

    private static readonly Dictionary<string, string[]> EnglishHeardAs = new(StringComparer.Ordinal)
    {
        ["A"] = ["a"], ["E"] = ["E"], ["I"] = ["I", "i"], ["O"] = ["0"], ["U"] = ["V", "U"], ["B"] = ["b"], ["C"] = ["k"], ["D"] = ["d"],
        ["F"] = ["f"], ["G"] = ["g"], ["H"] = ["h"], ["J"] = ["dZ"], ["K"] = ["k"], ["L"] = ["l"], ["M"] = ["m"], ["N"] = ["n"],
        ["P"] = ["p"], ["Q"] = ["k"], ["R"] = ["r"], ["S"] = ["s"], ["T"] = ["t"], ["V"] = ["v"], ["W"] = ["w"], ["X"] = ["k s"],
        ["Y"] = ["j"], ["Z"] = ["z"], ["Sh"] = ["S"], ["Ch"] = ["tS"], ["Th"] = ["T", "D"],
    };

    /// <summary>
    /// German words that the speech synthesiser says wrongly from their spelling, with the sounds it is given instead, since a child
    /// listens to them for their sounds: it stresses "Rakete", "Karotte", "Papagei" and "Olive" on the wrong syllable, says "Clown" as
    /// "Klovn", the e of "Zebra" and the a of "Nadel" and "Lama" short, and drops the g of "Känguru" and "Pinguin".
    /// </summary>
    private static readonly Dictionary<string, string> GermanSaidAs = new(StringComparer.Ordinal)
    {
        ["Rakete"] = "[[ra'ke:t@]]", ["Karotte"] = "[[ka'rOt@]]", ["Papagei"] = "[[papa'gaI]]", ["Olive"] = "[[o'li:v@]]",
        ["Orange"] = "[[o'raNZ@]]", ["Clown"] = "[[kl'aUn]]", ["Zebra"] = "[[ts'e:bra]]", ["Nadel"] = "[[n'a:d@l]]",
        ["Lama"] = "[[l'a:ma]]", ["Känguru"] = "[[k'ENguru:]]", ["Pinguin"] = "[[p'INgu:i:n]]",
    };

    /// <summary>What the synthesiser is given to say the word: the word itself, or the sounds that it would otherwise get wrong.</summary>
    public static string Spoken(string word, SpokenLanguage language) =>
        language == SpokenLanguage.German && GermanSaidAs.TryGetValue(word, out var said) ? said : word;

    /// <summary>The symbols that the table may use, so that a slip of the pen in it is found.</summary>
    public static readonly IReadOnlySet<string> GermanSymbols = new HashSet<string>(StringComparer.Ordinal)
    {
        "a", "a:", "e:", "E", "E:", "i:", "I", "o:", "O", "u:", "U", "y:", "y", "Y:", "W", "@", "6", "aI", "aU", "OY",
        "p", "b", "t", "d", "k", "g", "f", "v", "s", "z", "S", "Z", "C", "x", "h", "j", "l", "m", "n", "N", "r",
    };

    public static readonly IReadOnlySet<string> EnglishSymbols = new HashSet<string>(StringComparer.Ordinal)
    {
        "a", "A:", "E", "I", "i", "i:", "0", "O:", "U", "u:", "V", "3:", "@", "eI", "aI", "OI", "@U", "aU", "I@", "e@",
        "p", "b", "t", "d", "k", "g", "f", "v", "T", "D", "s", "z", "S", "Z", "tS", "dZ", "h", "m", "n", "N", "l", "r", "w", "j",
    };

    /// <summary>The sounds of the word, in order; empty for a word that the table does not hold.</summary>
    public static IReadOnlyList<string> Of(string word, SpokenLanguage language) =>
        (language == SpokenLanguage.German ? German : English).TryGetValue(word, out var sounds)
            ? sounds.Split(' ')
            : [];

    /// <summary>The runs of sounds that a listener takes for the letter, by its capital form ("Sch", "ẞ" as "ß").</summary>
    public static IReadOnlyList<string[]> HeardAs(string letter, SpokenLanguage language)
    {
        var key = letter == "ẞ" ? "ß" : letter;
        var table = language == SpokenLanguage.German ? GermanHeardAs : EnglishHeardAs;
        return table.TryGetValue(key, out var runs)
            ? [.. runs.Select(static run => run.Split(' '))]
            : throw new ArgumentException($"No sound is known for the letter \"{letter}\" in {language}.", nameof(letter));
    }

    /// <summary>The runs of sounds that the letter itself says, by its capital form: one of those that it is heard as.</summary>
    public static IReadOnlyList<string[]> Says(string letter, SpokenLanguage language)
    {
        var key = letter == "ẞ" ? "ß" : letter;
        return (language == SpokenLanguage.German ? GermanSays : EnglishSays).TryGetValue(key, out var runs)
            ? [.. runs.Select(static run => run.Split(' '))]
            : HeardAs(letter, language);
    }

    /// <summary>Every word that the table holds, for the checks of the data.</summary>
    public static IEnumerable<string> Words(SpokenLanguage language) => (language == SpokenLanguage.German ? German : English).Keys;
}
