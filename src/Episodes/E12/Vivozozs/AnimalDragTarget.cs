namespace Korvani.Episodes.E12.Vivozozs;

/// <summary>The outline of one piece on the statue's plinth; a piece of its index that is let go over it takes its place.</summary>
public sealed class AnimalDragTarget : Behaviour
{
    /// <summary>The piece as it stands in the statue, shown once the piece is in.</summary>
    public required SceneObject OverlayedSceneObject { get; set; }

    public required Collider Collider2D { get; set; }

    public required int Index { get; set; }

    [NotCopied]
    public bool IsSolved { get; set; }

    public Vector3 CenterPoint => Collider2D.Bounds.Center;

    public void ShowOverLay()
    {
        OverlayedSceneObject.SetActive(true);
        IsSolved = true;
    }
}
