namespace Korvani.Episodes.E5.SewingPattern;

/// <summary>A stitch mark on a piece of cloth, paired with the mark on another piece that it is sewn to.</summary>
public sealed class StitchComponent : Behaviour
{
    public delegate void StitchEvent(StitchComponent stitch);

    /// <summary>Raised when the mark is sewn, on both marks of the pair.</summary>
    public event StitchEvent? OnStitchSewn;

    public required Collider StitchCollider { get; set; }

    /// <summary>The matching mark; the two of a pair name each other.</summary>
    public StitchComponent? OtherStitch { get; set; }

    public bool IsSewn { get; private set; }

    /// <summary>Sews the pair when the two marks overlap; a sewn mark is hidden and overlaps nothing.</summary>
    public bool TrySew(out SceneObject? otherClothing)
    {
        otherClothing = null;
        if (OtherStitch is not { } other || IsSewn || other.IsSewn || !StitchCollider.SceneObject.ActiveInHierarchy
            || !other.StitchCollider.SceneObject.ActiveInHierarchy
            || !StitchCollider.Overlaps(other.StitchCollider))
            return false;

        otherClothing = other.Transform.Parent?.SceneObject;
        IsSewn = other.IsSewn = true;
        OnStitchSewn?.Invoke(this);
        other.OnStitchSewn?.Invoke(other);
        return true;
    }
}
