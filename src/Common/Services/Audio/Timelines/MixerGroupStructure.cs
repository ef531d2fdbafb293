using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Timelines;

/// <summary>The mixer group of the timeline tracks of one name, and the ids that mark its clips, like "vo" in "intro_vo_01".</summary>
public sealed class MixerGroupStructure
{
    public required MixerGroup MixerGroup { get; set; }
    public required string TrackName { get; set; }
    public List<string> AudioClipId { get; set; } = [];

    public bool FindValidAudioClipId(string clipName) =>
        AudioClipId.Exists(id => $"{clipName}_".Contains($"_{id}_", StringComparison.OrdinalIgnoreCase));
}
