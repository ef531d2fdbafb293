using Korvani.Engine.Particles;

namespace Korvani.Common.Gameplay.Spawning;

/// <summary>Switches the emission of its object's particles; those under way live on.</summary>
public sealed class SetParticleEmitterState : Behaviour
{
    public void SetEmitterState(bool enabled) => Require<ParticleEmitter>().EmissionEnabled = enabled;
}
