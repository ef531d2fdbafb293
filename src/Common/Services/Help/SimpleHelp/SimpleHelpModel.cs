/*
 * Stands between the game and the view, and decides when help may run. RequestHelp only announces
 * the wish on OnHelpRequested; the listener answers by calling PlayStep or
 * BounceStylusBetweenTwoPoints. PlayStylusHelp runs the pen film through StylusFilm instead. While
 * a step speaks, _isPlaying turns away new requests, steps and films. Initialize has to run before
 * IsStylusHelpPlaying or the film methods are used, because it creates _film.
 */
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Application;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Input;
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Help.SimpleHelp;

/// <summary>Help without a tutorial, for free play: the game answers a request with a spoken step, and perhaps a bouncing pen.</summary>
public sealed class SimpleHelpModel(CancellationToken lifetime) : IInitializable
{
    private readonly EventStream _onHelpRequested = new EventStream().AddTo(lifetime);
    private readonly EventStream<MoveBetweenTwoPointsDto> _onBounceStylus = new EventStream<MoveBetweenTwoPointsDto>().AddTo(lifetime);
    private readonly EventStream<AudioClip> _onPlayVoiceline = new EventStream<AudioClip>().AddTo(lifetime);
    private readonly EventStream _onStopAudio = new EventStream().AddTo(lifetime);
    private readonly DistinctAsyncReactiveProperty<bool> _isPlaying = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private StopwatchService _stopwatchService = null!;
    [Inject] private InputService _inputService = null!;

    /// <summary>
    /// Null when Initialize finds no such config. Requests and steps then do nothing, while the
    /// film, which needs no config, still works.
    /// </summary>
    private HelpConfig? _helpConfig;
    private StylusFilm _film = null!;

    public Observable<Unit> OnHelpRequested => _onHelpRequested;

    /// <summary>True while a step speaks.</summary>
    public IReadOnlyAsyncReactiveProperty<bool> OnPlayAnimation => _isPlaying;

    public IReadOnlyAsyncReactiveProperty<bool> IsStylusHelpPlaying => _film.IsPlaying;

    public Observable<MoveBetweenTwoPointsDto> OnBounceStylus => _onBounceStylus;

    public Observable<AudioClip> OnPlayVoiceline => _onPlayVoiceline;

    public Observable<Unit> OnStopAudio => _onStopAudio;

    public void Initialize()
    {
        _activeConfigsHolder.TryGetExtraMinigameConfig(out _helpConfig);
        _film = new StylusFilm(_inputService, _stopwatchService, lifetime);
    }

    public void RequestHelp()
    {
        if (!_inputService.InputEnabled || _helpConfig is null || _isPlaying.Value)
            return;

        _inputService.UpdateLastActivity();
        _onHelpRequested.OnNext();
    }

    public void PlayStep(int stepNumber)
    {
        // A step that comes while another speaks is dropped, not queued.
        if (_helpConfig is not null && !_isPlaying.Value)
            SpeakAsync(_helpConfig.HelpSteps[stepNumber].AudioClip).Forget();
    }

    public void PlayStylusHelp(double duration)
    {
        if (!_inputService.InputEnabled || _isPlaying.Value || _film.IsPlaying.Value)
            return;

        // The view answers this by stopping the voice player's mixer group, so the sound is cut
        // before the film begins.
        _onStopAudio.OnNext();
        _film.Play(duration);
    }

    public void StopStylusHelp() => _film.Stop();

    public void BounceStylusBetweenTwoPoints(Vector3 from, Vector3 to, float duration, bool setVisible = false) =>
        _onBounceStylus.OnNext(new MoveBetweenTwoPointsDto(from, to, duration, setVisible));

    /// <summary>
    /// The view does not report when the clip ends, so the length of the clip decides: a clip of 3
    /// seconds keeps _isPlaying true and activity measurement off for 3 seconds.
    /// </summary>
    private async Task SpeakAsync(AudioClip clip)
    {
        _isPlaying.Value = true;
        _inputService.ActivityMeasurementEnabled = false;
        _onPlayVoiceline.OnNext(clip);
        await Wait.Seconds(clip.Length, lifetime, FramePhase.PostLateUpdate);
        _isPlaying.Value = false;
        _inputService.ActivityMeasurementEnabled = true;
    }
}
