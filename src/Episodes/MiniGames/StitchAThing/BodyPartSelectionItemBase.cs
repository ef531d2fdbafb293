namespace Korvani.Episodes.MiniGames.StitchAThing;

/// <summary>A button of the selection bar, whose background tells whether its variant is the one sewn on.</summary>
public abstract class BodyPartSelectionItemBase : Behaviour
{
    /// <summary>Shown and hidden by <see cref="SetActive"/>; by default the item's own object.</summary>
    public SceneObject? ItemSceneObject { get; set; }

    /// <summary>Shown while the item's variant is not the attached one.</summary>
    public required SceneObject Bg { get; set; }

    /// <summary>Shown while it is.</summary>
    public required SceneObject BgAttached { get; set; }

    public void SetActive(bool isActive) => (ItemSceneObject ?? SceneObject).SetActive(isActive);

    protected void ShowAttached(bool isAttached)
    {
        Bg.SetActive(!isAttached);
        BgAttached.SetActive(isAttached);
    }
}
