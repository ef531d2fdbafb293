/*
 * Passes clip names from whoever calls OnAudioClipCompleted to the subscribers of the event; it
 * measures no time itself, so the caller has to report the end at the right moment.
 */
namespace Korvani.Common.Services.Audio;

public sealed record AudioCompletedEventData(string AudioClipName);

/// <summary>Announces that the length of a played clip has passed.</summary>
public sealed class AudioCompletedModel(CancellationToken lifetime)
{
    private readonly EventStream<AudioCompletedEventData> _audioClipCompletedEvent =
        new EventStream<AudioCompletedEventData>().AddTo(lifetime);

    public Observable<AudioCompletedEventData> AudioClipCompletedEvent => _audioClipCompletedEvent;

    public void OnAudioClipCompleted(string audioClipName) => _audioClipCompletedEvent.OnNext(new AudioCompletedEventData(audioClipName));
}
