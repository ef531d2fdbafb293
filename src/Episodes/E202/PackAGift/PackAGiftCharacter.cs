namespace Korvani.Episodes.E202.PackAGift;

/// <summary>A friend who gets a present: its name (the asset's), how it is said, and the presents that this friend likes.</summary>
public sealed class PackAGiftCharacter : DataAsset
{
    public required AudioClip NameClip { get; init; }

    public required List<Gift> LikedGifts { get; init; }
}
