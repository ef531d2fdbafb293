namespace Korvani.Engine.Physics;

/// <summary>A circle. Scaled unevenly it stays round and takes the larger scale.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override void AddPieces(StructList<ConvexPiece> pieces, Matrix3x2 placement)
    {
        var scale = ScaleOf(placement);
        pieces.Add(new ConvexPiece([placement.Translation], Radius * MathF.Max(scale.X, scale.Y)));
    }
}
