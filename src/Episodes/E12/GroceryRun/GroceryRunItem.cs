using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E12.GroceryRun;

/// <summary>A good along the way; Vezor collects it by driving or jumping into it.</summary>
public sealed class GroceryRunItem : Behaviour, ITriggerEnter
{
    public required SpriteRenderer ItemSprite { get; set; }

    /// <summary>The good's silhouette, which the bar lays under its picture.</summary>
    public required SpriteRenderer OutlineSprite { get; set; }

    public required AudioPlayer ItemAudio { get; set; }

    public required string PlayerTag { get; set; }

    public EngineEvent<GroceryRunItem> OnTouched { get; } = new();

    public EngineEvent<GroceryRunItem> OnCollected { get; } = new();

    public bool IsCollected { get; private set; }

    public void Touch() => OnTouched.Invoke(this);

    /// <summary>The good flies off with a sparkle and stays gone.</summary>
    public void Collect()
    {
        IsCollected = true;
        OnCollected.Invoke(this);
        ItemSprite.SceneObject.SetActive(false);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsCollected && other.SceneObject.Tag == PlayerTag)
            Touch();
    }
}
