/*
 * Finds the factory for a name and has it spawn and start a view, at once or after a delay that
 * ends with the given lifetime. Names must be unique among the factories, or the constructor
 * throws.
 */
using Korvani.Common.Enums;

namespace Korvani.Common.Services.Particles;

/// <summary>Plays short feedback effects by name, each on a fresh copy of its template.</summary>
public sealed class ParticleSystemService(IEnumerable<ParticleSystemView.Factory> factories, CancellationToken lifetime) : IInjectable
{
    private readonly Dictionary<ParticleEffectName, ParticleSystemView.Factory> _factories = factories.ToDictionary(each => each.Name);

    public void PlayParticleEffect(ParticleEffectName particleEffectName, Vector3 position, Vector3 scale, float delayInSeconds = 0)
    {
        // Only exactly zero plays within this call. A negative delay is raised to 0 but still
        // takes the asynchronous path.
        if (delayInSeconds == 0)
            Play();
        else
            AsyncTaskHelper.WaitAndDoAction(Math.Max(delayInSeconds, 0), Play, lifetime).Forget();

        // The lookup happens when the effect plays, so a name without a factory throws here, not
        // on construction.
        void Play() => _factories[particleEffectName].Create(new ParticleSystemDTO(particleEffectName, position, scale));
    }
}
