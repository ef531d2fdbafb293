/*
 * Holds the clips that MapAudioModel looks up at the moment of playing; a clip left empty keeps
 * that sound silent.
 */
namespace Korvani.General.Map.Older;

/// <summary>The sounds of the older map. Any may be missing.</summary>
public sealed class MapAudioConfig : DataAsset
{
    public AudioClip? AreaComplete { get; set; }
    public AudioClip? AreaUnlocked { get; set; }
    public AudioClip? Area1Complete { get; set; }
    public AudioClip? Area2Complete { get; set; }
    public AudioClip? Area3Complete { get; set; }
    public AudioClip? Area4Complete { get; set; }
    public AudioClip? MiniGameComplete { get; set; }
    public AudioClip? MiniGameUnlocked { get; set; }
    public AudioClip? MiniGameLocked { get; set; }
    /// <summary>
    /// Goes to the voice channel while MiniGameLocked goes to the effects channel, both for the
    /// same event.
    /// </summary>
    public AudioClip? MiniGameLockedRuro { get; set; }
    public AudioClip? RewardProgress { get; set; }
    public AudioClip? BuildBridge { get; set; }
}
