namespace Korvani.Episodes.E13.PredatorMaze;

/// <summary>A patch of grass in the maze: the prey that walks onto it eats it, and it gives its food to the bar.</summary>
public sealed class PredatorMazeGrassController : Behaviour, ITriggerEnter
{
    public int FoodValue { get; set; } = 2;

    public EngineEvent<int> OnPointsIncreased { get; } = new();

    /// <summary>Raised when it has been eaten, so that the scene can let it go.</summary>
    public EngineEvent OnEaten { get; } = new();

    public void IncreaseNumberOfPoints() => OnPointsIncreased.Invoke(FoodValue);

    public void OnTriggerEnter(Collider other)
    {
        if (!SceneObject.ActiveInHierarchy || other.SceneObject.Tag != PredatorMazeGameController.PlayerTag)
            return;
        IncreaseNumberOfPoints();
        OnEaten.Invoke();
        SceneObject.SetActive(false);
    }
}

/// <summary>The food bar: it fills step by step as the prey eats, and pulses when it is full.</summary>
public sealed class PredatorMazeUIBarController : Behaviour
{
    private float _shown;

    /// <summary>What grows with the bar, scaled along x from 0 to 1.</summary>
    public required Transform Fill { get; set; }

    public float BaseTimeToMoveSlider { get; set; } = 1;

    public Common.UI.Generic.Pulsate? Pulsate { get; set; }

    public int MaxPoints { get; private set; } = 1;

    public int CurrentPoints { get; private set; }

    public float Value => _shown;

    public void SetMaxPoints(int points) => MaxPoints = Math.Max(1, points);

    public void IncreaseCurrentPoints(int points)
    {
        CurrentPoints += points;
        if (CurrentPoints >= MaxPoints)
        {
            CurrentPoints = MaxPoints;
            Pulsate?.PulsateTimes(5);
        }

        AdjustSlider();
    }

    /// <summary>Moves the bar to the points from wherever it stands; a full bar takes the base time, step by step.</summary>
    public void AdjustSlider() => Slide((float)CurrentPoints / MaxPoints, BaseTimeToMoveSlider / MaxPoints, Lifetime).Forget();

    protected override void OnStart() => Show(0);

    private async Task Slide(float target, float duration, CancellationToken token)
    {
        var start = _shown;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.DeltaTime)
        {
            Show(start + Math.Clamp(elapsed / duration, 0, 1) * (target - start));
            await Wait.NextFrame(token);
        }

        Show(target);
    }

    private void Show(float value)
    {
        _shown = value;
        Fill.LocalScale = new Vector3(MathF.Max(0.001f, value), 1, 1);
    }
}

/// <summary>Where the prey starts in each maze: when the scene asks, it goes to one of the places of the maze that is shown.</summary>
public sealed class PredatorMazeSpawner : Behaviour
{
    public sealed record MazesAndSpawnPositions(SceneObject Maze, IReadOnlyList<Transform> SpawnPositions);

    public required IReadOnlyList<MazesAndSpawnPositions> Mazes { get; set; }

    public required Body Player { get; set; }

    public void SpawnPlayerInMaze()
    {
        foreach (var (maze, places) in Mazes)
        {
            if (maze.ActiveInHierarchy && places.Count > 0)
                Player.Position = Rng.Pick(places).Position.XY();
        }
    }
}
