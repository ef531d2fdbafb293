namespace Korvani.Episodes.E12.FashionCounsel;

/// <summary>Where a piece is worn; a customer wears at most one piece in each place.</summary>
public enum WornOn
{
    Head,
    Eyes,
    Neck,
    Hand,
}

/// <summary>A piece of clothing or an accessory, and where it is worn.</summary>
public sealed record FashionPiece(Noun Noun, WornOn Place)
{
    /// <summary>"Er liegt", "It's": how the naming goes on after the piece, since glasses are many in English and one in German.</summary>
    public Line LiesThere => Noun.Gender switch
    {
        Gender.Masculine => new Line("Er liegt", Many ? "They're" : "It's"),
        Gender.Feminine => new Line("Sie liegt", Many ? "They're" : "It's"),
        _ => new Line("Es liegt", Many ? "They're" : "It's"),
    };

    /// <summary>"ihn", "it": the piece again, as the object of a sentence.</summary>
    public Line It => Noun.Gender switch
    {
        Gender.Masculine => new Line("ihn", Many ? "them" : "it"),
        Gender.Feminine => new Line("sie", Many ? "them" : "it"),
        _ => new Line("es", Many ? "them" : "it"),
    };

    private bool Many => Noun.Singular.En.EndsWith("glasses", StringComparison.Ordinal);
}

/// <summary>One customer's rack: a piece in each of the six cubbies, and the cubbies of the pieces the customer wants.</summary>
public sealed record FashionCounselVariation(FashionPiece[] Rack, int[] Wanted);

/// <summary>The boutique's pieces and the three racks that each of the three customers may find.</summary>
public static class FashionCounselWardrobe
{
    public const int Customers = 3;
    public const int VariationsPerCustomer = 3;

    /// <summary>Two rows of three cubbies, the top row first, each row from left to right.</summary>
    public const int Columns = 3;
    public const int Rows = 2;

    public static readonly FashionPiece TopHat = new(Noun.Of("top-hat", "der Zylinder, Zylinder", "top hat, top hats"), WornOn.Head);
    public static readonly FashionPiece SunHat = new(Noun.Of("womans-hat", "der Sonnenhut, Sonnenhüte", "sun hat, sun hats"), WornOn.Head);
    public static readonly FashionPiece Cap = new(Noun.Of("billed-cap", "die Kappe, Kappen", "cap, caps"), WornOn.Head);
    public static readonly FashionPiece Crown = new(Nouns.Crown, WornOn.Head);
    public static readonly FashionPiece Glasses = new(Noun.Of("glasses", "die Brille, Brillen", "glasses, glasses"), WornOn.Eyes);
    public static readonly FashionPiece Sunglasses = new(Noun.Of("sunglasses", "die Sonnenbrille, Sonnenbrillen", "sunglasses, sunglasses"),
        WornOn.Eyes);
    public static readonly FashionPiece Scarf = new(Noun.Of("scarf", "der Schal, Schals", "scarf, scarves"), WornOn.Neck);
    public static readonly FashionPiece Tie = new(Noun.Of("necktie", "die Krawatte, Krawatten", "tie, ties"), WornOn.Neck);
    public static readonly FashionPiece Bow = new(Noun.Of("ribbon", "die Schleife, Schleifen", "bow, bows"), WornOn.Neck);
    public static readonly FashionPiece Handbag = new(Noun.Of("handbag", "die Handtasche, Handtaschen", "handbag, handbags"), WornOn.Hand);
    public static readonly FashionPiece Umbrella = new(Nouns.Umbrella, WornOn.Hand);

    /// <summary>
    /// Three racks for each customer, in the order customer one rack one, two, three, then customer two and three. Every rack holds
    /// six different pieces, and a customer wants two or three of them, each for another place, so that all can be worn at once. A
    /// rack also holds pieces like the wanted ones (a cap beside the top hat, glasses beside sunglasses): the naming tells them apart.
    /// </summary>
    public static readonly FashionCounselVariation[] Variations =
    [
        new([SunHat, Scarf, Handbag, Cap, Glasses, Umbrella], [0, 1, 2]),
        new([Glasses, TopHat, Bow, Sunglasses, Handbag, Cap], [3, 1]),
        new([Crown, Umbrella, Tie, Scarf, SunHat, Glasses], [0, 3, 5]),
        new([Cap, Sunglasses, Umbrella, Bow, TopHat, Handbag], [0, 1, 2]),
        new([Tie, Glasses, Crown, SunHat, Scarf, Handbag], [0, 3]),
        new([Handbag, TopHat, Sunglasses, Bow, Cap, Scarf], [1, 3, 0]),
        new([Bow, Crown, Glasses, Umbrella, Tie, Cap], [1, 0, 3]),
        new([Scarf, Sunglasses, SunHat, Handbag, TopHat, Umbrella], [2, 1]),
        new([TopHat, Tie, Cap, Glasses, Handbag, Bow], [0, 1, 3]),
    ];

    /// <summary>"oben links", "at the top on the left": where a cubby is, as the child sees the rack.</summary>
    public static readonly Line[] Places =
    [
        new("oben links", "at the top on the left"),
        new("oben in der Mitte", "at the top in the middle"),
        new("oben rechts", "at the top on the right"),
        new("unten links", "at the bottom on the left"),
        new("unten in der Mitte", "at the bottom in the middle"),
        new("unten rechts", "at the bottom on the right"),
    ];

    /// <summary>The three namings of a piece in its cubby, in the customer's voice: after a right piece, at the first
    /// help, at a further one.</summary>
    public static IReadOnlyList<Line> Namings(FashionPiece piece, int slot, Voice voice) =>
        [.. FashionCounselLines.Namings.Select(naming =>
            naming.With(piece.Noun.The(Case.Accusative), piece.LiesThere, Places[slot], piece.It).By(voice))];

    /// <summary>The racks of one customer.</summary>
    public static IEnumerable<FashionCounselVariation> Of(int customer) => Variations.Skip(customer * VariationsPerCustomer)
        .Take(VariationsPerCustomer);
}
