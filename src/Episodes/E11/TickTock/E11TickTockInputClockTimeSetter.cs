using Korvani.Common.Difficulty;
using Korvani.Toolkit;

namespace Korvani.Episodes.E11.TickTock;

/// <summary>One round: where the wall clock starts, the time that the alarm clock shows, and the task that says it.</summary>
public sealed record TickTockRound(TimeSpan WallClockTime, TimeSpan AlarmClockTime, Line Task);

/// <summary>Sets both clocks to the next round's times; more rounds than listed repeat the last.</summary>
public sealed class E11TickTockInputClockTimeSetter : Behaviour
{
    private int _currentPredefinedTimeIndex;

    public required TickTockClockController TickTockClockController { get; set; }

    public required DifficultyComponent Difficulty { get; set; }

    /// <summary>The rounds of Easy, Medium and Pro.</summary>
    public required IReadOnlyList<IReadOnlyList<TickTockRound>> RoundsByLevel { get; set; }

    public IReadOnlyList<TickTockRound> Rounds => Difficulty.Difficulty.Pick(RoundsByLevel);

    /// <summary>The round last set, from 0.</summary>
    public TickTockRound Current => Rounds.ClampedAt(_currentPredefinedTimeIndex - 1);

    public TimeSpan GetCurrentWallClockTime() => Current.WallClockTime;

    public TimeSpan GetCurrentAlarmClockTime() => Current.AlarmClockTime;

    public void SetNextTimeToInputClock()
    {
        var round = Rounds.ClampedAt(_currentPredefinedTimeIndex);
        TickTockClockController.SetInputClockToTime(round.WallClockTime, round.AlarmClockTime);
        _currentPredefinedTimeIndex++;
    }
}
