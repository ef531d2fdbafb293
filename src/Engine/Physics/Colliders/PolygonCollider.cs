namespace Korvani.Engine.Physics;

/// <summary>The area inside closed paths, which may be concave or cross themselves. A path inside another is a hole.</summary>
public sealed class PolygonCollider : Collider
{
    private StructList<ConvexPiece>? _localPieces;

    public IReadOnlyList<IReadOnlyList<Vector2>> Paths
    {
        get;
        set
        {
            Change(ref field, value.Select(path => path.ToArray()).ToArray());
            _localPieces = null;
        }
    } = [];

    /// <summary>The first path; setting it makes it the only one.</summary>
    [NotCopied]
    public IReadOnlyList<Vector2> Points
    {
        get => Paths.Count > 0 ? Paths[0] : [];
        set => Paths = [value];
    }

    internal override void AddPieces(StructList<ConvexPiece> pieces, Matrix3x2 placement)
    {
        foreach (var piece in _localPieces ??= PolygonCutter.Cut(Paths))
            pieces.Add(piece.Placed(placement));
    }
}
