namespace Korvani.Stagecraft.Puppets;

/// <summary>How a puppet looks. Every skin moves on the same rig.</summary>
public sealed record Skin(Build Build, Color Color)
{
    /// <summary>The colour of hair, inner ears, markings and wings.</summary>
    public Color Accent { get; init; } = Color.Pale(0.55f);

    /// <summary>The colour of hat and clothes.</summary>
    public Color Cloth { get; init; } = Palette.Red;

    public Eyes Eyes { get; init; }

    public Ears Ears { get; init; }

    public Horns Horns { get; init; }

    public Hair Hair { get; init; }

    public Nose Nose { get; init; }

    public Tail Tail { get; init; }

    public Markings Markings { get; init; }

    public Hat Hat { get; init; }

    public Clothes Clothes { get; init; }

    public bool HasWings { get; init; }

    public bool HasGlasses { get; init; }

    /// <summary>Without legs the body sits right on the origin, as in a hole or in water.</summary>
    public bool HasLegs { get; init; } = true;
}

public enum Build { Bean, Round, Pear, Tall, Block, Drop, Fluffy }

public enum Eyes { Round, Small, Lashes, One, Three }

/// <summary><see cref="Folded"/> ears are a pig's: broad, with their tips folded forward.</summary>
public enum Ears { None, Round, Pointed, Long, Floppy, Fins, Folded }

public enum Horns { None, Curved, Single, Antennae, Antlers, Crest }

/// <summary>A <see cref="Mane"/> is a lion's: a shaggy ring behind the whole face, darker than the fur.</summary>
public enum Hair { None, Tuft, Mop, Pigtails, Spikes, Sprout, Mane }

/// <summary>A <see cref="Nostrils"/> nose is a pig's: a flat disc with two holes.</summary>
public enum Nose { None, Button, Snout, Moustache, Beak, Nostrils }

public enum Tail { None, Curl, Bushy, Dragon, Fish }

/// <summary><see cref="Badge"/> is a cream disc on the belly that shows a game's value.</summary>
public enum Markings { None, Belly, Spots, Stripes, Badge }

/// <summary>A <see cref="Helmet"/> is a builder's hard hat; a <see cref="CycleHelmet"/>, with its vents and chin strap, is
/// worn on every ride.</summary>
public enum Hat { None, Wizard, Chef, Helmet, Crown, Cap, Explorer, Pirate, Party, Bow, CycleHelmet }

/// <summary>A <see cref="LifeJacket"/> is worn by everyone in a boat.</summary>
public enum Clothes { None, Scarf, BowTie, Dungarees, Apron, Robe, LifeJacket }
