/*
 * Turns what the model reports into movement, particles and animation. OnStart records the resting
 * pose and builds the model, whose OnInteracted leads to React and, if configured, to Jump. A
 * shakeable object also follows IsShaking and the shake gestures: SetShaking notes when a shake
 * began, and Shake wobbles the target until that shake has lasted long enough, then reports back
 * through ShakingIsDone. Jump and Shake both end by restoring the recorded pose.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Particles;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.InteractableObject;

/// <summary>Scenery that jumps, sparkles or wobbles when it is touched. Objects of the same name react together.</summary>
public sealed class InteractableObjectView : BaseBehaviour
{
    private const float MinShakeTimeSeconds = 0.3f;
    private const float WobbleDegrees = 5;

    [Inject] private InputService _inputService = null!;
    [Inject(Optional = true)] private InteractableObjectUpdatedProvider? _interactableObjectUpdatedProvider = null;
    private InteractableObjectModel _model = null!;
    private Vector3 _initialPosition;
    private Vector3 _initialRotation;
    private bool _isShaking;
    private float? _beginningOfShaking;

    public InteractableObjectConfig? InteractableObjectConfig { get; set; }
    public List<GestureType> GesturesToReactTo { get; set; } = [];
    /// <summary>
    /// Set it before OnStart, which records the pose that every reset returns to.
    /// </summary>
    public Transform TargetTransform { get => field ?? Transform; set; }
    public bool IsShakeable { get; set; }
    public ParticleEmitter? ParticleSystem { get; set; }
    public TweenPlayer? Animation { get; set; }

    protected override void OnStart()
    {
        _initialPosition = TargetTransform.Position;
        _initialRotation = TargetTransform.LocalEulerAngles;
        _model = new(_inputService, _interactableObjectUpdatedProvider, Lifetime) { Name = Name, GestureToReactTo = GesturesToReactTo };
        _model.OnInteracted.SubscribeBlind(React, Lifetime);
        _model.OnResetShakeTimer.Subscribe(_ => _beginningOfShaking = null, Lifetime);
        // Read once here, so a later change of IsShakeable has no effect.
        if (!IsShakeable)
            return;
        _model.IsShaking.Subscribe(SetShaking, Lifetime);
        _model.OnShakeGestureRecognized.Where(_ => _isShaking).SubscribeBlind(Shake, Lifetime);
    }

    private void React()
    {
        if (InteractableObjectConfig is { OnClickJump: true } config)
            Jump(config);
        ParticleSystem?.Play();
        Animation?.Restart();
    }

    private void Jump(InteractableObjectConfig config)
    {
        var jump = TargetTransform.ShakePosition(config.JumpDuration, config.JumpStrength, config.JumpVibrato, config.JumpRandomness);
        if (config.JumpSnapping)
            jump.OnUpdate(() => TargetTransform.LocalPosition = Vector3.Round(TargetTransform.LocalPosition));
        jump.OnComplete(ResetTransformation).KillWith(this);
    }

    private void SetShaking(bool isShaking)
    {
        _isShaking = isShaking;
        if (isShaking)
            _beginningOfShaking = Time.Elapsed;
    }

    private void Shake()
    {
        // Each wobble starts from the resting rotation, so the angles never add up beyond 5
        // degrees.
        TargetTransform.LocalEulerAngles = _initialRotation + Vector3.UnitZ * Rng.Range(-WobbleDegrees, WobbleDegrees);
        // A shake that began at 10.0 s only wobbles at 10.2 s, and ends with the first gesture
        // from 10.3 s on. With no start recorded it wobbles without ending.
        if (_beginningOfShaking is not { } beginning || Time.Elapsed < beginning + MinShakeTimeSeconds)
            return;
        ResetTransformation();
        _model.ShakingIsDone();
        // Further shake gestures are filtered out in OnStart until the model reports shaking
        // again.
        _isShaking = false;
    }

    private void ResetTransformation()
    {
        TargetTransform.Position = _initialPosition;
        TargetTransform.LocalEulerAngles = _initialRotation;
    }
}
