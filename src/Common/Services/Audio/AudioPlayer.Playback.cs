using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Audio;

// One clip from its gates to its end, and the cooldown that follows it.
public sealed partial class AudioPlayer
{
    private readonly List<AudioClip> _coolingDown = [];
    private CancellationTokenSource? _cts;
    private IDisposable? _interruptions;
    private AudioClip? _currentClip;
    private int _playCount;
    private int _interruptedPlay;

    /// <summary>Takes the group over, and is interrupted when another sound does; otherwise clips are layered as one-shots.</summary>
    public bool PlayInPlace { get; set; }

    public bool AllowInterruptSelf { get; set; } = true;

    /// <summary>Seconds for which no player repeats a clip that this one has played.</summary>
    public float Cooldown { get; set; }

    public bool PlayIfMixerGroupSilent { get; set; }

    public EngineEvent<AudioPlayer, AudioClip> OnBeforeAudioStarted { get; } = new();
    public EngineEvent<AudioPlayer, AudioClip> OnAudioStarted { get; } = new();
    public EngineEvent OnAudioFinished { get; } = new();
    public EngineEvent OnAudioInterrupted { get; } = new();

    /// <summary>Follows both <see cref="OnAudioFinished"/> and <see cref="OnAudioInterrupted"/>.</summary>
    public EngineEvent OnAudioStopped { get; } = new();

    public bool IsPlaying { get; private set; }

    public Task PlayAudio(AudioClip clip, CancellationToken token, float coolDown) => PlayToEnd(clip, token, coolDown);

    /// <summary>Plays a clip as <see cref="PlayAudio"/> does; false if it was interrupted before its end, true otherwise.</summary>
    private async Task<bool> PlayToEnd(AudioClip clip, CancellationToken token, float coolDown)
    {
        if (!MayPlay(clip))
            return true;

        if (coolDown > 0)
            StartCooldown(clip, coolDown);
        OnBeforeAudioStarted.Invoke(this, clip);
        if (PlayInPlace)
        {
            Service.PlayInPlace(clip, MixerGroup, Volume, speaker: this);
            _interruptions ??= Service.OnAudioInterrupted.Subscribe(OnGroupInterrupted, Lifetime);
        }
        else
        {
            Service.PlayOneShot(clip, MixerGroup, Volume, speaker: this);
        }

        IsPlaying = true;
        _currentClip = clip;
        var play = ++_playCount;
        OnAudioStarted.Invoke(this, clip);
        await WaitForAudioToFinish(token);
        return _interruptedPlay != play;
    }

    public async Task WaitForAudioToFinish(CancellationToken externalToken)
    {
        if (_currentClip is not { Length: var length })
            return;

        var ownToken = (_cts ??= Lifetime.CombineToNewSource()).Token;
        var (play, end) = (_playCount, Time.UnscaledElapsed + length);
        using (var either = ownToken.CombineToNewSource(externalToken))
            await Wait.RealSeconds(length, either.Token).SuppressCancellation();

        if (externalToken.IsCancellationRequested)
        {
            BecomeIdleAt(end, play, ownToken).Forget();
            throw new OperationCanceledException(externalToken);
        }

        if (!ownToken.IsCancellationRequested)
            Finish();
    }

    public void Finish()
    {
        BecomeIdle();
        OnAudioFinished.Invoke();
        OnAudioStopped.Invoke();
    }

    public void Interrupt()
    {
        _interruptedPlay = _playCount;
        BecomeIdle();

        // Before the events, so that a clip which a listener starts is not cut off with the old one.
        ResetToken();
        OnAudioInterrupted.Invoke();
        OnAudioStopped.Invoke();
    }

    public void InvokeAllTheEvents()
    {
        OnAudioFinished.Invoke();
        OnAudioInterrupted.Invoke();
        OnAudioStopped.Invoke();
    }

    public void ResetToken() => AsyncTaskHelper.RefreshTokenSource(ref _cts, Lifetime);

    /// <summary>A one-shot cannot be taken back: its player is interrupted, but it sounds on.</summary>
    public void StopAudio()
    {
        if (!IsPlaying)
            return;

        if (PlayInPlace)
            StopMixerGroup();
        else
            Interrupt();
    }

    public void StopAudioClip(AudioClip? audioClip)
    {
        if (IsAudioServiceReady() && Service.IsPlaying(MixerGroup, audioClip))
            StopAudio();
    }

    public void StopMixerGroup()
    {
        if (IsAudioServiceReady())
            Service.StopAllFromMixerGroup(MixerGroup, includeChildren: false);
    }

    public bool IsNextRandomAudioOnCooldown() => IsAudioServiceReady() && Service.CooldownList.Contains(_nextRandomClip!);

    public void RemoveAudioClipFromCoolDown(int index) => RemoveAudioClipFromCoolDown(AudioClips[index]);

    public void RemoveAudioClipFromCoolDown(AudioClip clip)
    {
        if (IsAudioServiceReady())
            Service.CooldownList.Remove(clip);
    }

    public void ClearCooldownList()
    {
        if (IsAudioServiceReady())
            Service.CooldownList.Clear();
    }

    protected override void OnDestroy()
    {
        while (_coolingDown.Count > 0)
            EndCooldown(_coolingDown[0]);
    }

    private bool MayPlay(AudioClip clip) =>
        IsAudioServiceReady()
        && !Service.CooldownList.Contains(clip)
        && !(PlayIfMixerGroupSilent && Service.IsPlaying(MixerGroup))
        && !(PlayInPlace && !AllowInterruptSelf && IsPlaying && AudioClips.Any(own => Service.IsPlaying(MixerGroup, own)));

    private void OnGroupInterrupted(MixerGroup? group)
    {
        if (IsPlaying && PlayInPlace && group == MixerGroup)
            Interrupt();
    }

    private void StartCooldown(AudioClip clip, float seconds)
    {
        Service.CooldownList.Add(clip);
        _coolingDown.Add(clip);
        AsyncTaskHelper.WaitAndDoAction(seconds, () => EndCooldown(clip), Lifetime).Forget();
    }

    private void EndCooldown(AudioClip clip)
    {
        _coolingDown.Remove(clip);
        Service.CooldownList.Remove(clip);
    }

    /// <summary>A clip that nobody waits for any more still sounds to its end, and can be stopped until then.</summary>
    private async Task BecomeIdleAt(float end, int play, CancellationToken token)
    {
        if (end > Time.UnscaledElapsed)
            await Wait.RealSeconds(end - Time.UnscaledElapsed, token);
        if (play == _playCount)
            BecomeIdle();
    }

    private void BecomeIdle()
    {
        _currentClip = null;
        IsPlaying = false;
    }
}
