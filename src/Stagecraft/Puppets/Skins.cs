using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Stagecraft.Puppets;

/// <summary>The looks of the named characters and of the crowds. A character looks the same wherever it appears.</summary>
public static class Skins
{
    /// <summary>The child's guide through every episode.</summary>
    public static Skin Guardian { get; } = new(Build.Bean, Color.Hex(0xFFC65C))
    {
        Hat = Hat.Wizard, Clothes = Clothes.Robe, Cloth = Color.Hex(0x6C63E8), Tail = Tail.Bushy, Nose = Nose.Button,
    };

    public static Skin Ono { get; } = new(Build.Round, Orange)
    {
        Ears = Ears.Round, Nose = Nose.Snout, Markings = Markings.Belly, Accent = Color.Hex(0xFFE3BC),
    };

    public static Skin Ava { get; } = new(Build.Bean, Pink)
    {
        Hair = Hair.Pigtails, Eyes = Eyes.Lashes, Accent = Purple, Cloth = Teal, Clothes = Clothes.Dungarees,
    };

    public static Skin Blub { get; } = new(Build.Drop, Water)
    {
        Ears = Ears.Fins, Tail = Tail.Fish, Markings = Markings.Spots,
        Accent = Blue
    };

    public static Skin Tino { get; } = new(Build.Tall, Green)
    {
        Horns = Horns.Crest, Tail = Tail.Dragon, Markings = Markings.Belly, Accent = Yellow,
    };

    public static Skin Dovu { get; } = new(Build.Fluffy, Color.Hex(0xB79BFF))
    {
        Ears = Ears.Long, Nose = Nose.Button,
        Clothes = Clothes.BowTie
    };

    public static Skin Zodi { get; } = new(Build.Bean, Red)
    {
        Ears = Ears.Pointed, Tail = Tail.Bushy, Nose = Nose.Snout, Accent = Cream, Clothes = Clothes.Scarf, Cloth = Blue,
    };

    public static Skin Vorivo { get; } = new(Build.Block, Teal)
    {
        Horns = Horns.Antennae, Eyes = Eyes.Three, Markings = Markings.Stripes,
        Accent = Yellow
    };

    public static Skin Zuri { get; } = new(Build.Pear, Purple)
    {
        HasWings = true, Horns = Horns.Single, Eyes = Eyes.Lashes, Markings = Markings.Belly, Accent = Color.Hex(0xBFF0E8),
    };

    public static Skin Gargoyle { get; } = new(Build.Block, Stone)
    {
        HasWings = true, Horns = Horns.Curved, Ears = Ears.Pointed, Tail = Tail.Dragon, Markings = Markings.Belly,
        Accent = Color.Hex(0xCFC6EE),
    };

    public static Skin Wolverine { get; } = new(Build.Pear, Brown)
    {
        Ears = Ears.Round, Nose = Nose.Snout, Tail = Tail.Bushy, Markings = Markings.Belly, Eyes = Eyes.Small, Accent = Sand,
    };

    /// <summary>The wolverine's little cousin: rounder, paler, with big eyes.</summary>
    public static Skin WolverineCub { get; } = new(Build.Round, Color.Hex(0xC8915E))
    {
        Ears = Ears.Round, Nose = Nose.Snout, Tail = Tail.Bushy, Markings = Markings.Belly, Accent = Cream,
    };

    public static Skin Baker { get; } = new(Build.Round, Color.Hex(0xFFB59A))
    {
        Hat = Hat.Chef, Clothes = Clothes.Apron, Nose = Nose.Moustache, Accent = Brown, Eyes = Eyes.Small,
    };

    public static Skin Builder { get; } = new(Build.Block, Lime)
    {
        Hat = Hat.Helmet, Clothes = Clothes.Dungarees, Cloth = Blue,
        Nose = Nose.Button
    };

    public static Skin Captain { get; } = new(Build.Bean, Blue)
    {
        Hat = Hat.Pirate, Markings = Markings.Stripes, Accent = Cream,
        Tail = Tail.Curl
    };

    public static Skin Merchant { get; } = new(Build.Tall, Purple)
    {
        Hair = Hair.Mop, Accent = Cream, HasGlasses = true, Clothes = Clothes.Apron, Eyes = Eyes.Lashes,
    };

    public static Skin Explorer { get; } = new(Build.Round, Yellow)
    {
        Hat = Hat.Explorer, Clothes = Clothes.Scarf, Cloth = Green,
        Tail = Tail.Curl
    };

    /// <summary>The ranger of the Green Valley, in her cap and dungarees.</summary>
    public static Skin Asa { get; } = new(Build.Tall, Color.Hex(0xEDB778))
    {
        Hat = Hat.Cap, Clothes = Clothes.Dungarees, Cloth = Green, Ears = Ears.Pointed, Nose = Nose.Button, Tail = Tail.Bushy,
        Accent = Cream,
    };

    /// <summary>A pufferfish of the reef, round and orange with spiny fins and spots, who floats and puffs up as he breathes in.</summary>
    public static Skin Puffy { get; } = new(Build.Round, Orange)
    {
        Ears = Ears.Fins, Tail = Tail.Fish, Hair = Hair.Spikes, Markings = Markings.Spots, Accent = Orange.Shade(1), HasLegs = false,
    };

    /// <summary>The painter of the Painted Valley, in her smock with a bow on top; her fur is speckled with paint.</summary>
    public static Skin Frieda { get; } = new(Build.Pear, Color.Hex(0xFF8F7A))
    {
        Hair = Hair.Tuft, Hat = Hat.Bow, Clothes = Clothes.Robe, Cloth = Blue, Markings = Markings.Spots, Accent = Yellow,
        Eyes = Eyes.Lashes,
    };

    /// <summary>The little tinkerer of the meadow, fluffy and golden, with feelers and dungarees full of pockets.</summary>
    public static Skin Tinky { get; } = new(Build.Fluffy, Color.Hex(0xF6B93B))
    {
        Horns = Horns.Antennae, Nose = Nose.Snout, Eyes = Eyes.Small, Clothes = Clothes.Dungarees, Cloth = Blue, Tail = Tail.Curl,
        Accent = Orange,
    };

    /// <summary>A lion cub of the garden of feelings, golden with a shaggy brown mane and a cream belly, whose face
    /// shows what he feels.</summary>
    public static Skin Leo { get; } = new(Build.Round, Color.Hex(0xF2B544))
    {
        Ears = Ears.Round, Hair = Hair.Mane, Nose = Nose.Snout, Markings = Markings.Belly, Accent = Cream, Tail = Tail.Curl,
    };

    /// <summary>A small sky-blue bird with a yellow beak and a tuft, shy of flying alone.</summary>
    public static Skin Flexi { get; } = new(Build.Drop, Color.Hex(0x5CC4F2))
    {
        Nose = Nose.Beak, Hair = Hair.Tuft, Tail = Tail.Bushy, Markings = Markings.Belly, Accent = Cream,
    };

    /// <summary>The stargazer who keeps the valley's theatre: tall, night-blue and white-haired, bespectacled,
    /// in a yellow bow tie.</summary>
    public static Skin Kosmo { get; } = new(Build.Tall, Color.Hex(0x5462C8))
    {
        Ears = Ears.Pointed, Hair = Hair.Mop, HasGlasses = true, Clothes = Clothes.BowTie, Cloth = Yellow, Tail = Tail.Bushy,
        Accent = Cream,
    };

    /// <summary>The keeper of the Healthy House: mint green, with pigtails, in her pink dressing gown.</summary>
    public static Skin Vita { get; } = new(Build.Bean, Color.Hex(0x6ED3B5))
    {
        Hair = Hair.Pigtails, Ears = Ears.Round, Nose = Nose.Button, Clothes = Clothes.Robe, Cloth = Pink, Markings = Markings.Belly,
        Accent = Cream,
    };

    /// <summary>The toy maker of the toy shop: round and pale pink, with a curly moustache, a cap and a blue
    /// apron full of pockets.</summary>
    public static Skin Zade { get; } = new(Build.Round, Color.Hex(0xF4A3B4))
    {
        Hat = Hat.Cap, Nose = Nose.Moustache, Clothes = Clothes.Apron, Cloth = Blue, Ears = Ears.Round, Accent = Cream,
    };

    /// <summary>The guide of the statue park: tall and leaf green, with a crest, glasses and a red scarf.</summary>
    public static Skin Rerev { get; } = new(Build.Tall, Color.Hex(0x7FC96B))
    {
        Horns = Horns.Crest, HasGlasses = true, Clothes = Clothes.Scarf, Cloth = Red, Tail = Tail.Dragon, Accent = Yellow,
    };

    /// <summary>The grocer of the corner shop: a sunny yellow pear with floppy ears, in a green apron.</summary>
    public static Skin Vezor { get; } = new(Build.Pear, Color.Hex(0xFFD45C))
    {
        Ears = Ears.Floppy, Nose = Nose.Button, Clothes = Clothes.Apron, Cloth = Green, Markings = Markings.Spots, Accent = Orange,
    };

    /// <summary>A small sleepy one who loves toys: sky blue and fluffy, with a sprout of hair and a bow.</summary>
    public static Skin Ziziv { get; } = new(Build.Fluffy, Color.Hex(0x8EC9F5))
    {
        Hair = Hair.Sprout, Hat = Hat.Bow, Eyes = Eyes.Lashes,
        Accent = Pink
    };

    /// <summary>The toy shop's rag doll that comes alive: a soft orange drop with pigtails and a patch of stripes.</summary>
    public static Skin Rara { get; } = new(Build.Drop, Color.Hex(0xFF9F5A))
    {
        Hair = Hair.Pigtails, Markings = Markings.Stripes,
        Accent = Cream, Nose = Nose.Button
    };

    /// <summary>The little one who likes to hide: small, round and purple with spots, long ears and a curly tail.</summary>
    public static Skin Vuvu { get; } = new(Build.Round, Color.Hex(0xA77BE0))
    {
        Ears = Ears.Long, Markings = Markings.Spots, Accent = Cream,
        Tail = Tail.Curl
    };

    /// <summary>The mascot of the digital world: a round, sky-blue helper with antennae and a badge like a little screen.</summary>
    public static Skin Bolu { get; } = new(Build.Round, Color.Hex(0x4FB8F0))
    {
        Horns = Horns.Antennae, Markings = Markings.Badge, Accent = Color.Hex(0xFFE066), Nose = Nose.Button,
    };

    /// <summary>One of the cheeky monsters that muddle things up; they differ in colour.</summary>
    public static Skin ChaosMonster(int index = 0)
    {
        Color[] colors = [Purple, Orange, Teal, Red, Blue, Lime];
        return new Skin(Build.Bean, colors[Maths.Wrap(index, colors.Length)]) { Horns = Horns.Curved, Markings = Markings.Belly };
    }

    /// <summary>One of the small, bespectacled folk who carry ideas about.</summary>
    public static Skin Thinker(int index = 0) =>
        new(Build.Drop, Bright[Maths.Wrap(index + 1, Bright.Count)].Pale(0.15f)) { Hair = Hair.Sprout, HasGlasses = true, Cloth = Ink };

    /// <summary>Someone from the crowd; neighbours in number never look alike.</summary>
    public static Skin Villager(int index)
    {
        var random = new RandomSource(index);
        T Any<T>() where T : struct, Enum => random.Pick(Enum.GetValues<T>());
        var plain = new Skin((Build)Maths.Wrap(index * 3, Enum.GetValues<Build>().Length), Bright[Maths.Wrap(index, Bright.Count)])
        {
            Eyes = Any<Eyes>(), Tail = Any<Tail>(), Markings = random.Pick([Markings.Belly, Markings.Spots, Markings.Stripes]),
        };
        return Maths.Wrap(index, 3) switch
        {
            0 => plain with { Ears = random.Pick([Ears.Round, Ears.Pointed, Ears.Long, Ears.Floppy]), Nose = Nose.Button },
            1 => plain with { Hair = random.Pick([Hair.Tuft, Hair.Mop, Hair.Spikes]) },
            _ => plain with { Horns = random.Pick([Horns.Single, Horns.Antennae, Horns.Antlers]) },
        };
    }
}
