namespace Korvani.Common.Services.Particles;

/// <summary>Removes an effect's live particles when it is disabled.</summary>
public sealed class ParticleAutoKill : ParticleComponent
{
    protected override void OnDisable() => ParticleSystem.Clear();
}
