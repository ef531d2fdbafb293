using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.FullDay;

/// <summary>
/// The hour that the day's clock shows: one of its twelve numbers, in the morning or the afternoon. Which half of the day an hour
/// falls in follows from the numbers counted as morning hours, so the day passes from morning to afternoon where the scene says.
/// Reaching the special hour in its own half of the day raises <see cref="OnSpecialHour"/>.
/// </summary>
public sealed class FullDayClock : Behaviour
{
    public enum TimeStates
    {
        AM = 0,
        PM = 1,
    }

    /// <summary>Seconds that the hands take to sweep on by an hour.</summary>
    public const float HandsSweep = 1.2f;

    private int _currentClockIndex;

    /// <summary>The hour at the start; unset, the first number.</summary>
    public FullDayClockNumber? StartingHour { get; set; }

    public TimeStates StartingTimeState { get; set; }

    public required FullDayClockNumber SpecialHour { get; set; }

    public TimeStates SpecialHourTimeState { get; set; }

    /// <summary>The numbers of the face in clock order, 1 to 12: the index is the hour less one.</summary>
    public required FullDayClockNumber[] ClockNumbers { get; set; }

    /// <summary>The numbers whose hour counts as morning; every other hour is in the afternoon or the evening.</summary>
    public List<E11Digits> AmNumbers { get; set; } = [];

    /// <summary>The hands, if the face has them: they show the hour, and sweep on to the next.</summary>
    public E11InputClock? Hands { get; set; }

    public EngineEvent OnSpecialHour { get; } = new();

    public TimeStates CurrentTimeState { get; private set; }

    public bool IsSpecialHour { get; private set; }

    public int CurrentClockIndex => _currentClockIndex;

    public FullDayClockNumber CurrentClockTime => ClockNumbers[_currentClockIndex];

    /// <summary>
    /// The time of day that the clock shows, from 0:00 to 23:00. The morning half runs up to noon and the other half on to
    /// midnight, so twelve o'clock is noon in the morning half and midnight in the other.
    /// </summary>
    public TimeSpan TimeOfDay => TimeOf(_currentClockIndex, CurrentTimeState);

    public static TimeSpan TimeOf(int index, TimeStates state) => TimeSpan.FromHours((index + 1, state) switch
    {
        (12, TimeStates.AM) => 12,
        (12, TimeStates.PM) => 0,
        (var hour, TimeStates.AM) => hour,
        (var hour, _) => hour + 12,
    });

    public bool IsAM(E11Digits digit) => AmNumbers.Contains(digit);

    public void IncrementClockTime() => StepTo((_currentClockIndex + 1) % ClockNumbers.Length);

    public void DecrementClockTime() => StepTo((_currentClockIndex + ClockNumbers.Length - 1) % ClockNumbers.Length);

    public void SetClockTime(int index, TimeStates state)
    {
        (_currentClockIndex, CurrentTimeState) = (index, state);
        CheckSpecialHour();
        ShowOnHands(animated: false);
    }

    protected override void OnStart()
    {
        _currentClockIndex = StartingHour is null ? 0 : Math.Max(0, Array.IndexOf(ClockNumbers, StartingHour));
        CurrentTimeState = StartingTimeState;
        CheckSpecialHour();
        ShowOnHands(animated: false);
    }

    private void StepTo(int index)
    {
        _currentClockIndex = index;
        CurrentTimeState = IsAM(CurrentClockTime.Number) ? TimeStates.AM : TimeStates.PM;
        CheckSpecialHour();
        ShowOnHands(animated: true);
    }

    private void CheckSpecialHour()
    {
        IsSpecialHour = CurrentClockTime == SpecialHour && CurrentTimeState == SpecialHourTimeState;
        if (IsSpecialHour)
            OnSpecialHour.Invoke();
    }

    private void ShowOnHands(bool animated) => Hands?.SetTime(TimeOfDay, animated, HandsSweep);
}
