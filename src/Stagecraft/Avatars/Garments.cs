/*
 * Lists the garments that a child can own, grouped by how they are earned, with the drawing left
 * to the art classes. Wardrobe walks the lists once in its constructor and makes an avatar part of
 * every entry: starters are unlocked by default, prizes and park gifts also get an outlined
 * picture, and winter gifts are just added. Prizes is read by position, first the episode, then
 * the area, and in each AreaPrizes the first garment is for completing and the rest are for
 * replaying. Moving an entry there therefore changes who earns it.
 */
using static Korvani.Stagecraft.Art.Palette;
using static Korvani.Stagecraft.Avatars.AccessoryArt;
using static Korvani.Stagecraft.Avatars.OutfitArt;

namespace Korvani.Stagecraft.Avatars;

/// <summary>What completing an area earns, and what five more wins in it earn.</summary>
public sealed record AreaPrizes(Garment ForCompleting, params Garment[] ForReplaying);

/// <summary>What every child owns from the start, and what each episode has to give.</summary>
public static class Garments
{
    /// <summary>
    /// Kept as a property because Wardrobe needs it twice, as a starter item and in the boy's
    /// default look. It must stay above Starters: static initialisers run from top to bottom, so
    /// further down it would still be null when that list is built.
    /// </summary>
    public static Garment BoysOutfit { get; } = Shirt("a_rocket", Teal, Blue.Shade(2), "rocket");

    /// <summary>
    /// The girl's counterpart, bound by the same order, and worn in the girl's default look.
    /// </summary>
    public static Garment GirlsOutfit { get; } = Dress("b_flower", Purple, "tulip");

    /// <summary>
    /// Takes in the very instances held by ChildArt.Eyes and HairArt.All, not new drawings. That
    /// matters because Wardrobe finds parts by reference, so a garment drawn a second time under
    /// the same name would not be found. The two default pairs of shoes are not listed here;
    /// Wardrobe appends them itself and unlocks them along with these.
    /// </summary>
    public static IReadOnlyList<Garment> Starters { get; } =
    [
        .. ChildArt.Eyes, .. HairArt.All,
        BoysOutfit, GirlsOutfit, Dungarees("c_dungarees", Blue, Yellow, "lady-beetle"), Stripes("d_stripes", Red, Blue.Shade(2)),
        Dress("e_sunny", Orange, "sun"), Shirt("f_football", Green, Ink.Pale(0.2f), "soccer-ball"),
        Cap("red", Red), Glasses("round", x => Paths.Circle(x, -276, 30), Blue.Shade()), Scarf(Orange), Balloon(Red),
        Companion("baby-chick"),
    ];

    /// <summary>What lies behind the doors of the winter calendar, day by day.</summary>
    public static IReadOnlyList<Garment> WinterGifts { get; } =
    [
        Held("candle", isLeft: false), Companion("rabbit"), Shirt("snowflake", Blue, Purple, "snowflake"), Held("cookie", isLeft: true),
        Cap("winter", Teal), Held("tangerine", isLeft: false), Companion("deer"), Dress("starry", Red, "glowing-star"),
        Held("bell", isLeft: true), Companion("chipmunk"), Wings("ice", White), Held("hot-beverage", isLeft: false),
        Dungarees("sledding", Red, Cream, "sled"), Companion("bird", flies: true), Held("lollipop", isLeft: true),
        Stripes("candy", Pink, Red),
        Companion("seal"), Held("ice-skate", isLeft: false), Tail("arctic", White, Water), Companion("snowman-without-snow"),
        Suit("forester", Green, Red, "evergreen-tree"), Held("teddy-bear", isLeft: true), Companion("polar-bear"),
        Held("wrapped-gift", isLeft: false),
    ];

    /// <summary>What the letterbox of the nature park hands out, one for each row of stars.</summary>
    public static IReadOnlyList<Garment> ParkGifts { get; } =
    [
        Cap("ranger", Green), Companion("badger"), Held("sunflower", isLeft: false), Suit("ranger", Green, Brown, "deciduous-tree"),
        Companion("beaver"), Held("seedling", isLeft: true),
    ];

    /// <summary>By episode and area.</summary>
    public static IReadOnlyList<IReadOnlyList<AreaPrizes>> Prizes { get; } =
    [
        [
            new(SunHat("explorer", Sand, Green), Held("magnifying-glass-tilted-right", isLeft: false)),
            new(Companion("hedgehog"), Whiskers()),
            new(Wings("butterfly", Pink), Dungarees("gardener", Green, Cream, "carrot"), Dress("strawberry", Red, "strawberry")),
            new(Wreath(), Tail("fox", Orange, Cream)),
            new(Crown(), Suit("knight", Stone, Blue, "shield"), Dress("royal", Pink, "crown")),
        ],
        [
            new(ChefHat(), Held("soft-ice-cream", isLeft: true)),
            new(Glasses("stars", x => Paths.Star(x, -275, 40, waist: 0.68f), Yellow), BowTie(Red)),
            new(Companion("dog"), Suit("firefighter", Red, Yellow, "fire-engine"), Dungarees("builder", Orange, Teal, "hammer")),
            new(PartyHat(), Held("drum", isLeft: true)),
            new(Cape(Red), Suit("hero", Blue, Red, "high-voltage"), Dress("rainbow", Water, "rainbow")),
        ],
        [
            new(Glasses("sun", x => Paths.Box(x, -276, 60, 50, 18), Orange, tint: 0.6f), SunHat("straw", Yellow, Red)),
            new(Companion("parrot", flies: true), Held("spiral-shell", isLeft: true, size: 84)),
            new(PirateHat(), Stripes("sailor", Blue, Cream.Shade()), Dress("ocean", Teal, "dolphin")),
            new(Tail("dragon", Green, Yellow), Companion("turtle")),
            new(Medal(), Suit("diver", Ink.Pale(0.2f), Teal, "tropical-fish"), Shirt("island", Yellow, Red, "palm-tree")),
        ],
        [
            new(BobbleHat(Blue), Companion("penguin")),
            new(Wand(), Glasses("hearts", x => Paths.Heart(x, -275, 36), Pink.Shade())),
            new(Ears("bunny", Paths.Ellipse(42, -420, 25, 66), Paths.Ellipse(42, -418, 12, 46), White),
                Dungarees("snow", Purple, Cream, "snowman"), Dress("frost", Blue, "snowflake")),
            new(Companion("owl", flies: true), Wings("fairy", Water)),
            new(WizardHat(), Suit("astronaut", White, Orange, "ringed-planet"), Dress("night", Ink.Pale(0.2f), "crescent-moon")),
        ],
    ];
}
