using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E206.HuddleCuddle;

/// <summary>The kinds of building items; a ghost box takes a set of them.</summary>
[Flags]
public enum HuddleCuddleDraggableItemTypes
{
    Bridge = 1,
    RampLeft = 2,
    RampRight = 4,
    Fan = 8,
    Pole = 16,
}

/// <summary>A building item that the child drags onto a ghost box.</summary>
public sealed class HuddleCuddleDraggableItem : Behaviour
{
    /// <summary>The point tested against the ghost boxes when the item lies in one as the level starts; the item's
    /// own place unless set.</summary>
    public Transform CenterPositionTransform { get => field ?? Transform; set; }

    public required ScoreDraggableComponent ScoreDraggable { get; set; }

    public required HuddleCuddleDraggableItemTypes ItemType { get; set; }

    public Collider ScoreCollider => ScoreDraggable.ScoreCollider;
}
