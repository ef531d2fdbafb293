using Korvani.Common.Difficulty;

namespace Korvani.Episodes.E11.TickTock;

/// <summary>One round: where the wall clock starts, the time that the alarm clock shows, and the task that says it.</summary>
public sealed record TickTockRound(TimeSpan WallClockTime, TimeSpan AlarmClockTime, Line Task);

/// <summary>
/// Sets both clocks to the next round's times; more rounds than listed repeat the last. At each round's start the ink on the alarm clock
/// is wiped away for a while; then it splats back, and the child goes on with the time heard.
/// </summary>
public sealed class E11TickTockInputClockTimeSetter : Behaviour
{
    private int _currentPredefinedTimeIndex;
    private CancellationTokenSource? _wipeCts;

    /// <summary>The ink on the alarm clock; none, and the alarm clock is always seen.</summary>
    public TickTockInkSplat? Splat { get; set; }

    /// <summary>Seconds that the alarm clock stays clean after a wipe.</summary>
    public float InkSplatDelay { get; set; } = 10;

    public required TickTockClockController TickTockClockController { get; set; }

    public required DifficultyComponent Difficulty { get; set; }

    /// <summary>The rounds of Easy, Medium and Pro.</summary>
    public required IReadOnlyList<IReadOnlyList<TickTockRound>> RoundsByLevel { get; set; }

    public IReadOnlyList<TickTockRound> Rounds => Difficulty.Difficulty.Pick(RoundsByLevel);

    /// <summary>The round last set, from 0.</summary>
    public TickTockRound Current => Rounds.ClampedAt(_currentPredefinedTimeIndex - 1);

    public TimeSpan GetCurrentWallClockTime() => Current.WallClockTime;

    public TimeSpan GetCurrentAlarmClockTime() => Current.AlarmClockTime;

    /// <summary>Wipes the ink off the alarm clock, for <see cref="InkSplatDelay"/> seconds from now; nothing where there is no ink.</summary>
    public void WipeSplat()
    {
        if (Splat is not { } splat || (!splat.IsShown && _wipeCts is null))
            return;
        splat.Hide();
        var token = AsyncTaskHelper.RefreshTokenSource(ref _wipeCts, Lifetime);
        Wait.Then(InkSplatDelay, () =>
        {
            AsyncTaskHelper.CancelAndDispose(ref _wipeCts);
            splat.Show();
        }, token);
    }

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _wipeCts);

    public void SetNextTimeToInputClock()
    {
        var round = Rounds.ClampedAt(_currentPredefinedTimeIndex);
        TickTockClockController.SetInputClockToTime(round.WallClockTime, round.AlarmClockTime);
        _currentPredefinedTimeIndex++;
    }
}
