/*
 * Steers the ship during the tutorial's input step, letting it fly only while the pointer is held
 * close to the target spawn point. StartInputStep opens the step and starts a timer, OnUpdate then
 * sets throttle and target each frame, and FinishInputStep or SkipInputStep closes it. Two spoken
 * reminders, one for pressing off target and one for letting go or waiting too long, share a flag
 * so that they do not overlap, and each plays at most once.
 */
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E5.GatheringIdeas;

/// <summary>The first flight: the ship only flies while the finger is on the first idea, and gentle reminders
/// help the child along.</summary>
public sealed class GatheringIdeasTutorial : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private CancellationTokenSource? _inputReminderCts;
    private bool _isTutorialInputActive;
    private bool _hasPlayedInputOffTargetDirector;
    private bool _hasPlayedInputReminderDirector;
    private bool _isPlayingDirector;

    public required MinigameTutorial Tutorial { get; set; }

    public required GatheringIdeasSpaceship Spaceship { get; set; }

    public required Transform TargetSpawnPoint { get; set; }

    public TutorialStepData? ItemReachedStep { get; set; }

    /// <summary>
    /// In world units, measured from the spawn point and not from the ship: a press 2 units off
    /// flies, one 4 units off does not.
    /// </summary>
    public float TargetDistanceTolerance { get; set; } = 3;

    public float InputReminderDelay { get; set; } = 17;

    public required TimelineDirector InputOffTargetDirector { get; set; }

    public required TimelineDirector StoppedBeforeTargetDirector { get; set; }

    public void StartInputStep()
    {
        _isTutorialInputActive = true;
        // Refreshing the token source ties the wait to this step as well as to the component's
        // lifetime.
        WaitForInputReminder(AsyncTaskHelper.RefreshTokenSource(ref _inputReminderCts, Lifetime)).Forget();
    }

    /// <summary>The first idea is reached: a reminder being said is heard to its end.</summary>
    public void FinishInputStep()
    {
        _isTutorialInputActive = false;
        // Stops only the pending timer; a director already playing goes on, which is why
        // SkipInputStep stops both directors first.
        _inputReminderCts?.Cancel();
        Spaceship.SetThrottle(false);
    }

    public void SkipInputStep()
    {
        InputOffTargetDirector.Stop();
        StoppedBeforeTargetDirector.Stop();
        FinishInputStep();
    }

    protected override void OnStart() =>
        Spaceship.PickupComponent.OnPickupHit.AddListener(_ => Tutorial.CompleteTutorialStep(ItemReachedStep), Lifetime);

    protected override void OnUpdate()
    {
        if (!_isTutorialInputActive)
            return;

        var pressed = _inputService.IsMouseDown.Value;
        var pointer = _inputService.MouseWorldPosition.Value;
        var near = Vector2.Distance(pointer.XY(), TargetSpawnPoint.Position.XY()) <= TargetDistanceTolerance;
        // The throttle still holds last frame's value here, so no press with the throttle on means
        // the finger was lifted in mid-flight. This must be read before SetThrottle below.
        if (pressed || !Spaceship.IsThrottleOn.Value)
        {
            // The reminders wait for a press off the idea, or a finger lifted, while nothing is said: they cut off the request to hold
            // the finger there.
            if (pressed && !near && !IsAnyLineSounding())
                Play(InputOffTargetDirector, ref _hasPlayedInputOffTargetDirector);
        }
        else
        {
            if (!IsAnyLineSounding())
                PlayInputReminderDirector();
            pressed = false;
        }

        Spaceship.SetThrottle(pressed && near);
        if (pressed && near)
            Spaceship.SetTarget(pointer);
    }

    protected override void OnDestroy()
    {
        _inputReminderCts?.Cancel();
        AsyncTaskHelper.CancelAndDispose(ref _inputReminderCts);
    }

    private async Task WaitForInputReminder(CancellationToken token)
    {
        await Wait.Seconds(InputReminderDelay, token);
        // A director still playing would make the reminder return unplayed, so the timer waits for
        // it to end.
        await Wait.Until(() => !_isPlayingDirector, token);
        PlayInputReminderDirector();
    }

    private static bool IsAnyLineSounding() => AudioSource.IsAnyPlaying(static clip => clip is Line);

    private void PlayInputReminderDirector()
    {
        if (_hasPlayedInputReminderDirector || _isPlayingDirector)
            return;

        // Whichever comes first, lifting the finger or the timer, uses up the reminder, so the
        // other wait is dropped.
        _inputReminderCts?.Cancel();
        Play(StoppedBeforeTargetDirector, ref _hasPlayedInputReminderDirector);
    }

    private void Play(TimelineDirector director, ref bool played)
    {
        // A refusal because another director is playing leaves the played flag unset, so a later
        // call can still play this one.
        if (played || _isPlayingDirector)
            return;

        played = true;
        PlayDirector(director).Forget();
    }

    private async Task PlayDirector(TimelineDirector director)
    {
        _isPlayingDirector = true;
        director.Play();
        // The flag is held for the director's full duration, counted from its start.
        await Wait.Seconds(director.Duration, Lifetime);
        _isPlayingDirector = false;
    }
}
