namespace Korvani.Episodes.E202.PaddleRide;

/// <summary>Lays out one row: one or two obstacles on different ones of the river's three lanes, far ahead of the boat.</summary>
public sealed class PaddleRideSpawnStrategy : Behaviour
{
    private readonly IRandomNumberGenerator _random = new EngineRandomNumberGenerator();

    public required PaddleRideObstacle[] Prefabs { get; set; }

    /// <summary>How often, from 0 to 1, a row has two obstacles.</summary>
    public float ChanceOfTwoObstacles { get; set; }

    /// <summary>The z where new obstacles appear.</summary>
    public float SpawnDistance { get; set; } = 10;

    /// <summary>The distance across between two lanes.</summary>
    public float SpawnWidthOffset { get; set; } = 5;

    /// <summary>Where the obstacles go; the river's place in the world. Their place is counted from it.</summary>
    public Transform? Root { get; set; }

    public PaddleRideObstacle[] Spawn()
    {
        List<float> lanes = [-SpawnWidthOffset, 0, SpawnWidthOffset];
        var count = _random.GetFloat() < ChanceOfTwoObstacles ? 2 : 1;
        while (lanes.Count > count)
            lanes.RemoveAt(_random.GetInt(lanes.Count));

        return [.. lanes.Select(x =>
        {
            var obstacle = Prefabs.GetRandom(_random).Copy(Root, active: true);
            obstacle.Transform.LocalPosition = new Vector3(x, 0, SpawnDistance);
            obstacle.Transform.LocalRotation = Quaternion.Identity;
            return obstacle;
        })];
    }
}
