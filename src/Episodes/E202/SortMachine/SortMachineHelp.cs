/*
 * Points the stylus from the tube's bottom thing towards its owner and can narrow the accepted
 * swipes to that one direction. The limit is shared with the tube, which answers any other swipe
 * with an effect alone until Unlimit clears it.
 */
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E202.SortMachine;

/// <summary>Shows with the stylus where the glowing thing goes, and in the tutorial lets only that one swipe through.</summary>
public sealed class SortMachineHelp : Behaviour
{
    private const float Reach = 3.2f;

    public required SortMachineTubeController Tube { get; set; }
    public required Vector3Variable SwipeDirectionLimit { get; set; }
    public required StylusDragHelp Pen { get; set; }
    public required Transform From { get; set; }
    public required Transform To { get; set; }

    public void LimitToCurrent()
    {
        if (Tube.CurrentItem is { } item)
            SwipeDirectionLimit.RuntimeValue = item.SwipeDirection;
    }

    /// <summary>
    /// Zero is what the tube reads as no limit, so every direction is judged again.
    /// </summary>
    public void Unlimit() => SwipeDirectionLimit.RuntimeValue = Vector3.Zero;

    public void Show()
    {
        if (Tube.CurrentItem is not { } item)
            return;

        From.Position = item.Transform.Position;
        To.Position = item.Transform.Position + item.SwipeDirection * Reach;
        Pen.PerformDragAnimation();
    }
}
