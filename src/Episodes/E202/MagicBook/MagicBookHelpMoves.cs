using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E202.MagicBook;

/// <summary>
/// What the book's help shows with the pen: a flavour dragged onto an empty scoop, or on the candle page a tap on the candle button
/// while candles are missing, on the last candle while there are too many, and on the green tick once there are as many as Flexi's years.
/// </summary>
public sealed class MagicBookHelpMoves : Behaviour
{
    public required MagicBookIceCreamInteraction IceCream { get; set; }

    public required Transform CandleButton { get; set; }

    public required IntVariable Candles { get; set; }

    public required IntVariable Age { get; set; }

    /// <summary>The green tick that says the cake has enough candles; set once the frame's button exists.</summary>
    public Transform? Finish { get; set; }

    /// <summary>What to tap next on the candle page: the candle button, the last candle lit, or the tick.</summary>
    public Transform NextCandleTap => Candles.RuntimeValue < Age.RuntimeValue ? CandleButton
        : Candles.RuntimeValue > Age.RuntimeValue ? CandleButton.Parent!.Find($"Candle {Candles.RuntimeValue - 1}")!
        : Finish ?? CandleButton;

    public required StylusDragHelp Drag { get; set; }

    public required StylusClickHelp Click { get; set; }

    /// <summary>The first scoop that is shown and still empty, if any.</summary>
    public Scoop? EmptyScoop => IceCream.Scoops.FirstOrDefault(static scoop => scoop.FlavorIndex.RuntimeValue < 0
        && scoop.Collider.SceneObject.ActiveInHierarchy);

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
            Click.PerformCustomClickAnimation(NextCandleTap);
    }
}
