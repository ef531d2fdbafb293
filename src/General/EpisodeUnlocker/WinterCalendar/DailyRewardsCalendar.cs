/*
 * Decides which doors can be opened on which day, and hands out the item behind each. A day is a
 * zero-based index from the start date, and also the index into the doors and the rewards; an
 * opened door is recorded under its date with the event handler, and the state is read back from
 * there. InitCalendarButton checks the season, InitVariables and InitDoors prepare an opened page,
 * and GetReward records and shows a present. The flags are variables that the button, the badge
 * and the greeting follow.
 */
using System.Globalization;
using Korvani.Common.Avatar;
using Korvani.Common.Configs;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData.Handlers;
using Korvani.Common.UI.ComponentHelper;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.EpisodeUnlocker.WinterCalendar;

/// <summary>A calendar with one more door each day, and an avatar item behind every door. Dates are local midnights.</summary>
public sealed class DailyRewardsCalendar : BaseBehaviour
{
    [Inject] private TimeBasedEventDataHandler _timeBasedEventDataHandler = null!;
    [Inject] private AnalyticsService _analyticsService = null!;
    [Inject] private SceneLoader _sceneLoader = null!;

    private DateTime _startDateTime;
    private DateTime _endDateTime;

    public string DateFormat { get; set; } = "MM/dd/yyyy";

    public required string StartDate { get; set; }

    /// <summary>The first day on which the calendar is gone.</summary>
    public required string EndDate { get; set; }

    public required int MaxDays { get; set; }

    public required string CalendarEventIdentifier { get; set; }

    public BoolVariable ShowCalendarButton { get; set; } = new();

    public BoolVariable UnclaimedRewardsAvailable { get; set; } = new();

    public BoolVariable IsFirstDayOfCalendar { get; set; } = new();

    public BoolVariable IsLastDayOfCalendar { get; set; } = new();

    public BoolVariable HasMultipleDoorsAvailable { get; set; } = new();

    public BoolVariable IsCalendarIntroPlaying { get; set; } = new();

    public required GenericRewardsUnlocker GenericRewardsUnlocker { get; set; }

    public required SceneObject RewardScreen { get; set; }

    public required Image RewardImage { get; set; }

    public ScrollRectHelper? ScrollHelper { get; set; }

    public List<CalendarDoor> Doors { get; set; } = [];

    /// <summary>
    /// Whole days since the start: 0 at any hour of 1 December, 23 on Christmas Eve, and 24 on the
    /// day after, which has no door of its own among 24.
    /// </summary>
    private int Today => (Time.Now - _startDateTime).Days;

    private IEnumerable<int> Days => Enumerable.Range(0, MaxDays);

    private List<DateTime> CompletedDays => _timeBasedEventDataHandler.GetCompletedDays(CalendarEventIdentifier);

    /// <summary>
    /// Out of season the button is hidden, and the flag for unclaimed rewards keeps its last value.
    /// </summary>
    public bool InitCalendarButton()
    {
        var isOn = ShowCalendarButton.RuntimeValue = _startDateTime <= Time.Now && Time.Now <= _endDateTime;
        if (isOn)
            UpdateUnclaimedRewardsAvailable();

        return isOn;
    }

    public void UpdateUnclaimedRewardsAvailable() => UnclaimedRewardsAvailable.RuntimeValue = Days.Any(CanBeOpened);

    public void InitVariables()
    {
        if (!InitCalendarButton())
            return;

        // Both flags mean that no door has been opened yet, whatever the date: a child who first
        // looks in on 5 December still gets the introduction.
        IsFirstDayOfCalendar.RuntimeValue = IsCalendarIntroPlaying.RuntimeValue = CompletedDays.Count == 0;
        IsLastDayOfCalendar.RuntimeValue = Today == MaxDays - 1;
    }

    /// <summary>
    /// Doors that are neither opened nor due keep their state, so the caller locks them all
    /// beforehand.
    /// </summary>
    public void InitDoors()
    {
        foreach (var day in Days)
        {
            if (IsOpened(day))
                Doors[day].SetDoorCompleted();
            else if (CanBeOpened(day))
                Doors[day].SetDoorActive();
        }

        // Past the last door Today lies outside the list, and the range check keeps it from being
        // used as an index. The highlight comes after the loop because SetDoorActive clears it.
        if (Days.Contains(Today) && CanBeOpened(Today))
        {
            Doors[Today].SetDoorHighlighted();
            ScrollHelper?.FocusScrollRectOnItemWithTopAnchor(Doors[Today].Rect);
        }

        HasMultipleDoorsAvailable.RuntimeValue = Days.Count(CanBeOpened) > 1;
    }

    /// <summary>
    /// Ignores a day outside the calendar. Opening comes first because it yields the item whose
    /// picture is shown; the date is not checked here, as only a door that is due has a working
    /// button.
    /// </summary>
    public void GetReward(int dayIndex)
    {
        if (!Days.Contains(dayIndex))
            return;

        RewardImage.Sprite = Open(dayIndex).ItemSprite;
        RewardScreen.Transform.Position = Doors[dayIndex].Transform.Position;
        RewardScreen.SetActive(true);
    }

    /// <summary>
    /// Changes only the look; the record is made in GetReward.
    /// </summary>
    public void SetDoorAsCompleted(IntVariable dayIndex) => Doors[dayIndex.RuntimeValue].SetDoorCompleted();

    public void SendOpenCalendarAnalytic() =>
        _analyticsService.SendEvent(new OpenCalendarEvent
        {
            CalendarIdentifier = CalendarEventIdentifier,
            RewardCount = CompletedDays.Count,
        });

    public void LoadAvatarScene() => _sceneLoader.LoadAdditiveSetActive(CommonScenes.Avatar, Lifetime).Forget();

    /// <summary>
    /// Opens every day whatever the date, without touching the doors on the page.
    /// </summary>
    public void UnlockAllWinterCalendarRewards()
    {
        foreach (var day in Days)
            Open(day);
    }

    /// <summary>
    /// Removes the records, so the doors count as unopened again; items already unlocked for the
    /// avatar stay unlocked.
    /// </summary>
    public void ResetWinterCalendar()
    {
        foreach (var day in Days)
            _timeBasedEventDataHandler.TryRemoveTimeBasedEvent(CalendarEventIdentifier, DateOf(day));
    }

    /// <summary>
    /// StartDate, EndDate and DateFormat are read only here, so later changes to them have no
    /// effect.
    /// </summary>
    protected override void OnCreate() => (_startDateTime, _endDateTime) = (Parse(StartDate), Parse(EndDate));

    private DateTime DateOf(int day) => _startDateTime.AddDays(day);

    /// <summary>
    /// Compares full dates, so the records must hold the very midnights that DateOf gives: day 4 is
    /// 5 December, 00:00.
    /// </summary>
    private bool IsOpened(int day) => CompletedDays.Contains(DateOf(day));

    /// <summary>
    /// Missed doors stay due: on 3 December Today is 2, so days 0 to 2 qualify unless opened.
    /// </summary>
    private bool CanBeOpened(int day) => day <= Today && !IsOpened(day);

    /// <summary>
    /// Needs a reward for each day, since UnlockReward throws for an index beyond its list.
    /// </summary>
    private AvatarPartDTO Open(int day)
    {
        _timeBasedEventDataHandler.AddTimeBasedEvent(CalendarEventIdentifier, DateOf(day));
        return GenericRewardsUnlocker.UnlockReward(day);
    }

    /// <summary>
    /// A text that does not fit the format is logged and gives DateTime.MinValue, which as an end
    /// date keeps the calendar out of season.
    /// </summary>
    private DateTime Parse(string text)
    {
        if (!DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            KorLogger.LogError(this, $"\"{text}\" is not a valid DateTime. Please enter dateTime in format {DateFormat}");

        return date;
    }
}
