namespace Korvani.Episodes.E12.SortingChaos;

/// <summary>A room, or a walking area within one: drops are judged by whether its box holds a point, and walks aim
/// at points inside it.</summary>
public sealed class SortingChaosArea : Behaviour
{
    public required BoxCollider AreaCollider { get; set; }

    /// <summary>In order of arrival, the longest-staying first.</summary>
    public List<SortingChaosCreatureController> CreaturesInArea { get; } = [];

    public EngineEvent OnCreatureAdded { get; } = new();

    public int NumberOfCreaturesInArea => CreaturesInArea.Count;

    public bool Holds(Vector2 point) => AreaCollider.Contains(point);

    public void AddCreatureToArea(SortingChaosCreatureController creature)
    {
        CreaturesInArea.Add(creature);
        OnCreatureAdded.Invoke();
    }

    public void RemoveCreatureFromArea(SortingChaosCreatureController creature) => CreaturesInArea.Remove(creature);
}
