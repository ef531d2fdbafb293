using Korvani.Toolkit;

namespace Korvani.Episodes.E13.LifeCycle;

/// <summary>Brings eaten algae back, one at a time: a random one of those that are gone.</summary>
public sealed class LifeCycleAlgaeSpawner : Behaviour
{
    public required IReadOnlyList<SceneObject> AlgaeContainer { get; set; }

    /// <summary>Reactivates one eaten alga; with none eaten, nothing.</summary>
    public SceneObject? RespawnAlgae()
    {
        var gone = AlgaeContainer.Where(static alga => !alga.ActiveInHierarchy).ToList();
        if (gone.Count == 0)
            return null;
        var alga = gone.GetRandom();
        alga.SetActive(true);
        return alga;
    }
}
