namespace Korvani.Episodes.E13.LifeCycle;

/// <summary>Brings eaten algae back, one at a time: a random one of those that are gone, and none right by the tadpole.</summary>
public sealed class LifeCycleAlgaeSpawner : Behaviour
{
    public required IReadOnlyList<SceneObject> AlgaeContainer { get; set; }

    /// <summary>Whether an eaten alga lies further than <paramref name="distance"/> from the point, to come back there.</summary>
    public bool CanRespawnClearOf(Vector3 point, float distance) => Gone(point, distance).Any();

    /// <summary>
    /// Reactivates one eaten alga further than <paramref name="distance"/> from the point, where one is given; with none such, nothing.
    /// An alga that came back under a tadpole resting on its place would be eaten again and again, with nobody playing.
    /// </summary>
    public SceneObject? RespawnAlgae(Vector3 clearOf = default, float distance = -1)
    {
        var gone = Gone(clearOf, distance).ToList();
        if (gone.Count == 0)
            return null;
        var alga = gone.GetRandom();
        alga.SetActive(true);
        return alga;
    }

    private IEnumerable<SceneObject> Gone(Vector3 point, float distance) => AlgaeContainer.Where(alga =>
        !alga.ActiveInHierarchy && Vector2.Distance(alga.Transform.Position.XY(), point.XY()) > distance);
}
