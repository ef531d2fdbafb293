using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.RoundTheClock;

/// <summary>Says what is wanted and shows with the pen how the short hand turns on towards its part of the day.</summary>
public sealed class RoundTheClockHelp : Behaviour
{
    public required RoundTheClockController Game { get; set; }

    public required ClockParts Clock { get; set; }

    public required StylusDragHelp Pen { get; set; }

    public void PlayDragHelp()
    {
        var (from, to) = Clock.HelpStroke(Game.FrameOf(Game.TargetObject).Middle);
        Pen.PerformCustomDragAnimation(from, to, 1.4f);
    }
}
