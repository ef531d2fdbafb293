using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E11.SnailRace;

/// <summary>Shows with the pen how the hand with the snail turns on to the salad.</summary>
public sealed class SnailRaceHelp : Behaviour
{
    public required SnailRaceGame Game { get; set; }

    public required StylusDragHelp Pen { get; set; }

    public void PlayDragHelp()
    {
        var (from, to) = Game.Clock.HelpStroke(TimeSpan.FromHours(Game.Items.SaladIndex));
        Pen.PerformCustomDragAnimation(from, to, 1.4f);
    }
}
