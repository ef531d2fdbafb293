/*
 * Checks the clock games' time arithmetic, hands, sweeps and spoken times. Clocks are built by the
 * Clock helper, and Turnable adds draggable hands to one; the tests then set or drag them and read
 * the time back. A clock without AM and PM repeats after twelve hours and one with them after a
 * day, so expected times are wrapped to that period. Spoken times are checked against fixed
 * sentences and also by two small readers, ReadGerman and ReadEnglish, which turn a sentence back
 * into a time independently of SpokenTime.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Playtest.Tests.MiniGames;

public sealed partial class ClockTests
{
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Every minute of a day, the hands stand where a real clock's do (the hour hand creeping on with the minutes), the face is the
    /// evening one from noon on, the hands read back as the time, and what is said is that time, read back by a reader of its own.
    /// </summary>
    [Fact]
    public void EveryMinuteOfADayIsShownAndSaidAsItIs()
    {
        using var host = new TestHost();
        var clock = host.Open(() => Clock(default, meridiem: true));
        for (var time = TimeSpan.Zero; time < ClockUtilities.Day; time += Minute)
        {
            clock.Clock.SetTime(time, animated: false, 0);
            // Hands and plain sentences can't tell morning from afternoon, so they are compared
            // with the time on a twelve-hour dial: 15:20 becomes 3:20.
            var dial = ClockUtilities.Wrap(time, ClockUtilities.HalfDay);
            // The hour hand turns 30° an hour and half a degree a minute, so at 3:30 it stands at
            // 105°.
            AssertTurned(time.Hours % 12 * 30 + time.Minutes * 0.5, clock.Clock.HourHand, time);
            AssertTurned(time.Minutes * 6, clock.Clock.MinuteHand, time);
            Assert.Equal(time, clock.Clock.TimeOfDay);
            Assert.Equal(time.Hours >= 12, clock.Clock.PmClockFace!.ActiveSelf);
            var (hourAngle, minuteAngle) = ClockUtilities.GetHandAngles(time);
            Assert.Equal(dial, ClockUtilities.ConvertAnglesToTimeSpan(hourAngle, minuteAngle));
            var said = SpokenTime.Of(time);
            Assert.Equal(dial, ReadGerman(said.De));
            Assert.Equal(dial, ReadEnglish(said.En));
        }
    }

    /// <summary>
    /// German counts around the half hour and names the hour to come, so 3:25 is five before "halb
    /// vier", while English counts from the full hour and changes from "past" to "to" after thirty
    /// minutes. The rows at 12:30 and 13:05 cover the step from twelve back to one.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "drei Uhr", "three o'clock")]
    [InlineData(1, 0, "ein Uhr", "one o'clock")]
    [InlineData(0, 0, "zwölf Uhr", "twelve o'clock")]
    [InlineData(3, 15, "Viertel nach drei", "quarter past three")]
    [InlineData(3, 30, "halb vier", "half past three")]
    [InlineData(3, 45, "Viertel vor vier", "quarter to four")]
    [InlineData(12, 30, "halb eins", "half past twelve")]
    [InlineData(11, 45, "Viertel vor zwölf", "quarter to twelve")]
    [InlineData(13, 5, "fünf nach eins", "five past one")]
    [InlineData(3, 20, "zwanzig nach drei", "twenty past three")]
    [InlineData(3, 25, "fünf vor halb vier", "twenty-five past three")]
    [InlineData(3, 35, "fünf nach halb vier", "twenty-five to four")]
    [InlineData(3, 40, "zwanzig vor vier", "twenty to four")]
    [InlineData(3, 1, "eine Minute nach drei", "one minute past three")]
    [InlineData(3, 23, "sieben Minuten vor halb vier", "twenty-three minutes past three")]
    [InlineData(3, 59, "eine Minute vor vier", "one minute to four")]
    public void TimesAreSaidAsEachLanguageSaysThem(int hours, int minutes, string german, string english)
    {
        var said = SpokenTime.Of(new TimeSpan(hours, minutes, 0));
        Assert.Equal((german, english), (said.De, said.En));
    }

    [Theory]
    [InlineData(7, 30, "halb acht am Morgen", "half past seven in the morning", PartOfDay.Morning)]
    [InlineData(12, 0, "zwölf Uhr mittags", "twelve o'clock at midday", PartOfDay.Midday)]
    [InlineData(19, 0, "sieben Uhr am Abend", "seven o'clock in the evening", PartOfDay.Evening)]
    [InlineData(2, 15, "Viertel nach zwei in der Nacht", "quarter past two at night", PartOfDay.Night)]
    public void APartOfTheDayIsSaidWithItsTime(int hours, int minutes, string german, string english, PartOfDay part)
    {
        // The words and the part of the day are worked out separately, so both are checked for the
        // same time.
        var time = new TimeSpan(hours, minutes, 0);
        var said = SpokenTime.OfDay(time);
        Assert.Equal((german, english, part), (said.De, said.En, PartsOfDay.Of(time)));
    }

    /// <summary>A sweep takes the shorter way round, ends on the target itself and always says that it has arrived.</summary>
    [Theory]
    [InlineData(false, "2:00", "5:00", 180)]
    [InlineData(false, "2:00", "10:00", -240)]
    [InlineData(false, "5:00", "3:00", -120)]
    [InlineData(false, "11:50", "0:10", 20)]
    [InlineData(false, "3:00", "3:00", 0)]
    [InlineData(false, "3:00", "15:00", 0)]
    [InlineData(true, "23:30", "0:15", 45)]
    [InlineData(true, "10:00", "14:00", 240)]
    [InlineData(true, "14:00", "3:00", -660)]
    public void SweepsTakeTheShorterWayAndEndOnTheTarget(bool meridiem, string from, string to, int sweptMinutes)
    {
        using var host = new TestHost();
        var clock = host.Open(() => Clock(TimeSpan.Parse(from, CultureInfo.InvariantCulture), meridiem)).Clock;
        var target = TimeSpan.Parse(to, CultureInfo.InvariantCulture);
        var arrivals = 0;
        clock.ClockTweenCompleted.AddListener(() => arrivals++);
        // Sums the movement frame by frame, because the end time alone wouldn't show which way
        // round the hands went.
        var (swept, last) = (0.0, clock.Time.DateTime);

        clock.SetTime(target, animated: true, duration: 1);
        // The target is known as soon as the sweep begins, already wrapped: 15:00 on a twelve-hour
        // clock is 3:00, so nothing has to move.
        Assert.Equal(ClockUtilities.Wrap(target, clock.Period), clock.GetTargetTimeSpan());
        // The steps have to outlast the one-second sweep, as the arrival is checked after them.
        for (var frame = 0; frame < 40; frame++)
        {
            host.Step();
            var step = ClockUtilities.Wrap(clock.Time.DateTime - last, clock.Period);
            // Wrapping makes a backward step look like almost a full turn, so anything over half
            // the period is taken as negative. On a twelve-hour clock, going from 2:00 to 1:54
            // wraps to 714 minutes, and less 720 that is -6.
            swept += (step > clock.Period / 2 ? step - clock.Period : step).TotalMinutes;
            last = clock.Time.DateTime;
            // Halfway through a sweep across twelve the time must already be wrapped: zero is
            // allowed, the full period isn't.
            Assert.InRange(clock.Time.DateTime, TimeSpan.Zero, clock.Period - TimeSpan.FromTicks(1));
        }

        Assert.Equal(sweptMinutes, swept, precision: 6);
        Assert.Equal(ClockUtilities.Wrap(target, clock.Period), clock.GetTimeSpan());
        // The arrival is reported once, even when the start and the target are the same and
        // nothing was swept.
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void ANewChangeTakesOverFromARunningSweep()
    {
        using var host = new TestHost();
        var clock = host.Open(() => Clock(new TimeSpan(2, 0, 0), meridiem: false)).Clock;
        clock.SetTime(new TimeSpan(5, 0, 0), animated: true, duration: 1);
        // Stops within the one-second sweep, so it is still running when the next change comes.
        host.Advance(0.3);
        clock.SetTime(new TimeSpan(9, 0, 0), animated: false, 0);
        // Waits well past the end of the first sweep; if that were still alive, it would pull the
        // hands on to 5:00.
        host.Advance(1.5);
        Assert.Equal(new TimeSpan(9, 0, 0), clock.GetTimeSpan());
    }

    [Fact]
    public void TheButtonsAddAnHourAndTenMinutes()
    {
        using var host = new TestHost();
        var (plain, day) =
            host.Open(() => (Clock(new TimeSpan(1, 0, 0), meridiem: false).Clock, Clock(new TimeSpan(11, 55, 0), meridiem: true).Clock));
        plain.Plus1Hour();
        // From 11:55 the ten minutes pass noon, so the clock must change to PM as well.
        day.Plus10Minutes();
        host.Advance(1.5);
        Assert.Equal((new TimeSpan(2, 0, 0), new TimeSpan(12, 5, 0)), (plain.GetTimeSpan(), day.GetTimeSpan()));
        Assert.Equal(E11InputClock.MeridiemIndicator.Pm, day.Meridiem);
    }

    [Fact]
    public void AClockWithoutAmAndPmStaysWithinTwelveHoursAndOneWithThemKeepsTheDay()
    {
        using var host = new TestHost();
        var (plain, day) = host.Open(() => (Clock(default, meridiem: false).Clock, Clock(new TimeSpan(11, 30, 0), meridiem: true).Clock));
        plain.SetTime(new TimeSpan(13, 0, 0), animated: false, 0);
        Assert.Equal(new TimeSpan(1, 0, 0), plain.GetTimeSpan());
        // Negative times wrap from the other end: -2:00 and twelve hours make 10:00.
        plain.SetTime(new TimeSpan(-2, 0, 0), animated: false, 0);
        Assert.Equal(new TimeSpan(10, 0, 0), plain.GetTimeSpan());

        // Setting the hour keeps the 30 minutes, and hours outside the day wrap: -1 becomes 23 and
        // 24 becomes 0, with AM or PM following.
        day.SetHourInstant(12);
        Assert.Equal((new TimeSpan(12, 30, 0), E11InputClock.MeridiemIndicator.Pm), (day.GetTimeSpan(), day.Meridiem));
        day.SetTime(new TimeSpan(0, 30, 0), animated: false, 0);
        day.SetHourInstant(-1);
        Assert.Equal((new TimeSpan(23, 30, 0), E11InputClock.MeridiemIndicator.Pm), (day.GetTimeSpan(), day.Meridiem));
        day.SetHourInstant(24);
        Assert.Equal((new TimeSpan(0, 30, 0), E11InputClock.MeridiemIndicator.Am), (day.GetTimeSpan(), day.Meridiem));

        day.SetTime(new TimeSpan(4, 10, 42), animated: false, 0);
        // Setting the minute drops the 42 seconds, even though the minute itself stays 10.
        day.SetMinuteInstant(10);
        Assert.Equal(0, day.Second);
        // Minute 60 isn't cut off but carries into the next hour, from 4:10 to 5:00.
        day.SetMinuteInstant(60);
        Assert.Equal(new TimeSpan(5, 0, 0), day.GetTimeSpan());
    }

    [Fact]
    public void TheUtilitiesReadHandsAndDays()
    {
        Assert.Equal((105.0, 180.0), ClockUtilities.GetHandAngles(new TimeSpan(3, 30, 0)));
        Assert.Equal(new TimeSpan(3, 30, 0), ClockUtilities.ConvertAnglesToTimeSpan(105, 180));
        // The hands change places: the minute hand's 180° read as an hour give 6, and the hour
        // hand's 105° read as minutes give 17.5, of which 17 are kept.
        Assert.Equal(new TimeSpan(6, 17, 0), ClockUtilities.InvertHourHandlesToTimeSpan(new TimeSpan(3, 30, 0)));
        // Twelve is the special case: 12:15 AM is 0:15 and 12:15 PM stays 12:15, while other PM
        // hours gain twelve.
        Assert.Equal(new TimeSpan(0, 15, 0), ClockUtilities.ConvertTo24HourFormat(new SerializedTime(12, 15, 0),
            E11InputClock.MeridiemIndicator.Am));
        Assert.Equal(new TimeSpan(12, 15, 0), ClockUtilities.ConvertTo24HourFormat(new SerializedTime(12, 15, 0),
            E11InputClock.MeridiemIndicator.Pm));
        Assert.Equal(new TimeSpan(19, 5, 0), ClockUtilities.ConvertTo24HourFormat(new SerializedTime(7, 5, 0),
            E11InputClock.MeridiemIndicator.Pm));
        // The tolerance includes its limit, so five minutes apart is within five minutes.
        Assert.True(ClockUtilities.AreTimeSpansWithinRange(new TimeSpan(3, 0, 0), new TimeSpan(3, 5, 0), TimeSpan.FromMinutes(5)));
        Assert.False(ClockUtilities.AreTimeSpansWithinRange(new TimeSpan(3, 0, 0), new TimeSpan(3, 5, 0), TimeSpan.FromMinutes(4)));
        // The distance is taken the shorter way across twelve, two minutes and not 11:58, so it
        // can't exceed the six hours between opposite points.
        Assert.Equal(TimeSpan.FromMinutes(2), ClockUtilities.DialDistance(new TimeSpan(11, 59, 0), new TimeSpan(0, 1, 0)));
        Assert.Equal(TimeSpan.Zero, ClockUtilities.DialDistance(new TimeSpan(12, 20, 0), new TimeSpan(0, 20, 0)));
        Assert.Equal(TimeSpan.FromHours(6), ClockUtilities.DialDistance(new TimeSpan(3, 0, 0), new TimeSpan(9, 0, 0)));
    }

    /// <summary>
    /// The finger is placed around a centre at (2, 1), so forgetting to subtract the centre would
    /// show. Straight up is 180°, right -90°, down 0° and left 90°.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 180)]
    [InlineData(1, 0, -90)]
    [InlineData(0, -1, 0)]
    [InlineData(-1, 0, 90)]
    public void TheFingersAngleIsMeasuredAroundTheCentre(float x, float y, float angle) =>
        Assert.Equal(angle, E11RotateOnDrag.AngleOf(new Vector2(2, 1), new Vector2(2 + x, 1 + y)), precision: 3);

    /// <summary>Where the minute hand points is its minute: never 60, and 12 o'clock is 0; snapping goes to the nearest five.</summary>
    [Theory]
    [InlineData(0.0, false, 0)]
    [InlineData(1.0, false, 0)]
    [InlineData(0.999, false, 59)]
    [InlineData(0.017, false, 1)]
    [InlineData(0.5, false, 30)]
    [InlineData(0.2, true, 10)]
    [InlineData(0.23, true, 15)]
    [InlineData(0.99, true, 0)]
    public void AMinuteHandShowsTheMinuteItPointsAt(float turn, bool snap, int minute) =>
        Assert.Equal(minute, E11ManualClockSet.MinuteAt(turn, snap));

    /// <summary>
    /// A snapped hand exactly between two numbers goes to the even one: 2.5 gives 2 and 3.5 gives
    /// 4. Without snapping the hour is cut off, so 2.9 is 2. Results of twelve become 0, whether
    /// reached by rounding 11.9 or by a full turn.
    /// </summary>
    [Theory]
    [InlineData(2.5 / 12, true, 2)]
    [InlineData(3.5 / 12, true, 4)]
    [InlineData(2.9 / 12, false, 2)]
    [InlineData(11.9 / 12, true, 0)]
    [InlineData(1.0, false, 0)]
    public void AnHourHandShowsTheNumberItStandsAt(double turn, bool snap, int hour) =>
        Assert.Equal(hour, E11ManualClockSet.DialHourAt((float)turn, snap));

    /// <summary>The minute hand carries the hour across 12 either way, once, also on a clock that a game has just set.</summary>
    [Theory]
    [InlineData(false, "3:50", new[] { 55, 2, 10 }, "4:10")]
    [InlineData(false, "4:10", new[] { 5, 57, 50 }, "3:50")]
    [InlineData(false, "3:20", new[] { 30, 45 }, "3:45")]
    [InlineData(false, "3:45", new[] { 46 }, "3:46")]
    [InlineData(false, "11:58", new[] { 0 }, "0:00")]
    [InlineData(true, "11:55", new[] { 0 }, "12:00")]
    [InlineData(true, "0:05", new[] { 55 }, "23:55")]
    [InlineData(true, "23:50", new[] { 5 }, "0:05")]
    public void TheMinuteHandCarriesTheHour(bool meridiem, string from, int[] minutes, string shown)
    {
        using var host = new TestHost();
        var (clock, minuteHand, _) = host.Open(() => Turnable(TimeSpan.Parse(from, CultureInfo.InvariantCulture), meridiem));
        // Each drag starts from the minute the last one left. From 3:50, going by 55 to 2 passes
        // twelve and makes it 4:02, and 10 then adds no further hour; from 4:10, going by 5 to 57
        // takes the hour back to 3.
        foreach (var minute in minutes)
            minuteHand.DragAngle(AngleAt(minute / 60f));
        Assert.Equal(TimeSpan.Parse(shown, CultureInfo.InvariantCulture), clock.GetTimeSpan());
    }

    /// <summary>The hour hand goes the shorter way round, so it passes into the other half of the day at 12.</summary>
    [Theory]
    [InlineData(false, "3:20", 5, "5:20")]
    [InlineData(true, "11:10", 0, "12:10")]
    [InlineData(true, "12:10", 11, "11:10")]
    [InlineData(true, "14:00", 3, "15:00")]
    [InlineData(true, "23:40", 1, "1:40")]
    public void TheHourHandStaysInItsHalfOfTheDayUntilItPasses12(bool meridiem, string from, int dialHour, string shown)
    {
        using var host = new TestHost();
        var (clock, _, hourHand) = host.Open(() => Turnable(TimeSpan.Parse(from, CultureInfo.InvariantCulture), meridiem));
        // A tenth of an hour past the number keeps rounding in the float from putting the hand
        // just before it. The minutes must stay as they were: from 23:40, dial hour 1 is two hours
        // ahead and gives 1:40.
        hourHand.DragAngle(AngleAt((dialHour + 0.1f) / 12));
        Assert.Equal(TimeSpan.Parse(shown, CultureInfo.InvariantCulture), clock.GetTimeSpan());
    }

    /// <summary>
    /// Turns a clockwise share of the dial, counted from twelve, into the drag angle: 0 gives -180,
    /// a quarter -90 and a half 0, matching the directions measured around the centre.
    /// </summary>
    private static float AngleAt(float turn) => turn * 360 - 180;

    private static ClockParts Clock(TimeSpan start, bool meridiem) =>
        ClockSet.Build(new SceneObject("Stage"), default,
            new ClockOptions { StartTime = start, UseMeridiemIndicator = meridiem, Interactive = false });

    /// <summary>
    /// Returns the clock, then the minute hand, then the hour hand. Both hands have the same type,
    /// so callers that mix up the order still compile.
    /// </summary>
    private static (E11InputClock, E11ManualClockSet, E11ManualClockSet) Turnable(TimeSpan start, bool meridiem)
    {
        var clock = Clock(start, meridiem).Clock;
        return (clock, clock.MinuteHand.SceneObject.Add(new E11ManualClockSet { HandType = HandType.MinuteHand }),
            clock.HourHand.SceneObject.Add(new E11ManualClockSet { HandType = HandType.HourHand }));
    }

    private static void AssertTurned(double clockwise, Transform hand, TimeSpan at)
    {
        // Positive Z turns anticlockwise, so the sign is flipped for a clockwise angle. The
        // remainder of a negative number is negative in C#, hence the added 360: a Z of 270 gives
        // -270 and then 90.
        var turned = ((-hand.LocalEulerAngles.Z % 360) + 360) % 360;
        Assert.True(Math.Abs(turned - clockwise % 360) < 0.01, $"At {at} the hand is turned {turned}°, not {clockwise}°");
    }

    /// <summary>
    /// A word's index is its number. Fourteen is enough, since a quarter and twenty have words of
    /// their own in ReadGerman and other minutes are counted from the nearest full or half hour.
    /// </summary>
    private static readonly string[] GermanNumbers =
        ["null", "eins", "zwei", "drei", "vier", "fünf", "sechs", "sieben", "acht", "neun", "zehn", "elf", "zwölf", "dreizehn", "vierzehn"];

    /// <summary>
    /// Again the index is the number; it ends at twenty-nine because thirty is said as "half" and
    /// later minutes are counted back from the next hour.
    /// </summary>
    private static readonly string[] EnglishNumbers =
    [
        "zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten", "eleven", "twelve", "thirteen", "fourteen",
        "fifteen", "sixteen", "seventeen", "eighteen", "nineteen", "twenty", "twenty-one", "twenty-two", "twenty-three", "twenty-four",
        "twenty-five", "twenty-six", "twenty-seven", "twenty-eight", "twenty-nine",
    ];

    /// <summary>Reads a German clock time back: "x vor halb h" is half an hour before h, less x.</summary>
    private static TimeSpan ReadGerman(string said)
    {
        // Brings the special forms to one pattern: "ein Uhr" becomes "eins Uhr", "eine Minute nach
        // drei" becomes "eins nach drei", and "Minuten" drops out.
        var words = said.Replace("ein Uhr", "eins Uhr", StringComparison.Ordinal).Replace("eine Minute", "eins", StringComparison.Ordinal)
            .Replace(" Minuten", "", StringComparison.Ordinal).Split(' ');
        int Number(string word) => word == "zwanzig" ? 20 : word == "Viertel" ? 15 : Array.IndexOf(GermanNumbers, word);
        // The hour is the last word, except before "Uhr", where this gives -1 and is replaced
        // below.
        var hour = Number(words[^1]);
        // Minutes are counted from the named hour and may be negative: "sieben vor halb vier" is
        // -37, which from four o'clock gives 3:23.
        var minutes = words switch
        {
            [_, "Uhr"] => 0,
            ["halb", _] => -30,
            [var m, "nach", "halb", _] => Number(m) - 30,
            [var m, "vor", "halb", _] => -30 - Number(m),
            [var m, "nach", _] => Number(m),
            [var m, "vor", _] => -Number(m),
            _ => throw new FormatException(said),
        };
        if (words is [_, "Uhr"])
            hour = Number(words[0]);
        // Twelve o'clock wraps to 0:00, the form in which the dial time is compared.
        return ClockUtilities.Wrap(new TimeSpan(hour, minutes, 0), ClockUtilities.HalfDay);
    }

    private static TimeSpan ReadEnglish(string said)
    {
        // A sentence that doesn't fit the pattern fails here with its own text as the message.
        var match = EnglishTime().Match(said);
        Assert.True(match.Success, said);
        var hour = Array.IndexOf(EnglishNumbers, match.Groups["hour"].Value);
        if (match.Groups["oclock"].Success)
            return ClockUtilities.Wrap(new TimeSpan(hour, 0, 0), ClockUtilities.HalfDay);
        var amount = match.Groups["amount"].Value switch
        {
            "quarter" => 15,
            "half" => 30,
            var number => Array.IndexOf(EnglishNumbers, number),
        };
        // "To" counts back from the named hour, so "twenty-five to four" is 4:00 less 25 minutes,
        // 3:35.
        var minutes = match.Groups["way"].Value == "past" ? amount : -amount;
        return ClockUtilities.Wrap(new TimeSpan(hour, minutes, 0), ClockUtilities.HalfDay);
    }

    /// <summary>
    /// Both forms fill the same "hour" group, and "oclock" matches only in the first, which is how
    /// ReadEnglish tells them apart. The anchors make the whole sentence fit, so stray words are an
    /// error.
    /// </summary>
    [GeneratedRegex(@"^(?:(?<hour>[a-z-]+) (?<oclock>o'clock)|(?<amount>[a-z-]+)(?: minutes?)? (?<way>past|to) (?<hour>[a-z-]+))$")]
    private static partial Regex EnglishTime();
}
