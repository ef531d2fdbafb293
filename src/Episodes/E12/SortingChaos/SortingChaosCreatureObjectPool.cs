
namespace Korvani.Episodes.E12.SortingChaos;

/// <summary>The creatures made in advance; one is free while it is switched off.</summary>
public sealed class SortingChaosCreatureObjectPool : Behaviour
{
    private readonly EngineRandomNumberGenerator _random = new();

    public required IReadOnlyList<SortingChaosVisitorController> Visitors { get; set; }

    public required IReadOnlyList<SortingChaosChaosMonsterController> ChaosMonsters { get; set; }

    /// <summary>
    /// A sorted creature keeps its object until its room overflows, so every arrival of one kind may need an object of its own: a
    /// pool smaller than the arrivals could run dry below the winning count.
    /// </summary>
    public bool CanServe(int arrivals) => Visitors.Count >= arrivals && ChaosMonsters.Count >= arrivals;

    public SortingChaosVisitorController? GetPooledVisitor() => Free(Visitors);

    public SortingChaosChaosMonsterController? GetPooledChaosMonster() => Free(ChaosMonsters);

    protected override void OnStart()
    {
        foreach (var creature in Visitors.Cast<SortingChaosCreatureController>().Concat(ChaosMonsters))
            creature.SceneObject.SetActive(false);
    }

    private T? Free<T>(IReadOnlyList<T> creatures) where T : SortingChaosCreatureController
    {
        var shuffled = creatures.ToList();
        shuffled.FisherYatesShuffle(_random);
        return shuffled.FirstOrDefault(creature => !creature.SceneObject.ActiveInHierarchy);
    }
}
