/*
 * Fires a one-shot sound in the asynchronous pass for a matching, animated update, and returns
 * without waiting for its end, so the next component is not held up.
 */
using Korvani.Common.Map;
using Korvani.Common.Services.Audio;

namespace Korvani.General.Map.Progress;

/// <summary>Plays a sound when a state is reached before the child's eyes.</summary>
public sealed class MapProgressAudioComponent : MapProgressComponent
{
    [Inject] private AudioService _audioService = null!;

    public AudioClip? AudioClip { get; set; }
    public MixerGroup? MixerGroup { get; set; }

    protected override Task UpdateProgressActionAsync(AnimatedMapData data, CancellationToken token)
    {
        if (!Matches(data) || !data.AnimateUpdate)
            return Task.CompletedTask;

        // A missing clip is logged rather than thrown, so the components after this one still get
        // their turn.
        if (AudioClip is null)
            Log.Error($"{Name} has no audio clip.", this);
        else
            _audioService.PlayOneShot(AudioClip, MixerGroup);

        return Task.CompletedTask;
    }
}
