using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E202.MagicBook;

/// <summary>
/// Fills the ice cream's scoops: a flavour dropped over scoops fills the nearest of them, also one filled before, and goes back to its
/// tub. The number of filled scoops is kept for the flow.
/// </summary>
public sealed class MagicBookIceCreamInteraction : Behaviour
{
    /// <summary>The flavours; a flavour's number is its place in this list.</summary>
    public required List<DraggableComponent> FlavorDraggables { get; set; }

    public required IReadOnlyList<Scoop> Scoops { get; set; }

    /// <summary>How many scoops are filled.</summary>
    public required IntVariable NumChosenFlavors { get; set; }

    public void DropFlavor(DraggableComponent draggable)
    {
        var flavour = FlavorDraggables.IndexOf(draggable);
        if (flavour < 0)
            throw new InvalidOperationException("Draggable was not in the list of valid draggables");

        if (ClosestScoop(draggable) is { } scoop)
        {
            scoop.FlavorIndex.RuntimeValue = flavour;
            NumChosenFlavors.RuntimeValue = Scoops.Count(static other => other.FlavorIndex.RuntimeValue >= 0);
        }

        draggable.ResetPosition();
    }

    protected override void OnStart()
    {
        foreach (var flavour in FlavorDraggables)
            flavour.OnDragEnd.Wire(flavour, self => DropFlavor(self));
    }

    /// <summary>Of the scoops under the flavour, the one whose middle is nearest; on a tie, the later one.</summary>
    private Scoop? ClosestScoop(DraggableComponent draggable)
    {
        if (draggable.Get<Collider>() is not { } shape)
            return null;
        var under = PhysicsQuery.Overlapping(shape).ToHashSet();
        var at = draggable.Transform.Position.XY();
        Scoop? closest = null;
        var nearest = float.PositiveInfinity;
        foreach (var scoop in Scoops.Where(scoop => under.Contains(scoop.Collider)))
        {
            var distance = Vector2.Distance(scoop.Collider.Transform.Position.XY() + scoop.Collider.Offset, at);
            if (distance > nearest)
                continue;
            (closest, nearest) = (scoop, distance);
        }

        return closest;
    }
}

/// <summary>A scoop of the ice cream: its area, and the number of the flavour in it, negative while it is empty.</summary>
public sealed record Scoop(Collider Collider, IntVariable FlavorIndex);
