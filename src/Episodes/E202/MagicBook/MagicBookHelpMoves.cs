using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E202.MagicBook;

/// <summary>What the book's help shows with the pen: a flavour dragged onto an empty scoop, or a tap on the candle button.</summary>
public sealed class MagicBookHelpMoves : Behaviour
{
    public required MagicBookIceCreamInteraction IceCream { get; set; }

    public required Transform CandleButton { get; set; }

    public required StylusDragHelp Drag { get; set; }

    public required StylusClickHelp Click { get; set; }

    /// <summary>The first scoop that is shown and still empty, if any.</summary>
    public Scoop? EmptyScoop => IceCream.Scoops.FirstOrDefault(static scoop => scoop.FlavorIndex.RuntimeValue < 0 && scoop.Collider.SceneObject.ActiveInHierarchy);

    public void ShowDrag()
    {
        if (EmptyScoop is not { } scoop || !IceCream.FlavorDraggables[0].SceneObject.ActiveInHierarchy)
            return;
        Drag.AssignFrom(IceCream.FlavorDraggables[0]);
        Drag.AssignTo(scoop.Collider);
        Drag.PerformDragAnimation();
    }

    public void ShowButton()
    {
        if (CandleButton.SceneObject.ActiveInHierarchy)
            Click.PerformCustomClickAnimation(CandleButton);
    }
}
