/*
 * Moves a shadow about the stage for the code that holds it: sets its drawing order, plays its
 * puff and walks it off. MoveOffScreen wraps the walk in the walking animation and then turns the
 * object off, so it must be made active again before it can be seen.
 */
namespace Korvani.Episodes.E12.ShadowHunt;

/// <summary>The shadow of one visitor, standing in a spotlight. It moves as its visitor does, and leaves with it.</summary>
public sealed class ShadowHuntShadowController : BaseBehaviour
{
    public required Transform OffscreenPosition { get; set; }

    public int TimeToMoveToShadow { get; set; } = 2;

    public required ParticleEmitter PoofParticleSystem { get; set; }

    public required SortingGroup SortingGroup { get; set; }

    public required Animator ShadowAnimator { get; set; }

    public required ShadowHuntShadow3DCollider ThreeDCollider { get; set; }

    public required ShadowHuntInteractableDeactivator Deactivator { get; set; }

    public void SetSortingGroupSortingOrder(int order) => SortingGroup.SortingOrder = order;

    public void PlayPoofParticle() => PoofParticleSystem.Play();

    public async Task MoveOffScreen(CancellationToken token)
    {
        // The walk gets one token that ends with either the caller's token or this object's
        // Lifetime.
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(token, Lifetime);
        ShadowAnimator.SetBool(PuppetMoves.Walking, true);
        await ShadowHuntMoves.Walk(Transform, () => OffscreenPosition.Position, TimeToMoveToShadow, linked.Token);
        ShadowAnimator.SetBool(PuppetMoves.Walking, false);
        SceneObject.SetActive(false);
    }
}
