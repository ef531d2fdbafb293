using Korvani.Engine.Audio;
using Korvani.Engine.Timelines;

namespace Korvani.Common.Services.Audio.Timelines;

/// <summary>When it starts, gives the sound tracks of a timeline sources in their groups of the mixer.</summary>
public abstract class TrackBinderBase : BaseBehaviour
{
    [Inject(Optional = true)] private AudioService? _audioService = null;

    /// <summary>The director on the same object, unless set.</summary>
    public TimelineDirector? Director { get; set; }

    /// <summary>Null leaves the track bound as it is.</summary>
    protected abstract MixerGroup? GroupOf(string trackName);

    protected override void OnValidate() => Director ??= Get<TimelineDirector>();

    protected override void OnCreate()
    {
        if (Director == null)
            KorLogger.LogError(this, "_director is not set.");
    }

    protected override void OnStart()
    {
        if (Director == null)
            return;

        if (Director.Timeline == null)
            KorLogger.LogWarning(this, "Director does not have a playable assigned!");
        else if (_audioService == null)
            KorLogger.LogError(this, "Audio service is not initialized");
        else
            Bind(Director, Director.Timeline, _audioService);
    }

    private void Bind(TimelineDirector director, Timeline timeline, AudioService audioService)
    {
        foreach (var track in timeline.Tracks.OfType<SoundTrack>())
        {
            if (GroupOf(track.Name) is { } group)
                director.Bind(track, audioService.AddCopyOfAudioSourceToSceneObject(group, SceneObject));
        }
    }
}
