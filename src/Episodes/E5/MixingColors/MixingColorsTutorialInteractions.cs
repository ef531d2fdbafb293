/*
 * Runs the three steps of the paint lesson, one component per step: moving the bucket, pulling a
 * lever, mixing the next colour. StartStep arms a step, which makes its controls usable and sets
 * _isActive. The subscriptions made in OnStart last as long as the component, so that flag decides
 * whether a drag or a pull counts. When the player succeeds, a step clears its flag first and only
 * then reports to the Tutorial. The first two steps also loop a stylus demonstration, which ends
 * when they stop.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E5.MixingColors;

/// <summary>The lesson's first step: carry the bucket under the marked paint. Reaching it, where the paint would fall into the bucket, or
/// passing it completes the step.</summary>
public sealed class MixingColorsTutorialMoveVesselInteraction : BaseBehaviour
{
    /// <summary>
    /// Read once in OnCreate, while IsUnder in HasReachedTarget is given the target's current
    /// position.
    /// </summary>
    private float _targetX;
    private int _targetDirection;
    private bool _isActive;
    private CancellationTokenSource? _demonstration;

    public required MinigameTutorial Tutorial { get; set; }

    public required MixingColorsDraggable Draggable { get; set; }

    public required Transform Target { get; set; }

    public required StylusDragHelp DragHelp { get; set; }

    public TutorialStepData? VesselReachedTargetStep { get; set; }

    /// <summary>Whether the bucket at x is where the paint would fall into it, or beyond.</summary>
    public bool HasReachedTarget(float x) =>
        Draggable.IsUnder(Target.Position) || (_targetDirection < 0 ? x <= _targetX : x >= _targetX);

    public void StartStep()
    {
        // Tied to Lifetime, so the looping demonstration ends with the component even if StopStep
        // is never called.
        _demonstration = Lifetime.CombineToNewSource();
        DragHelp.PerformDragAnimationLoop(_demonstration.Token).Forget();
        SetStepActive(true);
    }

    public void SetStepActive(bool active) => (Draggable.Interactable, _isActive) = (active, active);

    public void StopStep()
    {
        _demonstration?.Cancel();
        SetStepActive(false);
    }

    public void FinishStep()
    {
        // Stopping comes first: with _isActive false, no later drag position can finish the step a
        // second time.
        StopStep();
        // Puts the bucket exactly at the target's x, since the step also ends when a fast drag has
        // carried it past.
        Draggable.SetDragPosition(_targetX, notify: false);
        Tutorial.CompleteTutorialStep(VesselReachedTargetStep);
    }

    protected override void OnCreate()
    {
        _targetX = Target.Position.X;
        // The side is fixed from where the bucket begins. With the bucket at 3 and the target at
        // -2 it is -1, so any x of -2 or less counts as passed; level positions give 1.
        _targetDirection = _targetX >= Draggable.Transform.Position.X ? 1 : -1;
    }

    protected override void OnStart() =>
        Draggable.DragPosition.Where(x => _isActive && HasReachedTarget(x)).SubscribeBlind(FinishStep, Lifetime);

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _demonstration);
}

/// <summary>The lesson's second step: pull the lever of one paint.</summary>
public sealed class MixingColorsTutorialPullLeverInteraction : BaseBehaviour
{
    private bool _isActive;
    private CancellationTokenSource? _demonstration;

    public required MinigameTutorial Tutorial { get; set; }

    public required MixingColorsController Controller { get; set; }

    public required MixingColorsDispenser Dispenser { get; set; }

    public required StylusDragHelp DragHelp { get; set; }

    public TutorialStepData? LeverPulledStep { get; set; }

    public void StartStep()
    {
        _demonstration = Lifetime.CombineToNewSource();
        DragHelp.PerformDragAnimationLoop(_demonstration.Token).Forget();
        SetStepActive(true);
    }

    public void SetStepActive(bool active) => (_isActive, Dispenser.Lever.Interactable) = (active, active);

    public void StopStep()
    {
        _demonstration?.Cancel();
        SetStepActive(false);
    }

    public void FinishStep()
    {
        StopStep();
        Tutorial.CompleteTutorialStep(LeverPulledStep);
    }

    /// <summary>
    /// Only a pull during the step passes; a lever being released, or pulled before the step
    /// starts, is ignored.
    /// </summary>
    protected override void OnStart() => Dispenser.Lever.IsLeverPulled.Where(pulled => pulled && _isActive)
        .SubscribeBlind(() => Pulled().Forget(), Lifetime);

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _demonstration);

    /// <summary>
    /// The step ends only after the dispensing has been awaited and the lever let go, so the paint
    /// is dealt with before the lesson moves on.
    /// </summary>
    private async Task Pulled()
    {
        await Controller.TryDispense(Dispenser, Lifetime);
        Dispenser.Lever.LeverRelease();
        FinishStep();
    }
}

/// <summary>The lesson's last step: mix the next colour with the right paint. Another paint's lever is answered,
/// and gives no paint.</summary>
public sealed class MixingColorsTutorialNextColorInteraction : BaseBehaviour
{
    private bool _isActive;

    public required MinigameTutorial Tutorial { get; set; }

    public required MixingColorsController Controller { get; set; }

    public required MixingColorsDispenser[] CorrectDispensers { get; set; }

    public required MixingColorsDispenser[] WrongDispensers { get; set; }

    public required MixingColorsDraggable Draggable { get; set; }

    public ParticleEmitter? WrongLeverParticle { get; set; }

    public required AudioPlayer WrongLeverVoiceline { get; set; }

    public TutorialStepData? ColorMixedStep { get; set; }

    public void StartStep() => SetStepActive(true);

    public void SetStepActive(bool active)
    {
        (_isActive, Draggable.Interactable) = (active, active);
        // The wrong levers are unlocked too, because a wrong pull has to be possible to be
        // answered.
        foreach (var dispenser in CorrectDispensers.Concat(WrongDispensers))
            dispenser.Lever.Interactable = active;
    }

    /// <summary>
    /// Clears only the flag: the bucket and the levers stay as usable as they were, unlike after
    /// SetStepActive(false).
    /// </summary>
    public void StopStep() => _isActive = false;

    protected override void OnStart()
    {
        // Repeated values are dropped before the pulls are picked out: true, true, false, true
        // during the step makes two calls, not three.
        foreach (var dispenser in CorrectDispensers)
            dispenser.Lever.IsLeverPulled.Where(_ => _isActive).DistinctUntilChanged().IfTrue()
                .SubscribeBlind(() => OnCorrectLeverPulled(dispenser).Forget(), Lifetime);
        foreach (var dispenser in WrongDispensers)
            dispenser.Lever.IsLeverPulled.Where(_ => _isActive).DistinctUntilChanged().IfTrue()
                .SubscribeBlind(() => OnWrongLeverPulled(dispenser).Forget(), Lifetime);
    }

    private async Task OnCorrectLeverPulled(MixingColorsDispenser dispenser)
    {
        await Controller.TryDispense(dispenser, Lifetime);
        _isActive = false;
        Tutorial.CompleteTutorialStep(ColorMixedStep);
    }

    private async Task OnWrongLeverPulled(MixingColorsDispenser dispenser)
    {
        // The bucket is locked while the voiceline explains the mistake, and the lever is released
        // only after it.
        Draggable.Interactable = false;
        WrongLeverParticle?.Play();
        await WrongLeverVoiceline.PlayRandomAudioAsync(Lifetime);
        dispenser.Lever.LeverRelease();
        // Restores the flag's value rather than true, so a step that ended during the voiceline
        // does not unlock the bucket again.
        Draggable.Interactable = _isActive;
    }
}
