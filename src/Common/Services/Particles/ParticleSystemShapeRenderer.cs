/*
 * Compares the sprite's size with the last one seen in each update and, when it differs, refits
 * the emitter's shape, offset and amount. Scale and position are read only then, so a change in
 * them alone has no effect until the size changes too.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Particles;

namespace Korvani.Common.Services.Particles;

/// <summary>Keeps an effect's shape and amount fitted to a sliced or tiled sprite.</summary>
public sealed class ParticleSystemShapeRenderer : ParticleComponent
{
    /// <summary>
    /// The size last handled. It starts at zero, so a sprite of any real size is fitted in the
    /// first update.
    /// </summary>
    private Vector2 _sizeChecker;

    public required SpriteRenderer SpriteRenderer { get; set; }
    public float EdgeOffsetX { get; set; } = 3.25f;
    public float EdgeOffsetY { get; set; } = 3.25f;
    public float ParticleCountMultiplier { get; set; } = 2.5f;

    /// <summary>
    /// This can only switch the sprite off: one that is already disabled stays so.
    /// </summary>
    protected override void OnCreate() => SpriteRenderer.Enabled &= ParticleSystem.PlayOnEnable;

    protected override void OnUpdate()
    {
        if (SpriteRenderer.Size.IsNear(_sizeChecker))
            return;
        // Stored before the draw mode is checked, so that the warning below comes once for each
        // new size and not in every frame.
        _sizeChecker = SpriteRenderer.Size;
        if (SpriteRenderer.DrawMode == SpriteDrawMode.Simple)
        {
            KorLogger.LogWarning(this, "Sprite Renderer Draw Mode set to 'Simple'. Particle scaling will not work.");
            return;
        }

        if (ParticleSystem.Shape.Kind is not (EmitterShapeKind.RectangleEdge or EmitterShapeKind.Rectangle))
            KorLogger.LogWarning(
                this, "Particle System Shape Module not set to 'BoxEdge' or 'Rectangle'. Scaling might not work as intended.");

        // A 10 by 6 sprite at scale 1 with the default offsets gives 6.75 by 2.75.
        var size = SpriteRenderer.Size * SpriteRenderer.Transform.LocalScale.XY() - new Vector2(EdgeOffsetX, EdgeOffsetY);
        var offset = SpriteRenderer.Transform.Position - ParticleSystem.Transform.Position;
        ParticleSystem.Shape = ParticleSystem.Shape with { Size = size, Offset = offset.XY() };
        // An effect with a burst scales with the sides, one without scales its rate with the area.
        // For 6.75 by 2.75, that is a burst of 9.5 * 2.5 = 23.75, cut to 23, or a rate of about
        // 46.4.
        if (!TrySetFirstBurst((size.X + size.Y) * ParticleCountMultiplier))
            ParticleSystem.Rate = size.X * size.Y * ParticleCountMultiplier;
    }
}
