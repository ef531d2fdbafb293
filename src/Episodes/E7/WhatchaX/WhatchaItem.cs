namespace Korvani.Episodes.E7.WhatchaX;

/// <summary>One picture of the sense game: as it fills a box of the row, and as it is shown on a card that is dragged.</summary>
public sealed class WhatchaItem : DataAsset
{
    public required Sprite Icon { get; init; }

    public required Sprite IconOutlined { get; init; }
}
