using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E12.PackAShoppingBag;

/// <summary>A good on a shelf: its picture, its spoken name, the sparkle while the list names it, and the way it is dragged.</summary>
public sealed class PackAShoppingBagItem : Behaviour
{
    /// <summary>The name, written out in the language of the moment when the good is tapped.</summary>
    public required Line ItemName { get; set; }

    public required SpriteRenderer ItemSprite { get; set; }

    /// <summary>The good's silhouette, which the shopping-list bar lays under its picture.</summary>
    public required SpriteRenderer OutlineSprite { get; set; }

    /// <summary>Said before the name when the list is read; the name alone when unset.</summary>
    public AudioPlayer? ArticleAudio { get; set; }

    public required AudioPlayer ItemAudio { get; set; }

    public required ParticleEmitter Highlight { get; set; }

    public required PackAShoppingBagSnappable Snappable { get; set; }

    public EngineEvent<PackAShoppingBagItem> OnItemTapped { get; } = new();

    public void TapItem() => OnItemTapped.Invoke(this);
}
