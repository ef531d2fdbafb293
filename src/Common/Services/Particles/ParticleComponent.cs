using Korvani.Engine.Particles;

namespace Korvani.Common.Services.Particles;

/// <summary>The base of what adjusts a particle effect, by default the one on its own object.</summary>
public abstract class ParticleComponent : Behaviour
{
    public ParticleEmitter ParticleSystem { get => field ?? Require<ParticleEmitter>(); set; }

    /// <summary>False when the effect has no burst.</summary>
    protected bool TrySetFirstBurst(float count)
    {
        if (ParticleSystem.Bursts is not [var first, .. var others])
            return false;
        ParticleSystem.Bursts = [first with { Count = (int)count }, .. others];
        return true;
    }
}
