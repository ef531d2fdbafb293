/*
 * Reads the rectangle's size once on start, gives it to the emitter if its shape is a rectangle
 * edge, and sets the first burst in proportion to width plus height. Later changes of the
 * rectangle are not followed.
 */
using Korvani.Engine.Particles;
using Korvani.Engine.UI;

namespace Korvani.Common.Services.Particles;

/// <summary>Fits an effect to the edge of a rectangle.</summary>
public sealed class ParticleShapeUIRect : ParticleComponent
{
    public UiRect RectTransform { get => field ?? Require<UiRect>(); set; }
    public float ParticleCountMultiplier { get; set; } = 0.05f;

    protected override void OnStart()
    {
        var size = RectTransform.Size;
        if (ParticleSystem.Shape.Kind == EmitterShapeKind.RectangleEdge)
            ParticleSystem.Shape = ParticleSystem.Shape with { Size = size };
        else
            KorLogger.LogWarning(this, "Particle System shape type not set to 'BoxEdge'.");
        // At the default multiplier, 300 by 100 gives (300 + 100) * 0.05 = 20 particles. A zero
        // size leaves the burst as it was.
        if (size != Vector2.Zero)
            TrySetFirstBurst((size.X + size.Y) * ParticleCountMultiplier);
    }
}
