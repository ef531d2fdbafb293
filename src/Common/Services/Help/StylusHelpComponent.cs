using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Engine.Timelines;

namespace Korvani.Common.Services.Help;

/// <summary>The button that pauses the game for a short film on how to use the pen. A touch on the film ends it.</summary>
public sealed class StylusHelpComponent : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    [Inject] private AudioService _audioService = null!;

    private CancellationTokenSource? _timelineCts;
    private bool _isPlaying;

    public required Transform HelpButtonTransform { get; set; }

    public required SceneObject VideoSceneObject { get; set; }

    public required TimelineDirector Director { get; set; }

    /// <summary>Raised before the film is shown, while its director can still be given another film.</summary>
    public EngineEvent BeforePlaying { get; } = new();

    public void PlayStylusHelp()
    {
        if (_inputService.InputEnabled && !_isPlaying)
            PlayAsync(AsyncTaskHelper.RefreshTokenSource(ref _timelineCts, Lifetime)).Forget();
    }

    public void StopStylusHelp() => _timelineCts?.Cancel();

    public void SetButtonShown(bool isShown) => HelpButtonTransform.SceneObject.SetActive(isShown);

    protected override void OnStart() => _inputService.OnMouseDownEvent
        .Where(_ => _isPlaying && _inputService.IsOverUIElementWithLayer(LayerHelper.StylusHelp))
        .Subscribe(_ => StopStylusHelp(), Lifetime);

    private async Task PlayAsync(CancellationToken token)
    {
        _isPlaying = true;
        BeforePlaying.Invoke();
        _audioService.PauseAllPlayingSources();
        var timeScale = Time.Scale;
        Time.Scale = 0;
        VideoSceneObject.SetActive(true);
        await Director.PlayAsyncWithTimeScale(ignoreTimeScale: true, token).SuppressCancellation();
        VideoSceneObject.SetActive(false);
        Time.Scale = timeScale;
        _audioService.ResumeAllPausedSources();
        _isPlaying = false;
    }
}
