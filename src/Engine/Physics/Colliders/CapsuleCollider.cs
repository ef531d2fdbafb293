namespace Korvani.Engine.Physics;

/// <summary>A box whose two shorter sides are half circles.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size { get; set => Change(ref field, value); } = new(1, 2);

    internal override void AddPieces(StructList<ConvexPiece> pieces, Matrix3x2 placement)
    {
        var half = Size * ScaleOf(placement) / 2;
        var radius = MathF.Min(half.X, half.Y);
        var axis = Vector2.TransformNormal(half.X > half.Y ? Vector2.UnitX : Vector2.UnitY, placement).Normalized();
        var reach = axis * (MathF.Max(half.X, half.Y) - radius);
        pieces.Add(new ConvexPiece([placement.Translation - reach, placement.Translation + reach], radius));
    }
}
