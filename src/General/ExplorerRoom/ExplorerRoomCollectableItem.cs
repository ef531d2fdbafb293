/*
 * Takes pictures and voice clips from a config in Init and then shows exactly one of two images.
 * Init has to come first, because UpdateLockingState only switches the images and reads nothing
 * from the config.
 */
using Korvani.Common.Configs.Collectables;
using Korvani.Common.Services.Audio;

namespace Korvani.General.ExplorerRoom;

/// <summary>A collectable's card: its picture once it is found, and until then its shadow.</summary>
public sealed class ExplorerRoomCollectableItem : Behaviour
{
    public required Image LockedImage { get; set; }
    public required Image UnlockedImage { get; set; }
    public required AudioPlayer AudioPlayer { get; set; }
    public CollectableConfig? CollectibleConfig { get; private set; }

    public void Init(CollectableConfig config, bool isUnlocked)
    {
        CollectibleConfig = config;
        LockedImage.Sprite = config.LockedSprite;
        UnlockedImage.Sprite = config.SpriteWithOutLine;
        AudioPlayer.AudioClips = config.CollectableFactsVo;
        UpdateLockingState(isUnlocked);
    }

    /// <summary>
    /// Can be called again at any time; the factory does so whenever it is enabled.
    /// </summary>
    public void UpdateLockingState(bool isUnlocked)
    {
        LockedImage.SceneObject.SetActive(!isUnlocked);
        UnlockedImage.SceneObject.SetActive(isUnlocked);
    }
}
