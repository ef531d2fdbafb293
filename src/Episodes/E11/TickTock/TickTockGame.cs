using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E11.TickTock;

/// <summary>
/// The rounds of TickTock: both clocks sweep to the round's times, the task says the alarm clock's time, and the child turns the wall
/// clock's hands until it shows the same. A right time rings the alarm clock and scores; the last round wins.
/// </summary>
public sealed class TickTockGame : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;

    public required TickTockClockController Judge { get; set; }

    public required E11TickTockInputClockTimeSetter Times { get; set; }

    public required E11TickTockRoundTransitioner Transitions { get; set; }

    public required AudioPlayer Voice { get; set; }

    public required AudioPlayer Praise { get; set; }

    public required AudioPlayer Ring { get; set; }

    /// <summary>Rings at every right time.</summary>
    public required Transform Alarm { get; set; }

    /// <summary>Raised when a round's clocks have arrived and the child may turn the hands.</summary>
    public EngineEvent OnRoundStarted { get; } = new();

    public bool IsWaitingForTheChild { get; private set; }

    public TickTockRound Round => Times.Current;

    /// <summary>The first round, where the tutorial explains the hands, waits for the child.</summary>
    public bool IsInTutorialRound => IsWaitingForTheChild && Times.RoundNumber == 1;

    /// <summary>A later round waits for the child.</summary>
    public bool IsInMainRound => IsWaitingForTheChild && Times.RoundNumber > 1;

    public void Begin() => PlayRounds(Lifetime).Forget();

    protected override void OnStart()
    {
        SetHandsTurnable(false);
        Judge.OnCorrectTimeSet.Wire(this, static self => self.IsWaitingForTheChild = false);
    }

    private async Task PlayRounds(CancellationToken token)
    {
        while (!_scoreModel.HasWon)
        {
            Times.SetNextTimeToInputClock();
            await Judge.AlarmClock.ClockTweenCompleted.NextAsync(token);
            SetHandsTurnable(true);
            IsWaitingForTheChild = true;
            OnRoundStarted.Invoke();
            Times.WipeSplat();
            var correct = Judge.OnCorrectTimeSet.NextAsync(token);
            SayTheTask(Round, token).Forget();
            await correct;
            SetHandsTurnable(false);
            Ring.PlayRandomAudio();
            await Alarm.ShakeRotation(0.8f, 12, 14).WaitAsync(token);
            await Praise.PlayRandomAudioAsync(token);
            _scoreModel.IncreaseScore();
            if (_scoreModel.HasWon)
                break;
            var transitioned = Transitions.OnTransitionFinished.NextAsync(token);
            Transitions.StartTransition();
            await transitioned;
        }
    }

    /// <summary>
    /// The task waits for what is being said, as the tutorial's words on the hands, while the hands may already be turned; a child who
    /// has set the time meanwhile is not asked for it.
    /// </summary>
    private async Task SayTheTask(TickTockRound round, CancellationToken token)
    {
        await VoiceTurns.Quiet(token).SuppressCancellation();
        if (!token.IsCancellationRequested && IsWaitingForTheChild && Round == round)
            Times.PlayCurrentTask(Voice);
    }

    private void SetHandsTurnable(bool turnable)
    {
        foreach (var hand in new[] { Judge.InputClock.MinuteHandDraggable, Judge.InputClock.HourHandDraggable })
        {
            if (hand is null)
                continue;
            if (turnable)
                hand.DraggableEventProvider.EnableDragging();
            else
                hand.DraggableEventProvider.DisableDragging();
        }
    }
}
