namespace Korvani.Episodes.MiniGames.StitchAThing;

/// <summary>A category's toggle, locked until the part it needs is sewn on. A tap on a locked one only says what is missing.</summary>
public sealed class BodyPartCategorySelectionItem : Behaviour
{
    public required string Category { get; set; }

    /// <summary>The category whose attachment opens this one; empty for a toggle open from the start.</summary>
    public string UnlockRequirement { get; set; } = "";

    /// <summary>Dimmed while locked.</summary>
    public SpriteRenderer? Icon { get; set; }

    public SceneObject? LockedObject { get; set; }

    /// <summary>Shown while the selection bar shows this category.</summary>
    public SceneObject? SelectedObject { get; set; }

    public bool InactiveWhenLocked { get; set; }

    public EngineEvent OnCategoryUnlocked { get; } = new();

    public bool IsUnlocked { get; private set; }

    public void TryToUnlock(string unlockKey)
    {
        if (IsUnlocked)
            return;

        IsUnlocked = UnlockRequirement == unlockKey;
        Icon?.Color = IsUnlocked ? Color.White : Color.White.WithAlpha(0.45f);
        LockedObject?.SetActive(!IsUnlocked);
        if (InactiveWhenLocked)
            SceneObject.SetActive(IsUnlocked);
        if (IsUnlocked)
            OnCategoryUnlocked.Invoke();
    }
}
