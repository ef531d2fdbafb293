using Korvani.Engine.Drawing;

namespace Korvani.Common.Services.Particles;

/// <summary>Gives an effect the colour of a sprite.</summary>
public sealed class ParticleColorFromSpriteRenderer : ParticleComponent
{
    public required SpriteRenderer SpriteRenderer { get; set; }

    public void GetColorFromSpriteRenderer() => ParticleSystem.Colors = [SpriteRenderer.Color];
}
