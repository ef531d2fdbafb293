using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Common.LowCodeExtensions.SoFlow;

/// <summary>
/// Writes whether the audio player beside it is playing into a variable. It follows one clip for each time that it is enabled.
/// </summary>
public sealed class AudioPlayerStateToBoolVar : Behaviour
{
    private AudioPlayer? _audioPlayer;
    private CancellationTokenSource? _following;

    public BoolVariable? BoolVariable { get; set; }

    protected override void OnCreate()
    {
        _audioPlayer = Get<AudioPlayer>();
        if (BoolVariable != null)
            return;

        Log.Error($"BoolVariable property of {nameof(AudioPlayerStateToBoolVar)} on {Name} has not been set.", SceneObject);
        Enabled = false;
    }

    protected override void OnEnable()
    {
        // Not tied to this component's life: the variable must still turn false when the player is torn down after it.
        var token = AsyncTaskHelper.RefreshTokenSource(ref _following);
        _audioPlayer?.OnAudioStarted.AddListener(Started, token);
        _audioPlayer?.OnAudioFinished.AddListener(Stopped, token);
        _audioPlayer?.OnAudioInterrupted.AddListener(Stopped, token);
    }

    protected override void OnDisable()
    {
        if (_audioPlayer is not { IsPlaying: true })
            _following?.Cancel();
    }

    private void Started() => BoolVariable?.RuntimeValue = true;

    private void Stopped()
    {
        _following?.Cancel();
        BoolVariable?.RuntimeValue = false;
    }
}
