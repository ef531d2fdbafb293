namespace Korvani.Common.Services.Particles;

/// <summary>Lets events switch an effect's looping, and wait for its last particle.</summary>
public sealed class ParticleSystemHelper : ParticleComponent
{
    public EngineEvent OnLastParticleDied { get; } = new();

    public void SetLoop(bool loop) => ParticleSystem.Loop = loop;

    public void TriggerLastParticleEvent() => WaitForLastParticle().Forget();

    private async Task WaitForLastParticle()
    {
        await Wait.While(() => ParticleSystem.IsAlive, Lifetime);
        OnLastParticleDied.Invoke();
    }
}
