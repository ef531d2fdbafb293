using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.TickTock;

/// <summary>
/// Judges the wall clock against the alarm clock whenever the child lets go of a hand. A wrong time always says so; the first wrong
/// answer, and every fifth after it, also says what kind of mistake it is: a full hour where the minutes matter, or the right hour with
/// the minute hand too early or too late.
/// </summary>
public sealed class TickTockClockController : Behaviour
{
    private const int HintEvery = 5;

    private int _inputErrorNumber;

    public required E11InputClock InputClock { get; set; }

    public required E11InputClock AlarmClock { get; set; }

    /// <summary>How far the wall clock may be off, on the dial, and still be right.</summary>
    public TimeSpan MarginOfError { get; set; } = new(0, 2, 30);

    public bool UseHourHandListener { get; set; } = true;

    public bool UseMinuteHandListener { get; set; } = true;

    /// <summary>Seconds that both clocks take to sweep to a new round's times.</summary>
    public float AnimationDuration { get; set; } = 4;

    public EngineEvent OnCorrectTimeSet { get; } = new();

    public EngineEvent OnWrongTimeSetFull { get; } = new();

    public EngineEvent OnIncorrectTimeSetEarly { get; } = new();

    public EngineEvent OnIncorrectTimeSetLate { get; } = new();

    public EngineEvent OnIncorrectTimeSetAlways { get; } = new();

    public void SetInputClockToTime(TimeSpan wallClockTime, TimeSpan alarmClockTime)
    {
        InputClock.SetTime(wallClockTime, animated: true, AnimationDuration);
        AlarmClock.SetTime(alarmClockTime, animated: true, AnimationDuration);
    }

    /// <summary>
    /// Whether the wall clock shows the alarm clock's time, give or take the margin, the shorter way round the dial. Compared on the
    /// dial, 0:00 matches 12:00: the hands of both stand straight up, and whether the wall clock's time reads 0:00 or 12:00 depends
    /// only on which way its hands were turned, which a child cannot see; telling them apart would refuse a clock set right.
    /// </summary>
    public bool IsTimeCorrect() => ClockUtilities.AreWithinRangeOnDial(InputClock.GetTimeSpan(), AlarmClock.GetTimeSpan(), MarginOfError);

    public void DragEnded()
    {
        if (IsTimeCorrect())
        {
            OnCorrectTimeSet.Invoke();
            return;
        }

        OnIncorrectTimeSetAlways.Invoke();
        _inputErrorNumber = (_inputErrorNumber + 1) % HintEvery;
        if (_inputErrorNumber != 1)
            return;

        var (set, wanted) = (InputClock.GetTimeSpan(), AlarmClock.GetTimeSpan());
        if (set.Minutes == 0 && wanted.Minutes != 0)
            OnWrongTimeSetFull.Invoke();
        else if (set.Hours != wanted.Hours)
            return;
        else if (set.Minutes > wanted.Minutes)
            OnIncorrectTimeSetLate.Invoke();
        else
            OnIncorrectTimeSetEarly.Invoke();
    }

    protected override void OnStart()
    {
        if (UseHourHandListener)
            InputClock.HourHandDraggable?.DraggableEventProvider.OnDragEnd.Wire(this, static self => self.DragEnded());
        if (UseMinuteHandListener)
            InputClock.MinuteHandDraggable?.DraggableEventProvider.OnDragEnd.Wire(this, static self => self.DragEnded());
    }
}
