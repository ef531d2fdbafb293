namespace Korvani.Common.Misc.Components.DragAndDrop;

/// <summary>Snaps an object onto a target that is near enough. Wire <see cref="CheckPosition"/> to the end of its drag.</summary>
public sealed class DraggableDistanceSnapToTransform : Behaviour
{
    public float SnapDistance { get; set; } = 2;
    public required Transform DraggedTransfrom { get; set; }
    public required Transform TargetTransfrom { get; set; }
    public EngineEvent OnSnaped { get; } = new();

    public void CheckPosition()
    {
        if (Vector3.Distance(DraggedTransfrom.Position, TargetTransfrom.Position) >= SnapDistance)
            return;
        DraggedTransfrom.Position = TargetTransfrom.Position;
        OnSnaped.Invoke();
    }
}
