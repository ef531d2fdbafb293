using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.TickTock;

/// <summary>Shows with the pen how to turn the hand that is still wrong: the hour hand first, then the minute hand.</summary>
public sealed class TickTockHelp : Behaviour
{
    public required TickTockGame Game { get; set; }

    public required ClockParts WallClock { get; set; }

    public required StylusDragHelp Pen { get; set; }

    public void PlayDragHelp()
    {
        var (clock, wanted) = (WallClock.Clock, Game.Judge.AlarmClock.GetTimeSpan());
        var (hourAngle, minuteAngle) = ClockUtilities.GetHandAngles(clock.GetTimeSpan());
        var (wantedHour, wantedMinute) = ClockUtilities.GetHandAngles(wanted);
        var (from, to) = clock.Hour % 12 != wanted.Hours % 12
            ? (WallClock.PointOnDial(hourAngle, ClockArt.HourHandLength * 0.8f), WallClock.PointOnDial(wantedHour, ClockArt.HourHandLength * 0.8f))
            : (WallClock.PointOnDial(minuteAngle, ClockArt.MinuteHandLength * 0.85f), WallClock.PointOnDial(wantedMinute, ClockArt.MinuteHandLength * 0.85f));
        Pen.PerformCustomDragAnimation(from, to, 1.4f);
    }
}
