using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.RiverRide;

/// <summary>The river seen from above: a stretch of water between its banks, the boat, a log, and what the animals stand on.</summary>
public static class RiverRideArt
{
    public const float ChunkWidth = 20;
    public const float ChunkHeight = 12;

    /// <summary>
    /// One stretch of river, 20 by 12 units, with the reeds at the water and what grows on its banks painted in; its banks meet those
    /// of the next stretch above and below. All of it flows by as one picture: what stands on the banks never moves against them.
    /// </summary>
    public static Sprite Stretch(EAnimalBiome biome, int seed) => Sketch.Centered($"River{biome}{seed}", 2000, 1200, pen =>
    {
        Water(pen, biome, seed);
        Banksides(pen, biome, seed);
    });

    private static void Water(Sketch pen, EAnimalBiome biome, int seed)
    {
        var (ground, rim) = Banks(biome);
        pen.Fill(Paths.Box(0, 0, 2000, 1200), ground);
        foreach (var side in (int[])[-1, 1])
        {
            pen.Fill(Bank(side, 450), rim);
            pen.Fill(Bank(side, 410), Palette.Water.Shade(0.5f));
        }

        pen.Fill(Bank(0, 390), Palette.Water);
        var dice = new RandomSource(seed + (int)biome * 17);
        for (var ripple = 0; ripple < 9; ripple++)
        {
            var (x, y) = (dice.Range(-300f, 300f), dice.Range(-560f, 560f));
            pen.Line(FormattableString.Invariant($"M{x - 50} {y}q25 -14 50 0q25 14 50 0"), Color.White.WithAlpha(0.45f), 7);
        }

        for (var tuft = 0; tuft < 14; tuft++)
        {
            var side = tuft % 2 == 0 ? -1 : 1;
            var (x, y) = (side * dice.Range(520f, 960f), dice.Range(-580f, 580f));
            pen.Ellipse(x, y, dice.Range(30f, 60f), dice.Range(14f, 24f), ground.Shade(0.5f).WithAlpha(0.6f));
        }
    }

    /// <summary>
    /// Twelve things of the biome on the banks, from the bottom of the stretch to its top, the trees back from the water, each lying
    /// wholly within the stretch, and three clumps of reeds at each edge of the water under them; what lies lower is drawn over what
    /// lies higher, as from above.
    /// </summary>
    private static void Banksides(Sketch pen, EAnimalBiome biome, int seed)
    {
        var dice = new RandomSource(seed * 31 + 7);
        var props = Bankside(biome);
        var things = new List<(Sprite Thing, Vector2 At, float Width)>();
        for (var prop = 0; prop < 12; prop++)
        {
            var side = prop % 2 == 0 ? -1 : 1;
            var thing = props[(prop / 2 + seed) % props.Length];
            var isTall = IsTall(thing);
            var x = side * (isTall ? dice.Range(6.4f, 9.4f) : dice.Range(4.8f, 9.6f));
            var y = 0.5f + prop * 0.95f + dice.Range(0f, 0.6f);
            var width = isTall ? dice.Range(2.2f, 3f) : dice.Range(0.8f, 1.2f);
            var half = width * thing.Size.Y / thing.Size.X / 2;
            things.Add((thing, new Vector2(x, Math.Clamp(y, half, ChunkHeight - half)), width));
        }

        foreach (var side in (int[])[-1, 1])
        {
            for (var reed = 0; reed < 3; reed++)
                Place(pen, Reeds, new Vector2(side * dice.Range(4.05f, 4.3f), 1.5f + reed * 4 + dice.Range(0f, 1.5f)), 0.8f);
        }

        foreach (var (thing, at, width) in things.OrderBy(static thing => (int)(ChunkHeight - thing.At.Y)))
            Place(pen, thing, at, width);
    }

    /// <summary>A picture so wide centred on a place of the stretch, given in units from the middle of its bottom edge, y up.</summary>
    private static void Place(Sketch pen, Sprite thing, Vector2 at, float width) =>
        pen.Picture(thing, at.X * 100, (ChunkHeight / 2 - at.Y) * 100, width * 100 * MathF.Max(thing.Size.X, thing.Size.Y) / thing.Size.X);

    /// <summary>The canoe's hull, seen from behind, in front of the one who sits in it.</summary>
    public static Sprite Hull { get; } = Sketch.Centered(nameof(Hull), 300, 150, pen => pen
        .Shadow(0, 64, 130)
        .Solid("M-140 -40Q0 -64 140 -40Q120 50 0 62Q-120 50 -140 -40Z", Palette.Orange)
        .Fill("M-140 -40Q0 -64 140 -40Q0 -20 -140 -40Z", Palette.Orange.Shade(1.4f))
        .Line("M-100 8Q0 24 100 8", Palette.Cream.WithAlpha(0.7f), 8));

    /// <summary>A fallen trunk across the water, seen from above, with the rings of its cut ends.</summary>
    public static Sprite Log { get; } = Sketch.Centered(nameof(Log), 900, 170, pen => pen
        .Fill(Paths.Box(10, 14, 860, 120, 60), Palette.Ink.WithAlpha(0.18f))
        .Solid(Paths.Box(0, 0, 840, 120, 60), Palette.Brown)
        .Line("M-300 -20H-80M40 24H260M-200 30H-120", Palette.Brown.Shade(1.3f), 8)
        .Ellipse(400, 0, 40, 58, Palette.Wood).Ellipse(400, 0, 22, 34, Palette.Brown.Pale(0.2f))
        .Circle(-150, -30, 26, Palette.Green).Circle(-120, -44, 20, Palette.Green.Pale(0.2f)));

    /// <summary>A little sandbank in the shallows, for an animal that stands by the water.</summary>
    public static Sprite Sandbank { get; } = Sketch.Centered(nameof(Sandbank), 260, 120, pen => pen
        .Ellipse(0, 8, 126, 50, Palette.Sand.Shade(0.6f)).Ellipse(0, 0, 118, 44, Palette.Sand));

    /// <summary>A little floe of ice on the water, for an animal of the snow that waits by the river.</summary>
    public static Sprite IceFloe { get; } = Sketch.Centered(nameof(IceFloe), 260, 120, pen => pen
        .Fill("M-124 10L-100 -30L-30 -46L60 -42L118 -18L126 18L80 46L-40 50L-110 38Z", Palette.Water.Pale(0.45f))
        .Fill("M-116 2L-94 -36L-28 -52L58 -48L112 -26L118 8L74 38L-38 42L-104 30Z", Palette.Water.Pale(0.88f))
        .Line("M-40 -20L-6 0L30 -10", Palette.Water.Pale(0.6f), 6));

    /// <summary>Rings on the water round a swimming animal.</summary>
    public static Sprite Ripples { get; } = Sketch.Centered(nameof(Ripples), 260, 120, pen => pen
        .Ellipse(0, 0, 120, 46, Color.White.WithAlpha(0.35f)).Ellipse(0, 0, 96, 34, Palette.Water.Pale(0.15f)));

    /// <summary>A clump of reeds at the water's edge, seen from above.</summary>
    public static Sprite Reeds { get; } = Sketch.Centered(nameof(Reeds), 100, 100, pen =>
    {
        foreach (var (x, y, r) in ((float, float, float)[])[(-18, 6, 14), (10, -10, 12), (16, 14, 11), (-4, -22, 9)])
            pen.Circle(x, y, r, Palette.Green.Shade(0.6f)).Circle(x - r * 0.3f, y - r * 0.3f, r * 0.45f, Palette.Lime);
    });

    /// <summary>
    /// What grows or lies on the banks of each biome, each centred on its place: no tree grows in the tundra, and the savannah has
    /// acacias, thorn bushes and tall dry grass.
    /// </summary>
    public static Sprite[] Bankside(EAnimalBiome biome) => biome switch
    {
        EAnimalBiome.Desert => Stock("cactus", "rock", "herb", "cactus", "rock"),
        EAnimalBiome.Tundra => Stock("rock", "herb", "rock", "herb", "rock"),
        EAnimalBiome.Grassland =>
            [Centred(SavannaArt.Acacia), Centred(SavannaArt.TallGrass), Centred(SavannaArt.Bush), Sprite.Stock("rock"),
                Centred(SavannaArt.TallGrass)],
        _ => Stock("deciduous-tree", "mushroom", "evergreen-tree", "herb", "tulip", "blossom"),
    };

    /// <summary>Whether a thing of the banks is a tree or a cactus, which stands back from the water and is drawn big.</summary>
    public static bool IsTall(Sprite thing) => thing.Name is "deciduous-tree" or "evergreen-tree" or "cactus" or nameof(SavannaArt.Acacia);

    private static Sprite[] Stock(params string[] names) => [.. names.Select(Sprite.Stock)];

    private static Sprite Centred(Sprite standing) => standing.WithPivot(0.5f, 0.5f);

    private static (Color Ground, Color Rim) Banks(EAnimalBiome biome) => biome switch
    {
        EAnimalBiome.Desert => (Color.Hex(0xF2D395), Color.Hex(0xDDB574)),
        EAnimalBiome.Tundra => (Color.Hex(0xF1F6FB), Color.Hex(0xC9D8E8)),
        EAnimalBiome.Grassland => (Color.Hex(0xCFC46A), Color.Hex(0xB59A55)),
        _ => (Color.Hex(0x86C95E), Color.Hex(0xA98458)),
    };

    /// <summary>The edge of the water, wavy but the same at the top and the bottom of every stretch; side 0 is the
    /// water between both.</summary>
    private static string Bank(int side, float half)
    {
        var points = Enumerable.Range(0, 13).Select(step => (Y: -600 + step * 100, X: half + 26 * MathF.Sin(step * MathF.PI / 3))).ToList();
        string Edge(int sign) => string.Join("L", points.Select(p => FormattableString.Invariant($"{sign * p.X} {p.Y}")));
        return side switch
        {
            0 => "M" + Edge(-1) + "L" + string.Join("L", points.AsEnumerable().Reverse()
                .Select(p => FormattableString.Invariant($"{p.X} {p.Y}"))) + "Z",
            _ => "M" + Edge(side) + FormattableString.Invariant($"L{side * (half - 60)} 600L{side * (half - 60)} -600Z"),
        };
    }
}
