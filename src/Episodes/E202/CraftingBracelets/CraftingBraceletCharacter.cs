namespace Korvani.Episodes.E202.CraftingBracelets;

/// <summary>A friend who wants a bracelet: how its name is said, and the pendants it always wants.</summary>
public sealed class CraftingBraceletCharacter : DataAsset
{
    public required AudioClip NameClip { get; init; }

    public required List<CraftingBraceletPendant> LikedPendants { get; init; }
}
