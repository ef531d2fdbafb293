/*
 * Offers one method for each event on the map, looks up the clip in MapAudioConfig and sends it
 * into the voice, foley or interface stream. It plays nothing itself: whoever subscribes to the
 * streams does. MapModel also uses the returned clip lengths as pauses in its unlock sequence.
 */
namespace Korvani.General.Map.Older;

/// <summary>Turns what happens on the older map into sounds on three channels.</summary>
public sealed class MapAudioModel(CancellationToken lifetime) : IInjectable
{
    private readonly EventStream<AudioClip> _onPlayVoiceline = new EventStream<AudioClip>().AddTo(lifetime);
    private readonly EventStream<AudioClip> _onPlayFoley = new EventStream<AudioClip>().AddTo(lifetime);
    private readonly EventStream<AudioClip> _onPlayUifx = new EventStream<AudioClip>().AddTo(lifetime);

    [Inject] private MapAudioConfig _mapAudioConfig = null!;

    public Observable<AudioClip> OnPlayVoiceline => _onPlayVoiceline;
    public Observable<AudioClip> OnPlayFoley => _onPlayFoley;
    public Observable<AudioClip> OnPlayUifx => _onPlayUifx;

    public void PlayAudioForAreaComplete() => Play(_onPlayUifx, _mapAudioConfig.AreaComplete);

    /// <summary>
    /// Speaks the line about a finished area, numbered from 1, and returns its length. Every area that leads on to another has its
    /// line, the fourth as well.
    /// </summary>
    public float PlayLineForCompletedArea(int number)
    {
        // The numbers 0 and 5 are accepted but have no line, so they stay silent and return 0.
        // Numbers outside 0 to 5 throw, which reveals an area without an entry here.
        var line = number switch
        {
            1 => _mapAudioConfig.Area1Complete,
            2 => _mapAudioConfig.Area2Complete,
            3 => _mapAudioConfig.Area3Complete,
            4 => _mapAudioConfig.Area4Complete,
            0 or 5 => null,
            _ => throw new InvalidOperationException($"Unexpected Area number {number}"),
        };
        Play(_onPlayVoiceline, line);
        return line?.Length ?? 0;
    }

    public void PlayAudioForAreaUnlocked() => Play(_onPlayFoley, _mapAudioConfig.AreaUnlocked);

    /// <summary>
    /// A missing clip counts as 0 seconds, so the unlock sequence goes on without a pause.
    /// </summary>
    public float GetAudioLengthForAreaUnlocked() => _mapAudioConfig.AreaUnlocked?.Length ?? 0;

    public void PlayAudioForMiniGameComplete() => Play(_onPlayUifx, _mapAudioConfig.MiniGameComplete);

    public void PlayAudioForMiniGameUnlocked() => Play(_onPlayFoley, _mapAudioConfig.MiniGameUnlocked);

    public void PlayAudioForMiniGameLocked()
    {
        // Sent on separate channels, so the effect and the spoken line do not compete for one
        // stream.
        Play(_onPlayUifx, _mapAudioConfig.MiniGameLocked);
        Play(_onPlayVoiceline, _mapAudioConfig.MiniGameLockedRuro);
    }

    public void PlayAudioForRewardProgress() => Play(_onPlayUifx, _mapAudioConfig.RewardProgress);

    public void PlayAudioForBridgeUnlocked() => Play(_onPlayFoley, _mapAudioConfig.BuildBridge);

    /// <summary>
    /// Missing clips are dropped here, so subscribers never receive null and the callers need no
    /// check.
    /// </summary>
    private static void Play(EventStream<AudioClip> channel, AudioClip? clip)
    {
        if (clip is not null)
            channel.OnNext(clip);
    }
}
