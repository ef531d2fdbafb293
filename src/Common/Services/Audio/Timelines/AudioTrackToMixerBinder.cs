using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Timelines;

/// <summary>Binds the listed sound tracks of a timeline to one mixer group.</summary>
public sealed class AudioTrackToMixerBinder : TrackBinderBase
{
    public string[] TrackNames { get; set; } = [];
    public required MixerGroup MixerGroup { get; set; }

    public void SetTrackName(string trackName) => TrackNames = [trackName];

    protected override MixerGroup? GroupOf(string trackName) => TrackNames.Contains(trackName) ? MixerGroup : null;
}
