using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio.Timelines;

/// <summary>Binds every sound track of a timeline to the mixer group that its name stands for.</summary>
public sealed class AudioTrackBinder : TrackBinderBase
{
    public required MixerGroupIdConfig MixerGroupIdConfig { get; set; }

    protected override MixerGroup? GroupOf(string trackName) => MixerGroupIdConfig.GetMixerGroupFromTrackName(trackName);
}
