/*
 * Moves the wheel in one of three ways: by the finger's drag, by a steady tutorial turn or by a
 * tween. Each begins with TakeOver, which ends the others. Drags, spins and tutorials that run
 * their time all finish in FixateRotation, which snaps to a section, unblocks the model and sends
 * the events asked for. The creaking sound runs along with drags and tweens.
 */
using Korvani.Common.Services.Audio;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Wheel.WheelGate;

/// <summary>
/// A wheel that follows the finger and snaps to the nearest of its sections. Its object needs a collider and a name of its own.
/// </summary>
public sealed class WheelGateView : BaseBehaviour
{
    private const float TutorialRotationSpeed = -36;
    private const float SnapSeconds = 0.2f;
    private const float GlimpseSeconds = 1;
    private const string Creak = "E2_general_foley_wheelMovingWoodLoop";

    [Inject] private WheelGateModel _model = null!;
    [Inject] private MiniGameSfxService _miniGameSfxService = null!;

    private CancellationTokenSource? _moveCts;
    private CancellationTokenSource? _wheelAudioCts;
    /// <summary>
    /// The wheel's angles when the drag first moved it; null if no drag has moved it since the last
    /// TakeOver.
    /// </summary>
    private Vector3? _rotationBeforeDrag;
    private bool _automaticRotationForTutorial;

    public Transform WheelTransform { get => field ?? Transform; set; }
    public required int NumberOfSections { get; set; }

    /// <summary>Degrees a second.</summary>
    public float AutomaticSpinSpeed { get; set; } = 40;

    public void FixateRotation(bool automaticSpinning, bool sendStopEvent)
    {
        var section = 360f / NumberOfSections;
        // With 8 sections of 45 degrees, 130 / 45 rounds to 3 and gives 135. At 350 it rounds to
        // 8, which the remainder turns into 0 and not 360.
        _model.EndEulerRotation = new(0, 0, section * (MathF.Round(WheelTransform.EulerAngles.Z / section) % NumberOfSections));
        TurnTo(_model.EndEulerRotation, SnapSeconds).OnComplete(() =>
        {
            _miniGameSfxService.StopContinuous(Creak);
            // Comes before the events, because a listener may start another spin, whose block
            // would be undone by a later unblocking.
            _model.UnblockTheWheel();
            if (automaticSpinning)
                _model.AutomaticSpinningIsOver();
            if (sendStopEvent)
                _model.WheelHasStopped();
        });
    }

    /// <summary>Turns by itself for a while. After a turn of just one second it goes back to where it was.</summary>
    public void RotateForTutorial(float duration)
    {
        var before = WheelTransform.Rotation;
        var token = TakeOver();
        _automaticRotationForTutorial = true;
        // The token drops the pending end if a drag, a stop or another movement takes over first.
        Wait.Then(duration, End, token);

        void End()
        {
            if (MathF.Abs(duration - GlimpseSeconds) < 0.01f)
                WheelTransform.Rotation = before;
            FixateRotation(automaticSpinning: false, sendStopEvent: false);
        }
    }

    public void StopTutorialRotation()
    {
        // Leaves the wheel where it is, without a snap or a stop event.
        TakeOver();
        _miniGameSfxService.StopContinuous(Creak);
    }

    protected override void OnStart()
    {
        _model.Name = SceneObject.Name;
        _model.RotationSpeed = TutorialRotationSpeed;
        _model.Center = WheelTransform.Position.WithZ(0);
        _model.EndEulerRotation = WheelTransform.EulerAngles;
        // The current value is skipped, since a first zero would be taken for a drag and start the
        // creaking.
        _model.SpinEulerRotation.SkipLatestValueOnSubscribe().Subscribe(FollowDrag, CancellationToken);
        _model.OnStopSpinning.Subscribe(_ => Release(), CancellationToken);
        _model.OnRotateForTutorial.Subscribe(RotateForTutorial, CancellationToken);
        _model.OnStopTutorialRotation.Subscribe(_ => StopTutorialRotation(), CancellationToken);
        _model.OnAutomaticallySpin.Subscribe(Spin, CancellationToken);
    }

    protected override void OnFixedUpdate()
    {
        _model.Center = WheelTransform.Position.WithZ(0);
        if (_automaticRotationForTutorial)
            WheelTransform.Rotate(0, 0, TutorialRotationSpeed * Time.FixedDeltaTime);
    }

    /// <summary>Ends whatever is turning the wheel, so that only one thing does at a time.</summary>
    private CancellationToken TakeOver()
    {
        _automaticRotationForTutorial = false;
        _rotationBeforeDrag = null;
        _wheelAudioCts?.Cancel();
        return AsyncTaskHelper.RefreshTokenSource(ref _moveCts, CancellationToken);
    }

    private void FollowDrag(Vector3 turn)
    {
        // The turn is counted from the grab, so it is taken from the angles before the drag: from
        // 100, turns of 10 and then 25 give 90 and then 75. TakeOver clears those angles, so they
        // are read before it and put back after.
        var before = _rotationBeforeDrag ?? WheelTransform.EulerAngles;
        TakeOver();
        _rotationBeforeDrag = before;
        WheelTransform.EulerAngles = before - turn;
        _model.EndEulerRotation = WheelTransform.EulerAngles;
        _miniGameSfxService.ResumeOrStartContinuous(Creak, loop: true);
        var token = AsyncTaskHelper.RefreshTokenSource(ref _wheelAudioCts, CancellationToken);
        // Each movement renews the token and so puts off the pause. Once the finger rests for two
        // frames, the creaking pauses.
        AsyncTaskHelper.WaitFramesAndDoAction(2, () => _miniGameSfxService.PauseContinuous(Creak), token).Forget();
    }

    private void Release()
    {
        // A tap that did not move the wheel, or a release elsewhere, causes no snap and no stop
        // event.
        if (_rotationBeforeDrag is not null)
            FixateRotation(automaticSpinning: false, sendStopEvent: true);
    }

    /// <summary>
    /// The time follows from the size of the turn, whatever its direction: 90 degrees at 40 a
    /// second take 2.25 seconds.
    /// </summary>
    private void Spin(Vector3 amount) => TurnTo(WheelTransform.EulerAngles + amount, MathF.Abs(amount.Z) / AutomaticSpinSpeed)
        .OnComplete(() => FixateRotation(automaticSpinning: true, sendStopEvent: true));

    private ValueTween<Quaternion> TurnTo(Vector3 eulerAngles, float seconds)
    {
        var token = TakeOver();
        _miniGameSfxService.ResumeOrStartContinuous(Creak, loop: true);
        // Bound to the token, so the next TakeOver kills the tween.
        return WheelTransform.TweenRotation(eulerAngles, seconds).KillWith(token);
    }
}
