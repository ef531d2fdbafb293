namespace Korvani.Episodes.E12.ShadowHunt;

/// <summary>Makes a shadow or an obstacle vanish, in a puff of smoke or at once, and readies it for its next appearance.</summary>
public sealed class ShadowHuntInteractableDeactivator : Behaviour
{
    private const float PuffDuration = 0.6f;

    /// <summary>The pictures that the puff hides.</summary>
    public required IReadOnlyList<SpriteRenderer> SpriteRenderers { get; set; }

    public required ParticleEmitter PoofParticleSystem { get; set; }

    public IReadOnlyList<SceneObject> ExtraSceneObjects { get; set; } = [];

    public async Task DeactivateSceneObject(bool withPoofCloud, CancellationToken token, ShadowHuntShadow3DCollider? shadowCollider,
        Collider? collider)
    {
        if (withPoofCloud && SceneObject.ActiveInHierarchy)
        {
            Show(false);
            PoofParticleSystem.Play();
            await Wait.Seconds(PuffDuration, token);
        }

        SceneObject.SetActive(false);
        Show(true);
        shadowCollider?.SceneObject.SetActive(false);
        collider?.SceneObject.SetActive(false);
    }

    private void Show(bool shown)
    {
        foreach (var extra in ExtraSceneObjects)
            extra.SetActive(shown);
        foreach (var renderer in SpriteRenderers)
            renderer.Enabled = shown;
    }
}
