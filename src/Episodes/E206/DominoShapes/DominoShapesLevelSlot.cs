using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E206.DominoShapes;

/// <summary>A place a domino can lie in: between two platforms of the board, or in the bank beside it.</summary>
public sealed class DominoShapesLevelSlot : Behaviour
{
    /// <summary>The board slot's index, or below zero the bank slot's.</summary>
    public int GridIndex { get; set; }

    public Transform SnappingPoint { get => field ?? Transform; set; }

    public DraggableGoalBox? DraggableGoalBox { get; set; }

    public bool IsHorizontalShape { get; set; }

    public bool IsVerticalShape => !IsHorizontalShape;

    public bool IsExtraSlot { get; set; }

    public KorEvent OnTriggerChaosEffect { get; } = new();
    public KorEvent OnShowGhostBox { get; } = new();
    public KorEvent OnHideGhostBox { get; } = new();

    public bool IsOccupied { get; private set; }

    public void SetIsOccupied(bool isOccupied)
    {
        IsOccupied = isOccupied;
        (isOccupied ? OnHideGhostBox : OnShowGhostBox).Invoke();
    }

    public void TriggerChaosEffect() => OnTriggerChaosEffect.Invoke();
}
