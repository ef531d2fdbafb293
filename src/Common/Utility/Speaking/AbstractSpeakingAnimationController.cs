/*
 * Turns the start and stop of sounds into calls of two abstract methods, which subclasses use to
 * move a character. Enabling subscribes to the audio players and makes a TimelineSpeech for each
 * timeline; disabling undoes both. Players call the start method directly, timelines go through
 * SetSpeaking.
 */
using Korvani.Common.Services.Audio;
using Korvani.Engine.Audio;

namespace Korvani.Common.Utility.Speaking;

/// <summary>Has a character speak while its audio players, or its lines in timelines, sound. Both are read when it is enabled.</summary>
public abstract class AbstractSpeakingAnimationController : BaseBehaviour
{
    /// <summary>
    /// What was subscribed to at the last enabling, kept apart from AudioPlayers so that OnDisable
    /// unsubscribes from the same players even if that list has been replaced since.
    /// </summary>
    private List<AudioPlayer> _heardPlayers = [];
    private List<TimelineSpeech> _heardTimelines = [];

    public List<AudioPlayer?> AudioPlayers { get; set; } = [];
    public List<TimelineAudioClipData?> TimelineData { get; set; } = [];

    /// <summary>
    /// Takes effect at the next enabling, as HandleEnabled alone reads the list; null entries are
    /// dropped there.
    /// </summary>
    public void SetAudioPlayers(params IEnumerable<AudioPlayer?> players) => AudioPlayers = [.. players];

    public void SetTimelineDirectors(params IEnumerable<TimelineAudioClipData?> entries) => TimelineData = [.. entries];

    /// <summary>
    /// Player and clip are given when an audio player starts, and are null when a timeline does.
    /// </summary>
    protected abstract void StartSpeakingAnimation(AudioPlayer? player = null, AudioClip? clip = null);

    protected abstract void StopSpeakingAnimation();

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        _heardPlayers = [.. AudioPlayers.OfType<AudioPlayer>()];
        foreach (var player in _heardPlayers)
        {
            player.OnAudioStarted.AddListener(StartSpeakingAnimation);
            player.OnAudioStopped.AddListener(StopSpeakingAnimation);
        }

        _heardTimelines = [.. TimelineData.OfType<TimelineAudioClipData>().Select(data => new TimelineSpeech(data, SetSpeaking))];
    }

    protected override void OnDisable()
    {
        foreach (var player in _heardPlayers)
        {
            player.OnAudioStarted.RemoveListener(StartSpeakingAnimation);
            player.OnAudioStopped.RemoveListener(StopSpeakingAnimation);
        }

        // Disposing a speech whose timeline is still playing also stops the speaking.
        _heardTimelines.ForEach(speech => speech.Dispose());
    }

    private void SetSpeaking(bool isSpeaking)
    {
        if (isSpeaking)
            StartSpeakingAnimation();
        else
            StopSpeakingAnimation();
    }
}
