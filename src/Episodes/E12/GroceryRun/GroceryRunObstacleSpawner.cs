using Korvani.Common.Gameplay.AutoRunner;

namespace Korvani.Episodes.E12.GroceryRun;

/// <summary>A place for an obstacle in a stretch of the shop: each time the stretch comes round it puts down one of its kinds at random.</summary>
public sealed class GroceryRunObstacleSpawner : Behaviour
{
    private AutoRunnerObstacle? _currentObstacle;

    public required IReadOnlyList<SceneObject> ObstacleGroup { get; set; }

    public EngineEvent<AutoRunnerObstacle> OnBumpedIntoObstacle { get; } = new();

    protected override void OnEnable()
    {
        var copy = ObstacleGroup.GetRandom().Copy(Transform, active: true);
        _currentObstacle = copy.Get<AutoRunnerObstacle>()!;
        _currentObstacle.OnPlayerEntered.AddListener(OnBumpedIntoObstacle.Invoke);
    }

    protected override void OnDisable()
    {
        if (_currentObstacle is not null && _currentObstacle.SceneObject != null)
            _currentObstacle.SceneObject.Destroy();
        _currentObstacle = null;
    }
}
