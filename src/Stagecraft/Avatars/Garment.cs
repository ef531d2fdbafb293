using Korvani.Common.Enums;

namespace Korvani.Stagecraft.Avatars;

/// <summary>
/// A picture for one slot of the avatar. All are drawn on one sheet, on which the child stands at the origin: the head is around
/// (0, -280), the shoulders at y = -185, the hands at (±86, -108). Its name is a key in the savegame.
/// </summary>
public sealed record Garment(SpriteResolverType Slot, Sprite Sprite, bool HasShoes = false)
{
    private const float RimWidth = 7;
    private const int RimSteps = 12;

    public string Name => Sprite.Name;

    /// <summary>With a bright rim, as it is worn just after it was won.</summary>
    public Sprite Outlined => field ??= DrawOutlined();

    /// <summary>Leaves out the cached outline, which would change a garment's hash while it is a key.</summary>
    public bool Equals(Garment? other) => other is not null && (Slot, Sprite, HasShoes) == (other.Slot, other.Sprite, other.HasShoes);

    public override int GetHashCode() => HashCode.Combine(Slot, Sprite, HasShoes);

    private Sprite DrawOutlined()
    {
        var size = Sprite.Size * Sprite.DefaultPixelsPerUnit;
        var corner = -size * new Vector2(Sprite.Pivot.X, 1 - Sprite.Pivot.Y);
        var (middle, from, to) = (corner + size / 2, corner - new Vector2(RimWidth), corner + size + new Vector2(RimWidth));
        void Draw(Sketch pen, Vector2 at) => pen.Picture(Sprite, at.X, at.Y, MathF.Max(size.X, size.Y));

        return Sketch.Within($"{Name}_outlined", from.X, from.Y, to.X, to.Y, pen =>
        {
            pen.Hazed(Color.White, rim => Array.ForEach(Places.Ring(RimSteps, middle, RimWidth), at => Draw(rim, at)));
            Draw(pen, middle);
        });
    }
}
