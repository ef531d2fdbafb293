namespace Korvani.Stagecraft.Puppets;

/// <summary>How a figure sits in a boat, as a child may copy it: in a life jacket, over whatever else it wears.</summary>
public static class Boating
{
    /// <summary>The skin with a life jacket in place of its clothes.</summary>
    public static Skin InALifeJacket(this Skin skin) => skin with { Clothes = Clothes.LifeJacket };
}
