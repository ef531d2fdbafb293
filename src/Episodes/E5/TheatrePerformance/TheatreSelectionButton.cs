namespace Korvani.Episodes.E5.TheatrePerformance;

/// <summary>One choice on a panel: a thing of the theatre's own, or in its place one that the child made.</summary>
public sealed class TheatreSelectionButton : BaseBehaviour
{
    private bool _isDefault = true;

    public required SceneObject DefaultItem { get; set; }
    public required SceneObject CustomItem { get; set; }

    /// <summary>The width that the child's picture is given on the button.</summary>
    public float CustomWidth { get; set; } = 1.6f;

    public bool IsDefault => _isDefault;

    /// <summary>Raised with what is shown and whether it is the theatre's own.</summary>
    public EngineEvent<SceneObject, bool> OnItemSelected { get; } = new();

    public void SelectItem() => OnItemSelected.Invoke(_isDefault ? DefaultItem : CustomItem, _isDefault);

    /// <summary>Shows the child's picture; none leaves the theatre's own.</summary>
    public void SetCustomContent(Sprite? sprite)
    {
        if (sprite is null)
        {
            SetDefaultContent();
            return;
        }

        CustomItem.Require<SpriteRenderer>().Sprite = sprite;
        CustomItem.Transform.LocalScale = new Vector3(CustomWidth / MathF.Max(sprite.Size.X, sprite.Size.Y * 1.4f));
        ShowCustom();
    }

    /// <summary>Shows the child's creature.</summary>
    public void SetCustomCreature(IReadOnlyDictionary<string, string?> description)
    {
        CustomItem.Require<TheatreCreature>().Show(description);
        ShowCustom();
    }

    public void SetDefaultContent()
    {
        _isDefault = true;
        CustomItem.SetActive(false);
        DefaultItem.SetActive(true);
    }

    protected override void OnDestroy() => OnItemSelected.RemoveAllListeners();

    private void ShowCustom()
    {
        _isDefault = false;
        DefaultItem.SetActive(false);
        CustomItem.SetActive(true);
    }
}

/// <summary>A row of choices that the theatre shows for one of its phases.</summary>
public sealed class TheatreSelectionPanel : Component
{
    public required TheatreSelectionButton[] SelectionButtons { get; set; }
}
