using Korvani.Common.Pickups;
using Korvani.Episodes.MiniGames.JoyRide;

namespace Korvani.Episodes.E5.GatheringIdeas;

/// <summary>The ideas that may float in space, by kind, and the obstacles between them.</summary>
public sealed record GatheringIdeasSpawnCollection(PickupData[] Patterns, PickupData[] Clothes, PickupData[] Helpers,
    GatheringIdeasObstacle[] Obstacles);

/// <summary>Puts things at the spawn points: the first at the first point, the rest at the others in a random order.</summary>
public sealed class GatheringIdeasSpawnController : Behaviour
{
    private readonly EngineRandomNumberGenerator _random = new();
    private Transform[] _randomSpawnPoints = [];
    private int _spawnIndex;
    private bool _firstTaken;

    public required Transform FirstSpawn { get; set; }

    public required Transform[] SpawnPoints { get; set; }

    /// <summary>A copy of the template, placed at the next spawn point.</summary>
    public T SpawnObject<T>(T template) where T : Component
    {
        var at = GetNextSpawn();
        return template.SceneObject.Copy(at, active: true).Require<T>();
    }

    protected override void OnCreate() => _randomSpawnPoints = [.. SpawnPoints.OrderBy(_ => _random.GetInt())];

    private Transform GetNextSpawn()
    {
        if (!_firstTaken)
        {
            _firstTaken = true;
            return FirstSpawn;
        }

        if (_spawnIndex >= _randomSpawnPoints.Length)
            throw new ArgumentOutOfRangeException(nameof(_randomSpawnPoints), "Not enough spawnPoints");
        return _randomSpawnPoints[_spawnIndex++];
    }
}
