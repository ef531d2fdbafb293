namespace Korvani.Episodes.E202.CraftingBracelets;

/// <summary>A pendant: its picture on the bracelet and the note, its outline in the tray, and its spoken name.</summary>
public sealed class CraftingBraceletPendant : DataAsset
{
    public required Sprite Sprite { get; init; }

    public required Sprite Outline { get; init; }

    public required AudioClip AudioClip { get; init; }
}
