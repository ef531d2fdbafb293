namespace Korvani.Episodes.E12.ShadowHunt;

/// <summary>Something in the way on the stage: a visitor who walks into it bumps and steps back.</summary>
public sealed class ShadowHuntObstacleController : Behaviour
{
    public required Collider ThreeDCollider { get; set; }

    public required ParticleEmitter PoofParticleSystem { get; set; }

    public required ShadowHuntInteractableDeactivator Deactivator { get; set; }

    public void PlayPoofParticle() => PoofParticleSystem.Play();
}
