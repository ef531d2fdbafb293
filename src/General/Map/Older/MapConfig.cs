namespace Korvani.General.Map.Older;

/// <summary>The pauses in the older map's unlock sequence, in seconds.</summary>
public sealed class MapConfig : DataAsset
{
    public float DelayBeforeStartingUnlocking { get; set; }

    /// <summary>In the first episode: from the line about a finished area to the opening of the next.</summary>
    public float TimeForNewAreaAudio { get; set; }
}
