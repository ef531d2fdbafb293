using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E5.TheatrePerformance;

/// <summary>Shows the drag from the spotlight to where the characters hide now.</summary>
public sealed class TheatreSpotlightHelp : Component
{
    public required TheatreController Controller { get; set; }
    public required StylusDragHelp Pen { get; set; }

    public void Demonstrate()
    {
        var index = (int)Controller.State - TheatreController.TargetOffset;
        if (index < 0 || index >= Controller.LightTargets.Length)
            return;

        Pen.To = Controller.LightTargets[index].Transform;
        Pen.PerformDragAnimation();
    }
}
