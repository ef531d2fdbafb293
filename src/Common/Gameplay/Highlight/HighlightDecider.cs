using Korvani.Engine.Particles;

namespace Korvani.Common.Gameplay.Highlight;

/// <summary>Holds the two highlights that a scene chooses between.</summary>
public sealed class HighlightDecider : Behaviour
{
    public required ParticleEmitter PositiveHighlight { get; set; }
    public required ParticleEmitter NegativeHighlight { get; set; }
}
