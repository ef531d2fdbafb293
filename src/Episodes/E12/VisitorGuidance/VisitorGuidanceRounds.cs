using Korvani.Common.Gameplay.Drawing.Lines;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E12.VisitorGuidance;

/// <summary>
/// The rounds: a visitor comes to the start of its walkway; the child draws links and taps the footprints; the visitor walks its way and
/// either finds its hat, puts it on and walks off, or meets a wrong thing, the chaos monster or a hole, and tries again from the start
/// with the links taken away. Five hats found win the game.
/// </summary>
public sealed class VisitorGuidanceRounds : BaseBehaviour
{
    public const string ChaosTag = "ChaosMonster";

    private const float Near = 0.3f;
    private const float Away = 12;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private Phase _phase = Phase.Idle;

    public enum Phase
    {
        Idle,
        Waiting,
        Walking,
        Judging,
    }

    public required VisitorGuidanceItemSpawner Spawner { get; set; }

    public required VisitorGuidanceLineChecker LineChecker { get; set; }

    public required VisitorGuidancePath Path { get; set; }

    public required IntVariable RoundIndex { get; set; }

    public required DrawLineRendererChain Lines { get; set; }

    /// <summary>The hedges of the scene: a line touching one that is switched on is refused.</summary>
    public required IReadOnlyList<Collider> Obstacles { get; set; }

    public required AudioPlayer RoundStart { get; set; }

    public required AudioPlayer Wrong { get; set; }

    public required AudioPlayer MonsterFound { get; set; }

    public required AudioPlayer Fell { get; set; }

    public required AudioPlayer HedgeTouched { get; set; }

    public required AudioPlayer Happy { get; set; }

    public required AudioPlayer AllHappy { get; set; }

    public EngineEvent OnWalkStarted { get; } = new();

    /// <summary>The visitor's walk ended at another thing than its hat, at the chaos monster or in a hole: a way chosen wrong.</summary>
    public EngineEvent OnWrongWay { get; } = new();

    public Phase CurrentPhase => _phase;

    /// <summary>The layout needs more links than the child has drawn.</summary>
    public bool NeedsLinks => Spawner.ActiveSetup is { } setup && LineChecker.CorrectLines.Count < setup.Solution.Count;

    public VisitorGuidanceMovement? Walker => Spawner.CurrentVisitor?.SceneObject.Get<VisitorGuidanceMovement>();

    /// <summary>Every round's found hat is a point, so the game needs as many points as it has rounds to be won at the last.</summary>
    public void Begin()
    {
        if (_scoreModel.MaxScore != Spawner.RoundSetups.Count)
            Log.Error($"Guide the visitors has {Spawner.RoundSetups.Count} rounds but needs {_scoreModel.MaxScore} points to be won.",
                this);
        foreach (var visitor in Spawner.Visitors)
        {
            var movement = visitor.SceneObject.Get<VisitorGuidanceMovement>()!;
            movement.OnStuck.AddListener(() => Arrived(movement), Lifetime);
        }

        StartRound();
    }

    /// <summary>The footprints: the visitor sets off along the way the links make.</summary>
    public void Go()
    {
        if (_phase != Phase.Waiting || Walker is not { } walker)
            return;
        _phase = Phase.Walking;
        walker.StartMovement();
        OnWalkStarted.Invoke();
    }

    /// <summary>A drawn line is judged; one that crosses a hedge that stands in this round is refused whatever else it does.</summary>
    public void JudgeLine(LineRendererChain line)
    {
        var hedge = line.Positions.Any(point => Obstacles.Any(obstacle => obstacle.IsActiveAndEnabled && Contains(obstacle.Bounds, point)));
        LineChecker.TouchedObstacle(hedge);
        LineChecker.CheckLine();
        if (hedge)
            HedgeTouched.PlayRandomAudio();
    }

    public void OnFallen()
    {
        if (_phase != Phase.Walking)
            return;
        _phase = Phase.Judging;
        Fell.PlayRandomAudio();
        OnWrongWay.Invoke();
        TryAgain(Lifetime).Forget();
    }

    private static bool Contains(Bounds bounds, Vector3 point) =>
        MathF.Abs(point.X - bounds.Center.X) <= bounds.Extents.X && MathF.Abs(point.Y - bounds.Center.Y) <= bounds.Extents.Y;

    private void StartRound()
    {
        ClearLinks();
        Spawner.SpawnItems();
        RoundStart.PlayRandomAudio();
        _phase = Phase.Waiting;
    }

    private void ClearLinks()
    {
        LineChecker.Reset();
        Path.ResetDrawnConnections();
        Path.ResetPassedPoints();
        Path.ResetCache();
    }

    private void Arrived(VisitorGuidanceMovement movement)
    {
        if (_phase != Phase.Walking || movement != Walker)
            return;
        _phase = Phase.Judging;
        var found = Spawner.ItemAnchor is { } anchor && Vector2.Distance(movement.Transform.Position.XY(), anchor.Position.XY()) < Near;
        if (found)
        {
            Found(movement, Lifetime).Forget();
            return;
        }

        movement.OnCollision();
        movement.Bump();
        var monster = Spawner.ChaosMonsterSpawned && Spawner.ItemAnchors.Any(other => other.ChildCount > 0
            && other.Children[0].SceneObject.Tag == ChaosTag
            && Vector2.Distance(movement.Transform.Position.XY(), other.Position.XY()) < Near);
        (monster ? MonsterFound : Wrong).PlayRandomAudio();
        OnWrongWay.Invoke();
        TryAgain(Lifetime).Forget();
    }

    private async Task Found(VisitorGuidanceMovement movement, CancellationToken token)
    {
        using var _ = _inputService.Suspend(forceMouseUp: true);
        movement.OnCollision();
        Spawner.CurrentVisitor!.PutOnClothes();
        Spawner.CurrentVisitor.DeactivateItem();
        movement.PositiveReaction();
        await Happy.PlayRandomAudioAsync(token);
        movement.EndPoint.Position = new Vector3(Away, movement.Transform.Position.Y, 0);
        movement.MoveToEndPoint();
        await Wait.Seconds(1.5f, token);
        _scoreModel.IncreaseScore();
        if (_scoreModel.HasWon)
        {
            AllHappy.PlayRandomAudio();
            return;
        }

        RoundIndex.RuntimeValue++;
        StartRound();
    }

    private async Task TryAgain(CancellationToken token)
    {
        await Wait.Seconds(1.2f, token);
        Spawner.ResetVisitorPosition();
        ClearLinks();
        await Wait.Seconds(Spawner.PositionResetDelaySeconds + 0.1f, token);
        Path.CreatePath();
        _phase = Phase.Waiting;
    }
}
