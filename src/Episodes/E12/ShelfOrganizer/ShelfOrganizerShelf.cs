namespace Korvani.Episodes.E12.ShelfOrganizer;

/// <summary>One round's shelf: its places, of which some are left empty for the chosen difficulty, and how many of them differ.</summary>
public sealed class ShelfOrganizerShelf : Behaviour
{
    private List<ShelfOrganizerItem> _enabledItems = [];

    public required IReadOnlyList<ShelfOrganizerItem> Items { get; set; }

    /// <summary>Shown when the child keeps touching the tidy side, to say where to circle.</summary>
    public required SceneObject Highlight { get; set; }

    [NotCopied]
    public bool IsDoorOpen
    {
        get;
        set
        {
            field = value;
            HasDoorBeenOpened |= value;
        }
    }

    /// <summary>Whether the door in front of the tidy shelf has been opened, so that the child has seen what
    /// the shelf should hold.</summary>
    [NotCopied]
    public bool HasDoorBeenOpened { get; private set; }

    [NotCopied]
    public int NumberOfDifferences { get; set; }

    public IReadOnlyList<ShelfOrganizerItem> EnabledItems => _enabledItems;

    public int NumberOfItems => _enabledItems.Count;

    public void Init(int numberOfShelvesToDisable)
    {
        var hidden = Enumerable.Range(0, Items.Count).ToList();
        for (var count = 0; count < numberOfShelvesToDisable && hidden.Count > 0; count++)
        {
            var index = Rng.Pick(hidden);
            hidden.Remove(index);
            Items[index].Hide();
        }

        _enabledItems = [.. Items.Where(item => item.SceneObject.ActiveSelf)];
        Log.Info($"{_enabledItems.Count} items are enabled", this);
    }

    public void PopulateNormalItem(int index, Sprite referenceSprite) => _enabledItems[index].PopulateAsNormalWithSprites(referenceSprite);

    public void PopulateDifferentItem(int index, Sprite? referenceSprite, Sprite? displayedSprite, Sprite? finalSprite) =>
        _enabledItems[index].PopulateAsDifferentWithSprites(referenceSprite, displayedSprite, finalSprite);

    public void PopulateWithGiggle(int index, Sprite referenceSprite, SceneObject giggle) =>
        _enabledItems[index].PopulateWithGiggleItem(referenceSprite, giggle);

    public void PopulateWithSwap(int indexOne, int indexTwo, Sprite spriteOne, Sprite spriteTwo)
    {
        _enabledItems[indexOne].PopulateAsDifferentWithSprites(spriteOne, spriteTwo, spriteOne);
        _enabledItems[indexTwo].PopulateAsDifferentWithSprites(spriteTwo, spriteOne, spriteTwo);
    }

    public ShelfOrganizerItem? GetFirstUnsolvedItem() => _enabledItems.FirstOrDefault(item => item.IsDifferent);

    public void ToggleHighlight(bool on) => Highlight.SetActive(on);
}
