using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E4.CaptureTheThinkers;

/// <summary>One stretch of the way: its humming gate, the sign beside it, and the screen that comes down to show whom to catch.</summary>
public sealed class RoundSubView : Behaviour
{
    private TimeSpan _cloudPuffDuration;
    private ContinuousAudioPlayer? _gateAudioPlayer;

    public required Animator ArrowSignAnimator { get; set; }

    /// <summary>The closed gate, with its looping hum.</summary>
    public required SceneObject Gate { get; set; }

    public required Transform Screen { get; set; }

    public required ParticleEmitter CloudPuff { get; set; }

    public required ParticleEmitter HighlightCircle { get; set; }

    /// <summary>Seconds.</summary>
    public float ScreenAnimationDuration { get; set; } = 2;

    public float ScreenPositionOffsetY { get; set; } = 7;

    public required AudioPlayer ScreenAudioPlayer { get; set; }

    /// <summary>Where the copy of the target stands on the screen.</summary>
    public required Transform TargetScreenPosition { get; set; }

    public async Task LowerScreen(CancellationToken token)
    {
        var move = Screen.TweenLocalPositionY(Screen.LocalPosition.Y - ScreenPositionOffsetY, ScreenAnimationDuration);
        await Task.WhenAll(move.ToAsyncTaskWithImmediateKillOnCancel(token), ScreenAudioPlayer.PlayAudioByIndexAsync(0, token));
        CloudPuff.Play();
        await Wait.For(_cloudPuffDuration, token);
    }

    public void OpenGate()
    {
        ToggleArrowSign(true);
        Gate.SetActive(false);
        _gateAudioPlayer?.StopContinuousTrack();
    }

    public void StartPlayingElectricGateAudio() => _gateAudioPlayer?.ResumeOrStartContinuous();

    public void ToggleTargetHighlightCircle(bool on)
    {
        if (on)
            HighlightCircle.Play();
        else
            HighlightCircle.Stop();
    }

    protected override void OnStart()
    {
        _cloudPuffDuration = TimeSpan.FromSeconds(CloudPuff.Duration / 2);
        _gateAudioPlayer = Gate.GetInChildren<ContinuousAudioPlayer>(includeInactive: true);
    }

    private void ToggleArrowSign(bool on) => ArrowSignAnimator.SetBool("PositiveReaction", on);
}
