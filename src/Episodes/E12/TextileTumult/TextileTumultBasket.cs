namespace Korvani.Episodes.E12.TextileTumult;

/// <summary>A basket with the picture of the piece it wants on its tag; the right piece fills it, any other is refused.</summary>
public sealed class TextileTumultBasket : Behaviour
{
    public required SpriteRenderer StickerSprite { get; set; }

    /// <summary>The piece shown inside the filled basket; its parent is the filled view.</summary>
    public required SpriteRenderer FilledSprite { get; set; }

    /// <summary>The dashed outline shown while the basket waits.</summary>
    public required SceneObject GhostBox { get; set; }

    public required ParticleEmitter MagicSFX { get; set; }

    public required ParticleEmitter ChaosSFX { get; set; }

    public EngineEvent OnCompleted { get; } = new();

    public EngineEvent OnWrongItem { get; } = new();

    public TextileTumultDemandItem? CurrentlyDemandedItem { get; private set; }

    public bool Completed { get; private set; }

    public Collider Collider => field ??= Require<Collider>();

    public void SetupBasket(TextileTumultDemandItem currentItem)
    {
        CurrentlyDemandedItem = currentItem;
        GhostBox.SetActive(true);
        StickerSprite.Sprite = currentItem.ItemSprite.Sprite?.WithWidth(StickerSprite.Sprite?.Size.X ?? 1.3f);
        FilledSprite.Sprite = currentItem.ItemSprite.Sprite?.WithWidth(FilledSprite.Sprite?.Size.X ?? 1.3f);
        FilledSprite.Transform.Parent!.SceneObject.SetActive(false);
        Completed = false;
    }

    public bool IsTouchingDemandedItem(TextileTumultItem item) => item == CurrentlyDemandedItem;

    public void UnlockItem()
    {
        if (Completed)
            return;
        FilledSprite.Transform.Parent!.SceneObject.SetActive(true);
        GhostBox.SetActive(false);
        MagicSFX.Play();
        Completed = true;
        OnCompleted.Invoke();
    }

    public void WrongItem()
    {
        ChaosSFX.Play();
        OnWrongItem.Invoke();
    }
}
