namespace Korvani.Common.Services.Audio.Components;

/// <summary>One step of an <see cref="AudioPlayerQueue"/>; a listener sets the player to replace the queue's own.</summary>
public sealed class AudioPlayerQueueDto(int index, int numSteps, AudioPlayer? audio = null)
{
    public int Index { get; } = index;
    public int NumSteps { get; } = numSteps;
    public AudioPlayer? AudioPlayer { get; set; } = audio;
}

/// <summary>Plays a list of players one after another, and lets the game fill in the varying part of an announcement.</summary>
public sealed class AudioPlayerQueue : Behaviour
{
    private CancellationTokenSource? _audioCts;

    /// <summary>The default queue; an empty entry is a gap, unless a listener of <see cref="RuntimeAudio"/> fills it.</summary>
    public AudioPlayer?[] AudioPlayers { get; set; } = [];

    public float SecondsDelayBetweenTracks { get; set; }

    public EngineEvent OnQueueStart { get; } = new();
    public EngineEvent OnNextAudioStart { get; } = new();
    public EngineEvent<AudioPlayerQueueDto> RuntimeAudio { get; } = new();
    public EngineEvent OnNextAudioFinished { get; } = new();
    public EngineEvent OnQueueFinished { get; } = new();

    public void Play() => Play(AudioPlayers);

    public void Play(AudioPlayer?[] audioQueue) =>
        PlayAudioInSequence(audioQueue, (_audioCts ??= Lifetime.CombineToNewSource()).Token).Forget();

    /// <summary>Only the token ends this run; <see cref="Stop"/> does not.</summary>
    public Task Play(CancellationToken token) => PlayAudioInSequence(AudioPlayers, token);

    public void Stop() => AsyncTaskHelper.RefreshTokenSource(ref _audioCts, Lifetime);

    private async Task PlayAudioInSequence(AudioPlayer?[] queue, CancellationToken token)
    {
        OnQueueStart.Invoke();
        foreach (var (index, entry) in queue.Index())
        {
            if (token.IsCancellationRequested)
                return;

            OnNextAudioStart.Invoke();
            var step = new AudioPlayerQueueDto(index, queue.Length);
            RuntimeAudio.Invoke(step);
            var player = step.AudioPlayer != null ? step.AudioPlayer : entry;
            if (player != null)
                await player.PlayRandomAudioAsync(token);
            await Wait.Seconds(SecondsDelayBetweenTracks, token);
            OnNextAudioFinished.Invoke();
        }

        OnQueueFinished.Invoke();
    }
}
