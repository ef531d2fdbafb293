namespace Korvani.Episodes.E10.StickerGiveaway.Medium;

/// <summary>A box of the take-away that accepts one number: the stickers there were, or the ones ripped off.</summary>
public sealed class StickerGiveawayStickerGhostBoxMedium : Behaviour
{
    public int Value { get; set; }
}
