namespace Korvani.Engine.Physics;

/// <summary>An open line through points, for walls, ground and drawn strokes. It has no inside.</summary>
public sealed class EdgeCollider : Collider
{
    public IReadOnlyList<Vector2> Points { get; set => Change(ref field, value.ToArray()); } = [];

    /// <summary>Half the line's thickness, in world units.</summary>
    public float Radius { get; set => Change(ref field, value); }

    internal override void AddPieces(StructList<ConvexPiece> pieces, Matrix3x2 placement)
    {
        for (var i = 1; i < Points.Count; i++)
            pieces.Add(new ConvexPiece([Vector2.Transform(Points[i - 1], placement), Vector2.Transform(Points[i], placement)], Radius));
    }
}
