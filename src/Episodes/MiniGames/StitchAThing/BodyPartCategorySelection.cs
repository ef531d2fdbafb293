namespace Korvani.Episodes.MiniGames.StitchAThing;

/// <summary>The category bar.</summary>
public sealed class BodyPartCategorySelection : Behaviour
{
    public required IReadOnlyList<BodyPartCategorySelectionItem> Items { get; set; }

    /// <summary>When set, the toggle of the category it shows is marked.</summary>
    public BodyPartSelection? Shown { get; set; }

    public void TryToUnlockToggles(string unlockKey)
    {
        foreach (var item in Items)
            item.TryToUnlock(unlockKey);
    }

    protected override void OnStart() => TryToUnlockToggles("");

    protected override void OnUpdate()
    {
        foreach (var item in Items)
            item.SelectedObject?.SetActive(Shown is not null && item.Category == Shown.Category);
    }
}
