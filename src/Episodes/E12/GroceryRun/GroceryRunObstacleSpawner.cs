using Korvani.Common.Gameplay.AutoRunner;

namespace Korvani.Episodes.E12.GroceryRun;

/// <summary>
/// A place for an obstacle in a stretch of the shop: each time the stretch comes round it puts down one of its kinds at random, but
/// never a spill that the trolley rolls through after another one (<see cref="GroceryRunObstacleRow"/>).
/// </summary>
public sealed class GroceryRunObstacleSpawner : Behaviour
{
    private AutoRunnerObstacle? _currentObstacle;

    public required IReadOnlyList<SceneObject> ObstacleGroup { get; set; }

    /// <summary>What the spawners of one aisle share: whether the obstacle put down last lets the trolley through.</summary>
    public GroceryRunObstacleRow Row { get; set; } = new();

    public EngineEvent<AutoRunnerObstacle> OnBumpedIntoObstacle { get; } = new();

    protected override void OnEnable()
    {
        var kinds = Row.LastLetsThrough ? [.. ObstacleGroup.Where(kind => !GroceryRunObstacleRow.LetsThrough(kind))] : ObstacleGroup;
        var copy = kinds.GetRandom().Copy(Transform, active: true);
        GroceryRunScene.StepWithTheShelves(copy, Transform.Parent!);
        _currentObstacle = copy.Get<AutoRunnerObstacle>()!;
        Row.LastLetsThrough = GroceryRunObstacleRow.LetsThrough(copy);
        _currentObstacle.OnPlayerEntered.AddListener(OnBumpedIntoObstacle.Invoke);
    }

    protected override void OnDisable()
    {
        if (_currentObstacle is not null && _currentObstacle.SceneObject != null)
            _currentObstacle.SceneObject.Destroy();
        _currentObstacle = null;
    }
}

/// <summary>
/// The obstacles of one aisle in the order they are put down. A spill only slows the trolley, so that a run of spills alone would let
/// it roll on and gather every good on the floor with nobody playing; after a spill comes a crate or honey, which only a tap gets
/// past.
/// </summary>
public sealed class GroceryRunObstacleRow
{
    public bool LastLetsThrough { get; set; }

    public static bool LetsThrough(SceneObject obstacle) =>
        obstacle.Get<AutoRunnerObstacle>()?.ObstacleType == AutoRunnerObstacleType.Slowing;
}
