/*
 * Plays one copy of an effect template and destroys its object afterwards. Factory copies the
 * template under a common parent and calls OnSpawned, which places the copy and starts its
 * emitter. Dispose follows when the emitter stops or when DisposeAfterSeconds has passed,
 * whichever comes first.
 */
using Korvani.Common.Enums;
using Korvani.Engine.Particles;

namespace Korvani.Common.Services.Particles;

/// <summary>One played effect, which removes itself when it is over.</summary>
public class ParticleSystemView : Behaviour, IDisposable
{
    public ParticleEmitter ParticleSystem { get => field ?? Require<ParticleEmitter>(); set; }

    /// <summary>Zero leaves it to the effect's own end.</summary>
    public float DisposeAfterSeconds { get; set; }

    public void OnSpawned(ParticleSystemDTO dto)
    {
        Transform.Position = dto.Position;
        Transform.LocalScale = dto.Scale;
        // Subscribed before Play, so that even an immediate stop is noticed.
        ParticleSystem.OnStopped.AddListener(Dispose);
        ParticleSystem.Play();
        if (DisposeAfterSeconds > 0)
            Wait.Then(DisposeAfterSeconds, Dispose, Lifetime);
    }

    public virtual void Dispose() => SceneObject.Destroy();

    public sealed class Factory(ParticleEffectName name, SceneObject template, Transform parent)
    {
        public ParticleEffectName Name => name;

        /// <summary>
        /// Templates are inactive, so the copy has to be activated. The template must carry a
        /// ParticleSystemView.
        /// </summary>
        public void Create(ParticleSystemDTO dto) => template.Copy(parent, active: true).Require<ParticleSystemView>().OnSpawned(dto);
    }
}
