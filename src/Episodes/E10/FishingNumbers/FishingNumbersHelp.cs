using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E10.FishingNumbers;

/// <summary>
/// The hints take turns: the pen draws the way from the hook to the number that the next gap wants, then taps the box where the gap
/// is, and so on.
/// </summary>
public sealed class FishingNumbersHelp : Behaviour
{
    private const float StepSeconds = 0.35f;

    public required FishingNumbersGameController Controller { get; set; }
    public required StylusDrawHelp HookHelp { get; set; }
    public required StylusClickHelp ItemBoxHelp { get; set; }

    /// <summary>The box hint comes next.</summary>
    public bool IsAlternativeNext { get; private set; }

    public void ShouldTriggerHookHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !IsAlternativeNext;

    public void ShouldTriggerBoxHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = IsAlternativeNext;

    public void ShowHookHelp()
    {
        Controller.HandleHelpButtonPressed();
        IsAlternativeNext = true;
        if (WayToNextNumber() is { Length: > 1 } way)
            HookHelp.PerformCustomDrawAnimation(way, way.Length * StepSeconds);
    }

    public void ShowBoxHelp()
    {
        Controller.HandleHelpButtonPressed();
        IsAlternativeNext = false;
        var next = Controller.Box.CurrentNumberItems.ToList().FindIndex(entry => !entry.IsFound);
        if (next < 0)
            return;

        ItemBoxHelp.PerformClickAnimationOn(Controller.Box.NumberBoxItems[next].Transform);
    }

    /// <summary>From the hook along the channels to the number of the next gap.</summary>
    public Vector3[]? WayToNextNumber()
    {
        if (Controller.NextRightItem() is not { ConnectedJunctionPoint: { } goal } item
            || Controller.CurrentMaze.PathJunctionPoints is not [var start, ..])
            return null;

        return [Controller.Hook.Transform.Position, .. start.WayTo(goal).Skip(1).Select(point => point.Position), item.Transform.Position];
    }
}
