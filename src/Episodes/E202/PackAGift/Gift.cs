namespace Korvani.Episodes.E202.PackAGift;

/// <summary>A present that a friend may like.</summary>
public sealed class Gift : DataAsset
{
    public required Sprite Sprite { get; init; }
}
