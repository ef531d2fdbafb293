namespace Korvani.Episodes.E12.Vivozozs;

/// <summary>
/// The middle of a piece, which tells the piece which outlines lie under it. It is smaller than the piece's touch area, so that a large
/// piece is judged by where its middle is let go rather than by every outline its edges reach.
/// </summary>
public sealed class VivozozsTargetSensor : Behaviour, ITriggerEnter, ITriggerExit
{
    public required VivozozsDraggable Piece { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<AnimalDragTarget>() is { } target)
            Piece.Sense(target, isUnder: true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Get<AnimalDragTarget>() is { } target)
            Piece.Sense(target, isUnder: false);
    }
}
