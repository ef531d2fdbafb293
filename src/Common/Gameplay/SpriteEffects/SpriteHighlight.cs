using Korvani.Engine.Drawing;
using Korvani.Engine.Particles;
using SkiaSharp;

namespace Korvani.Common.Gameplay.SpriteEffects;

/// <summary>Fits a mask and a shine of particles, which crosses it from one corner, to a sprite.</summary>
public sealed class SpriteHighlight : Behaviour
{
    private const float ExtraLifetime = 0.15f;

    public required ParticleEmitter ParticleSystem { get; set; }
    public required SpriteMask Mask { get; set; }
    public SpriteRenderer? Renderer { get; set; }
    public float Thickness { get; set; } = 0.5f;
    public float Speed { get; set; } = 2;

    public void SetSpriteRenderer(SpriteRenderer renderer) => Renderer = renderer;

    public void SetupSpriteHighlight()
    {
        if (Renderer == null)
            KorLogger.LogWarning(this, "Fix missing references!");
        else if (Renderer.Sprite is not { } sprite)
            KorLogger.LogError(this, "No sprite found in renderer!");
        else
            Fit(sprite, Renderer.Transform);
    }

    private void Fit(Sprite sprite, Transform place)
    {
        Mask.Sprite = sprite;
        Mask.Transform.LocalScale = place.LocalScale;
        if (Mask.Transform.LossyScale is { X: 0 } or { Y: 0 } or { Z: 0 })
            KorLogger.LogError(this, "Mask scale is 0.");
        Mask.Transform.Rotation = place.Rotation;
        Mask.Transform.Position = place.Position;

        var diagonal = sprite.Size.Length();
        ParticleSystem.Transform.Position = place.Position;
        ParticleSystem.Transform.Rotation = Quaternion.Identity;
        ParticleSystem.Shape = ParticleSystem.Shape with { Offset = -sprite.Size / 2 };
        ParticleSystem.ParticleLifetime = diagonal / Speed + ExtraLifetime;
        ParticleSystem.Speed = Speed;
        ParticleSystem.Direction = ParticleSystem.Angle = sprite.Size.Heading();

        // Particles have one size, so the band's thickness lies in its picture. It is painted, not written as SVG, as the band's width
        // is the sprite's own: a picture of SVG made as the game runs has no recording, and would load the SVG reader.
        var band = SKRect.Create(50 - 50 * Thickness / diagonal, 0, 100 * Thickness / diagonal, 100);
        ParticleSystem.Sprites = [Sprite.FromPainter("Shine", 100, 100, canvas =>
        {
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawRect(band, white);
        })];
        ParticleSystem.Size = diagonal;
    }
}
