namespace Korvani.Engine.Physics;

/// <summary>A rectangle, centred on the offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    internal override void AddPieces(StructList<ConvexPiece> pieces, Matrix3x2 placement) =>
        pieces.Add(ConvexPiece.Box(Vector2.Zero, Size, placement));
}
