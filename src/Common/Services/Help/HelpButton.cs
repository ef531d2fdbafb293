/*
 * Turns presses of the help button into a stream of requests, and drives its pulsation, the
 * herald's speaking animation with its waves, and the pen that taps on it. Once OnStart has
 * subscribed, the input service's idle clock switches the pulsation on and off. Manual starts and
 * stops work on the same state, and one that changes it takes control from the clock until the
 * next press.
 */
using Korvani.Common.Services.Input;
using Korvani.Common.Services.StylusAnimation;
using Korvani.Common.UI.Generic;
using Korvani.Common.Utility.Speaking;
using Korvani.Engine.Animation;
using Korvani.Engine.Particles;

namespace Korvani.Common.Services.Help;

/// <summary>The button that asks for help. It pulsates when the child has been idle, and its herald speaks the hints.</summary>
public sealed class HelpButton : BaseBehaviour
{
    private const float PenHelpDuration = 2;

    private readonly EventStream _onHelpRequest = new();

    [Inject] private InputService _inputService = null!;

    private bool _isPulsating;
    private bool _automaticPulsating = true;

    public required Transform ButtonTransform { get; set; }

    public required Pulsate Pulsate { get; set; }

    public Animator? CharacterAnimator { get; set; }

    public ParticleEmitter? SpeakingWaves { get; set; }

    /// <summary>The pen that shows a tap on the button.</summary>
    public Transform? StylusTransform { get; set; }

    public Transform HelpButtonRectTransform => ButtonTransform;

    /// <summary>Idle seconds after which the button pulsates; never, if it is not above 0.</summary>
    public float InactivityThreshold { get; set; }

    public Observable<Unit> OnHelpRequest => _onHelpRequest;

    public void OnHelpButtonPressed()
    {
        _onHelpRequest.OnNext();
        _automaticPulsating = true;
    }

    /// <summary>
    /// The right side is evaluated even when the flag is already false, so the button still reacts.
    /// Only a real change takes control from the idle clock: a start while the button already
    /// pulsates leaves the clock in charge.
    /// </summary>
    public void StartPulsatingHelpButton() => _automaticPulsating &= !SetPulsating(true);

    public void StopPulsatingHelpButton() => _automaticPulsating &= !SetPulsating(false);

    /// <summary>
    /// Zero or less falls back to 2 seconds. This bypasses _isPulsating, so it does not take
    /// control from the idle clock.
    /// </summary>
    public void PulsateForDuration(float seconds) => Pulsate.PulsateForDuration(seconds > 0 ? seconds : PenHelpDuration);

    public void UpdateHeraldAnimation(bool shouldSpeak)
    {
        if (CharacterAnimator is not { IsActiveAndEnabled: true })
            return;

        CharacterAnimator.SetSpeaking(shouldSpeak);
        ToggleSpeakingWaves(shouldSpeak);
    }

    public void ToggleSpeakingWaves(bool speaking)
    {
        if (speaking)
            SpeakingWaves?.Play();
        else
            SpeakingWaves?.Stop();
    }

    public void SetButtonShown(bool isShown) => ButtonTransform.SceneObject.SetActive(isShown);

    public void PlayClickOnHelpButton()
    {
        if (StylusTransform is { SceneObject.ActiveSelf: false } pen)
            pen.TapAt(pen.Position, PenHelpDuration, staysVisible: false, Lifetime).Forget();
    }

    protected override void OnStart()
    {
        _onHelpRequest.AddTo(Lifetime);
        _inputService.InactivityDuration.Subscribe(FollowIdleClock, Lifetime);
    }

    private void FollowIdleClock(float idleSeconds)
    {
        // The limit is exclusive: with 10, an idle time of 10 does not pulsate and 10.1 does. When
        // the clock falls back, the same call stops the pulsation.
        if (_automaticPulsating && InactivityThreshold > 0)
            SetPulsating(idleSeconds > InactivityThreshold);
    }

    /// <summary>Says whether that changed anything.</summary>
    private bool SetPulsating(bool isPulsating)
    {
        if (_isPulsating == isPulsating)
            return false;

        _isPulsating = isPulsating;
        if (isPulsating)
            Pulsate.StartPulsating();
        else
            Pulsate.StopPulsating();

        return true;
    }
}
