namespace Korvani.Episodes.E12.StitchAToy;

/// <summary>One ordered part of the toy: its category, the variant ordered, and what has been sewn on for it so far.</summary>
public sealed class StitchAToyItem
{
    public required string Category { get; init; }

    public required string CorrectLabel { get; init; }

    public required Sprite CorrectSprite { get; init; }

    /// <summary>Said when the tick is tapped and this part is not the ordered one.</summary>
    public required AudioClip IncorrectAudioClip { get; init; }

    /// <summary>Said when the tick is tapped before this part is on.</summary>
    public required AudioClip MissingAudioClip { get; init; }

    public bool HasPlacedItem { get; set; }

    public bool HasPlacedCorrectItem { get; set; }

    public bool HasBeenPlacedOnce { get; set; }

    public bool ContainsSprite(Sprite? sprite) => sprite == CorrectSprite;
}
