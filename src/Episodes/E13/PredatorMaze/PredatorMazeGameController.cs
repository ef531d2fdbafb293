using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Visibility;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.MindfulMaze;

namespace Korvani.Episodes.E13.PredatorMaze;

/// <summary>
/// A hungry prey animal in a maze: it walks towards the held finger, and every patch of grass that it eats fills its food bar. A
/// predator roams the maze; the first time it shows, a warning is heard, and when it reaches the prey, the prey runs back to the start.
/// When the bar is full, the prey stops, a short celebration plays, and the game is won.
/// </summary>
public sealed class PredatorMazeGameController : BaseBehaviour
{
    public const string PlayerTag = "Player";

    /// <summary>How far from the animal the help's arrow stands, when the grass is further than twice that.</summary>
    public const float HelpArrowDistance = 5;

    private const float FrightSeconds = 2.5f;
    private const float FirstStepDistance = 0.5f;

    [Inject] private ScoreModel _scoreModel = null!;
    private List<VisibilityChecker> _predatorVisibilityCheckers = [];
    private CancellationTokenSource? _arrowCts;
    private Vector3 _start;
    private bool _wasPredatorSeen;
    private bool _hasWalked;
    private float _safeUntil;

    public required IReadOnlyList<PredatorMazeGrassController> GrassControllers { get; set; }

    public required PredatorMazeUIBarController UiBarController { get; set; }

    public required Transform PlayerTransform { get; set; }

    public int NumberOfPointsForWin { get; set; } = 10;

    public required Transform HelpArrowTransform { get; set; }

    public required TimelineDirector WinPlayable { get; set; }

    public required AudioPlayer PredatorFirstTimeSeenAudio { get; set; }

    public required MindfulMazeMovementController MovementController { get; set; }

    public required PredatorMazeSpawner Spawner { get; set; }

    public Animator? PlayerAnimator { get; set; }

    public AudioPlayer? EatPlayer { get; set; }

    public AudioPlayer? FrightPlayer { get; set; }

    public EngineEvent OnFirstSteps { get; } = new();

    public EngineEvent OnWon { get; } = new();

    public int CurrentPoints { get; private set; }

    public bool IsWinning { get; private set; }

    public bool HasWalked => _hasWalked;

    /// <summary>The nearest patch still growing, the first of the list on a tie; none once all are eaten.</summary>
    public PredatorMazeGrassController? NearestGrass => GrassControllers
        .Where(static grass => grass.SceneObject.ActiveInHierarchy)
        .MinBy(grass => Vector3.Distance(grass.Transform.Position, PlayerTransform.Position));

    public void IncreaseNumberOfPoints(int points)
    {
        if (IsWinning)
            return;
        CurrentPoints += points;
        UiBarController.IncreaseCurrentPoints(points);
        PlayerAnimator?.SetTrigger(PuppetMoves.Eat);
        EatPlayer?.PlayRandomAudio();
        if (CurrentPoints >= NumberOfPointsForWin)
            WinAsync(Lifetime).Forget();
    }

    /// <summary>The arrow beside the animal points to the nearest grass for a few seconds.</summary>
    public void InitShowHelpArrowForSeconds(float seconds)
    {
        StopShowingArrow();
        if (NearestGrass is not { } grass)
            return;
        _arrowCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        ShowArrow(grass.Transform.Position, seconds, _arrowCts.Token).Forget();
    }

    public void StopShowingArrow()
    {
        _arrowCts?.Cancel();
        _arrowCts = null;
        HelpArrowTransform.SceneObject.SetActive(false);
    }

    /// <summary>The warning, the first time the predator shows; never again.</summary>
    public void PlayPredatorFirstTimeSeenAudio()
    {
        if (_wasPredatorSeen)
            return;
        _wasPredatorSeen = true;
        PredatorFirstTimeSeenAudio.PlayRandomAudio();
    }

    public void EnablePredatorVisibilityCheckers() => _predatorVisibilityCheckers.ForEach(static checker => checker.Enabled = true);

    /// <summary>The predator has reached the prey: it takes fright and runs back to the start.</summary>
    public void Flee()
    {
        if (IsWinning || Time.Elapsed < _safeUntil)
            return;
        _safeUntil = Time.Elapsed + FrightSeconds;
        PlayerAnimator?.SetTrigger(PuppetMoves.Startle);
        FrightPlayer?.PlayRandomAudio();
        Spawner.SpawnPlayerInMaze();
    }

    /// <summary>Where the arrow stands for grass at that offset from the animal: halfway there when near, else at its distance.</summary>
    public static Vector2 ArrowOffset(Vector2 towardsGrass) =>
        towardsGrass.Length() <= 2 * HelpArrowDistance ? towardsGrass / 2 : Vector2.Normalize(towardsGrass) * HelpArrowDistance;

    protected override void OnStart()
    {
        UiBarController.SetMaxPoints(NumberOfPointsForWin);
        _predatorVisibilityCheckers = Scenes.FindAll<VisibilityChecker>();
        _start = PlayerTransform.Position;
        foreach (var grass in GrassControllers)
            grass.OnPointsIncreased.AddListener(IncreaseNumberOfPoints, Lifetime);
        HelpArrowTransform.SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (_hasWalked || Vector3.Distance(PlayerTransform.Position, _start) < FirstStepDistance)
            return;
        _hasWalked = true;
        OnFirstSteps.Invoke();
    }

    private async Task ShowArrow(Vector3 target, float seconds, CancellationToken token)
    {
        HelpArrowTransform.SceneObject.SetActive(true);
        try
        {
            for (var elapsed = 0f; elapsed < seconds && !token.IsCancellationRequested; elapsed += Time.DeltaTime)
            {
                var towards = (target - PlayerTransform.Position).XY();
                var at = PlayerTransform.Position.XY() + ArrowOffset(towards);
                HelpArrowTransform.Position = at.ToVector3(PlayerTransform.Position.Z);
                HelpArrowTransform.Rotation = Rotations.AroundZ(MathF.Atan2(-towards.X, towards.Y) * 180 / MathF.PI);
                await Wait.NextFrame(token);
            }
        }
        finally
        {
            if (!token.IsCancellationRequested)
                HelpArrowTransform.SceneObject.SetActive(false);
        }
    }

    private async Task WinAsync(CancellationToken token)
    {
        IsWinning = true;
        StopShowingArrow();
        MovementController.SetWalkingCondition(false);
        MovementController.Enabled = false;
        PlayerAnimator?.SetTrigger(PuppetMoves.PositiveReaction);
        OnWon.Invoke();
        WinPlayable.Play();
        await Wait.Seconds(WinPlayable.Duration, token);
        _scoreModel.SetScoreToMax();
    }
}
