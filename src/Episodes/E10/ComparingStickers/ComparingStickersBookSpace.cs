/*
 * Keeps one place on a counting page in step with its glow and its sticker. Setup comes first and
 * hides the sticker, SetNext lights the place, and a drop goes through Validate before Activate,
 * which checks nothing itself.
 */
namespace Korvani.Episodes.E10.ComparingStickers;

/// <summary>A space on a counting page; only the highlighted next one takes the book's sticker.</summary>
public sealed class ComparingStickersBookSpace : Behaviour
{
    public required SceneObject Highlight { get; set; }

    public required SpriteRenderer SpriteRenderer { get; set; }

    public EngineEvent OnActivate { get; } = new();

    /// <summary>The space holds its sticker.</summary>
    public bool IsActive { get; private set; }

    public void Setup(Sprite sprite)
    {
        SpriteRenderer.Sprite = sprite;
        Highlight.SetActive(false);
        IsActive = false;
        SpriteRenderer.SceneObject.SetActive(false);
    }

    public void ResetSpace()
    {
        SpriteRenderer.Sprite = null;
        Highlight.SetActive(false);
        IsActive = false;
    }

    public void SetNext() => Highlight.SetActive(true);

    /// <summary>
    /// Fills the space silently; Activate does the same and then tells the listeners, who already
    /// see IsActive as true.
    /// </summary>
    public void ActivateWithoutEvent()
    {
        IsActive = true;
        Highlight.SetActive(false);
        SpriteRenderer.SceneObject.SetActive(true);
    }

    public void Activate()
    {
        ActivateWithoutEvent();
        OnActivate.Invoke();
    }

    /// <summary>
    /// The null test matters after ResetSpace, when an empty sticker would otherwise equal the
    /// space's empty picture.
    /// </summary>
    public bool Validate(Sprite? sprite) => sprite is not null && SpriteRenderer.Sprite == sprite && Highlight.ActiveSelf && !IsActive;
}
