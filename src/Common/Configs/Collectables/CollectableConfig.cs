using Korvani.Engine.Audio;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Configs.Collectables;

/// <summary>A picture card that appears on the map after a mini-game.</summary>
public sealed class CollectableConfig : DataAsset
{
    /// <summary>The key in the savegame: a constant that never changes.</summary>
    public required string Id { get; set; }

    public Sprite? Sprite
    {
        get => field ?? SpriteWithOutLine;
        set;
    }

    public Sprite? SpriteWithOutLine { get; set; }
    public Sprite? LockedSprite { get; set; }
    public MiniGameConfig? SpawnAfterMiniGame { get; set; }
    public AudioClip? CollectableNameVo { get; set; }
    public AudioClip[] CollectableFactsVo { get; set; } = [];
}
