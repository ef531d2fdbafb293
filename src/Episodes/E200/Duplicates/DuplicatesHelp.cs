using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E200.Duplicates;

/// <summary>The pen taps the duplicate on the left-hand side.</summary>
public sealed class DuplicatesHelp : Behaviour
{
    public required TrayHandler Trays { get; set; }

    public required StylusClickHelp Pen { get; set; }

    public void ShowTheWay() => Pen.PerformCustomClickAnimation(Trays.CurrentTray.CorrectTappable.Transform);
}
