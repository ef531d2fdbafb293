using Korvani.Engine.Particles;

namespace Korvani.Toolkit.Particles;

/// <summary>Gives several particle effects one random seed, so that they differ from play to play but move alike.</summary>
public sealed class ParticleSystemSeedRandomizer : Behaviour
{
    private const int SeedCount = 50000;

    public List<ParticleEmitter> ParticleSystems { get; set; } = [];

    public void RandomizeSeed()
    {
        var seed = Rng.Range(0, SeedCount);
        ParticleSystems.ForEach(system => system.Seed = seed);
    }

    public void RandomizeSeedAndPlay()
    {
        RandomizeSeed();
        foreach (var system in ParticleSystems)
        {
            system.Stop(clear: true);
            system.Play();
        }
    }
}
