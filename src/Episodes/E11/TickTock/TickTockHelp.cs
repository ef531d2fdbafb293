using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.TickTock;

/// <summary>
/// Wipes the ink off the alarm clock, and shows with the pen how to turn the hand that is still wrong: the hour hand first, then the
/// minute hand.
/// </summary>
public sealed class TickTockHelp : Behaviour
{
    public required TickTockGame Game { get; set; }

    public required ClockParts WallClock { get; set; }

    public required StylusDragHelp Pen { get; set; }

    public void PlayDragHelp()
    {
        Game.Times.WipeSplat();
        var (from, to) = WallClock.HelpStroke(Game.Judge.AlarmClock.GetTimeSpan());
        Pen.PerformCustomDragAnimation(from, to, 1.4f);
    }
}
