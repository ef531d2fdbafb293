namespace Korvani.Stagecraft.Vocabulary;

/// <summary>The letters of both alphabets.</summary>
public static class Letters
{
    /// <summary>
    /// What each capital sounds like at the start of a word, which is how early readers learn it. A stop is clipped to the shortest
    /// murmur after it ("[[b@-]]", never "buh"), so that b and a blend to "ba"; a sound that can be held is held ("[[mm]]").
    /// </summary>
    public static readonly IReadOnlyDictionary<char, Line> Sounds = new Dictionary<char, Line>
    {
        ['A'] = new("[[a:]]", "[[a]]"),
        ['B'] = new("[[b@-]]", "[[b@-]]"),
        ['C'] = new("[[k@-]]", "[[k@-]]"),
        ['D'] = new("[[d@-]]", "[[d@-]]"),
        ['E'] = new("[[e:]]", "[[E]]"),
        ['F'] = new("[[ff]]", "[[ff]]"),
        ['G'] = new("[[g@-]]", "[[g@-]]"),
        ['H'] = new("[[h@-]]", "[[h@-]]"),
        ['I'] = new("[[i:]]", "[[I]]"),
        ['J'] = new("[[j@-]]", "[[dZ@-]]"),
        ['K'] = new("[[k@-]]", "[[k@-]]"),
        ['L'] = new("[[ll]]", "[[ll]]"),
        ['M'] = new("[[mm]]", "[[mm]]"),
        ['N'] = new("[[nn]]", "[[nn]]"),
        ['O'] = new("[[o:]]", "[[0]]"),
        ['P'] = new("[[p@-]]", "[[p@-]]"),
        ['Q'] = new("[[kv@-]]", "[[kw@-]]"),
        ['R'] = new("[[r@-]]", "[[r@-]]"),
        ['S'] = new("[[zz]]", "[[ss]]"),
        ['T'] = new("[[t@-]]", "[[t@-]]"),
        ['U'] = new("[[u:]]", "[[V]]"),
        ['V'] = new("[[ff]]", "[[vv]]"),
        ['W'] = new("[[vv]]", "[[w@-]]"),
        ['X'] = new("[[ks]]", "[[ks]]"),
        ['Y'] = new("[[y:]]", "[[j@-]]"),
        ['Z'] = new("[[ts]]", "[[zz]]"),
        ['Ä'] = new("[[E:]]", "[[E]]"),
        ['Ö'] = new("[[Y:]]", "[[3:]]"),
        ['Ü'] = new("[[y:]]", "[[u:]]"),
    };

    public static Line SoundOf(char letter) => Sounds[char.ToUpperInvariant(letter)];

    /// <summary>The letter's name, as in the alphabet song.</summary>
    public static Line NameOf(char letter) => new($"{char.ToUpperInvariant(letter)}.", $"{char.ToUpperInvariant(letter)}.");

    /// <summary>One unit high.</summary>
    public static Sprite Picture(char letter, Color? color = null) => PropArt.Glyph($"{letter}", color);
}
