namespace Korvani.Episodes.E12.SortingChaos;

/// <summary>A visitor, who belongs in the red room. A visitor and a chaos monster who walk into each other both stumble.</summary>
public sealed class SortingChaosVisitorController : SortingChaosCreatureController, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<SortingChaosChaosMonsterController>() is not { } monster || !CanBump || !monster.CanBump)
            return;
        PlayBumpingAnimationAsync(Lifetime).Forget();
        monster.PlayBumpingAnimationAsync(Lifetime).Forget();
    }
}
