using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E9.TinyTroubles;

/// <summary>
/// Lets the child slide the lens about: it keeps the place where the finger took it, stays where it is let go, and never leaves
/// <see cref="Area"/>, so that it cannot be left under a corner button or off the screen.
/// </summary>
public sealed class TinyTroublesLensMover : Behaviour
{
    private Vector3 _grip;

    public required DraggableEventProvider Drag { get; set; }
    public required TinyTroublesLens Lens { get; set; }
    public required Rect Area { get; set; }

    protected override void OnStart()
    {
        Drag.OnDragStartPosition.AddListener(at => _grip = Lens.Transform.Position - at, Lifetime);
        Drag.OnDragPosition.AddListener(MoveTo, Lifetime);
    }

    private void MoveTo(Vector3 finger)
    {
        var at = (finger + _grip).XY();
        Lens.Transform.Position = new Vector3(Math.Clamp(at.X, Area.Min.X, Area.Max.X), Math.Clamp(at.Y, Area.Min.Y, Area.Max.Y), 0);
    }
}
