/*
 * Runs the idle reminders by pointer state and by the step the game is in. SetupTimers must come
 * first: it subscribes to the pointer and stores the controller, from which
 * StartRoundInactivityTimers reads the step and whether the game is won. The controller also stops
 * both timers itself on a right match and on winning.
 */
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E12.RarasToyRoutine;

/// <summary>
/// Two reminders: to tickle Rara while she sleeps, and later to tap the help button. A press stops both, and its release starts the
/// one of the moment.
/// </summary>
public sealed class RarasToyRoutineInactivityManager : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    private bool _inputSubscriptionFinished;
    private RarasToyRoutineGameController? _gameController;

    public required InactivityActionTimer TapOnHelpButtonInactivityTimer { get; set; }

    public required InactivityActionTimer TickleInactivityTimer { get; set; }

    public void SetupSubscriptions()
    {
        // A second subscription would stop and start the timers twice for one press, so repeated
        // calls of SetupTimers add none.
        if (_inputSubscriptionFinished)
            return;
        _inputSubscriptionFinished = true;
        _inputService.IsMouseDown.AsObservable().Subscribe(isDown =>
        {
            if (isDown)
                StopInactivityTimers();
            else
                StartRoundInactivityTimers();
        }, Lifetime);
    }

    public void SetupTimers(RarasToyRoutineGameController gameController)
    {
        SetupSubscriptions();
        _gameController = gameController;
    }

    public void StartRoundInactivityTimers()
    {
        // The child may still press and release after ShowWinScreen has stopped the timers; this
        // keeps the reminders from coming back.
        if (_gameController is null || _gameController.HasWon)
            return;
        if (_gameController.GetCurrentStage() == RarasToyRoutineStage.Sleeping)
            TickleInactivityTimer.StartOrResetTimerLooped();
        else
            TapOnHelpButtonInactivityTimer.StartOrResetTimerLooped();
    }

    public void StartTickleInactivityTimers() => TickleInactivityTimer.StartOrResetTimerLooped();

    public void StopInactivityTimers()
    {
        TickleInactivityTimer.StopTimer();
        TapOnHelpButtonInactivityTimer.StopTimer();
    }
}
