using Korvani.Engine.Drawing;

namespace Korvani.Common.Avatar;

/// <summary>A look for an avatar: a rim around its parts and, on its button, a glow behind it.</summary>
public sealed record AvatarMaterial(Color Outline, bool Shines = false)
{
    public void ApplyTo(SpriteRenderer renderer) => (renderer.OutlineColor, renderer.OutlineAlpha) = (Outline, 1);
}
