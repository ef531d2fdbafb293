/*
 * Plays, stops, pauses or clears the effects in a list, which OnValidate fills from the objects
 * below if it is empty. Each call goes through MatchingParticleSystems, where a null or empty id
 * selects all effects, and an unknown one selects none and so does nothing. Several entries may
 * share a name and then act together.
 */
using Korvani.Engine.Particles;

namespace Korvani.Toolkit.Particles;

/// <summary>Controls the particle effects below its object, all at once or by name, with calls that clip events can make.</summary>
public sealed class AnimatorParticlesController : Behaviour
{
    /// <summary>Left empty, it is filled with the topmost effects below the object, under their objects' names.</summary>
    public List<Particles> ParticleSystems { get; set; } = [];

    public void PlayParticleSystemsAll() => PlayParticleSystems(null);

    public void PlayParticleSystems(string? id) => MatchingParticleSystems(id).ForEach(system => system.Play());

    public void StopParticleSystemsAll() => StopParticleSystems(null);

    public void StopParticleSystems(string? id) => MatchingParticleSystems(id).ForEach(system => system.Stop());

    public void PauseParticleSystemsAll() => PauseParticleSystems(null);

    public void PauseParticleSystems(string? id) => MatchingParticleSystems(id).ForEach(system => system.Pause());

    public void ClearParticleSystemsAll() => ClearParticleSystems(null);

    public void ClearParticleSystems(string? id) => MatchingParticleSystems(id).ForEach(system => system.Clear());

    protected override void OnValidate()
    {
        if (ParticleSystems.Count == 0)
            ParticleSystems = [.. EffectsBelow(Transform)];
    }

    /// <summary>
    /// The search doesn't go below a child that has an emitter, so effects nested under it are not
    /// listed.
    /// </summary>
    private static IEnumerable<Particles> EffectsBelow(Transform parent) => parent.Children.SelectMany(child =>
        child.Get<ParticleEmitter>() is { } system ? [new Particles(child.Name, system)] : EffectsBelow(child));

    /// <summary>
    /// Ids are stored in lower case, so lowering the argument makes the match ignore case. Entries
    /// without an emitter are skipped.
    /// </summary>
    private List<ParticleEmitter> MatchingParticleSystems(string? id) =>
    [
        .. ParticleSystems
            .Where(entry => entry.ParticleSystem != null && (string.IsNullOrEmpty(id) || entry.ID == id.ToLowerInvariant()))
            .Select(entry => entry.ParticleSystem),
    ];

    public readonly record struct Particles(string ID, ParticleEmitter ParticleSystem)
    {
        /// <summary>
        /// Replaces the property that the record would generate, so that the id is lowered on
        /// construction.
        /// </summary>
        public string ID { get; } = ID.ToLowerInvariant();
    }
}
