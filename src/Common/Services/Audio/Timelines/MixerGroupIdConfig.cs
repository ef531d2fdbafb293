using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Timelines;

/// <summary>Tells which mixer group a timeline's audio track or clip belongs to. A name that fits two groups fits none.</summary>
public sealed class MixerGroupIdConfig : DataAsset
{
    public List<MixerGroupStructure> MixerGroupList { get; set; } = [];

    public MixerGroup? GetMixerGroupFromTrackName(string trackName)
    {
        if (MixerGroupList.FindAll(entry => entry.TrackName.Equals(trackName, StringComparison.OrdinalIgnoreCase)) is [var only])
            return only.MixerGroup;

        KorLogger.LogWarning("Could not find MixerGroup associated with the ID: " + trackName);
        return null;
    }

    public string GetMixerGroupIdFromClipName(string clipName)
    {
        if (MixerGroupList.FindAll(entry => entry.FindValidAudioClipId(clipName)) is [var only])
            return only.TrackName;

        KorLogger.LogWarning("Could not find MixerGroup associated with the AudioClip: " + clipName);
        return "";
    }
}
