using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E11.RebuildClock;

/// <summary>A place of the broken clock and the part that belongs in it.</summary>
public sealed record RebuildClockInteractablePair(RebuildClockGoalBox DraggableGoalBox, RebuildClockScoreDraggable ScoreDraggable)
{
    public string InspectorName => DraggableGoalBox.Title;
}

/// <summary>A place of the clock that takes only its own part; Tinky fixes it in, and every so often her friend does.</summary>
public sealed class RebuildClockGoalBox : DraggableGoalBox
{
    public required string Title { get; set; }

    /// <summary>What the place shows once repaired.</summary>
    public required SceneObject Repaired { get; set; }

    public required SceneObject Ghost { get; set; }

    /// <summary>Tinky hammers the part in.</summary>
    public required AudioPlayer FixSound { get; set; }

    /// <summary>Her friend's turn: the part goes in by magic.</summary>
    public required AudioPlayer HelperFixSound { get; set; }

    /// <summary>Every this many repairs the friend's turn comes instead of Tinky's; 0 never.</summary>
    public int HelperFixPlayableInterval { get; set; } = 3;

    public EngineEvent ReplaceEvent { get; } = new();

    public EngineEvent ReplaceEndEvent { get; } = new();

    public EngineEvent HelperRepair { get; } = new();

    [NotCopied]
    public RebuildClockScoreDraggable? CorrectScoreDraggable { get; private set; }

    public void Initialize(RebuildClockScoreDraggable correctDraggable)
    {
        CorrectScoreDraggable = correctDraggable;
        ScoringColliders = [correctDraggable.ScoreCollider];
        IsGoalActive = true;
    }

    /// <summary>Whether the repair after <paramref name="score"/> earlier ones is the friend's.</summary>
    public static bool IsHelperTurn(int score, int interval) => interval > 0 && (score + 1) % interval == 0;

    public async Task OnGoalCompleted(int score, CancellationToken token)
    {
        IsGoalActive = false;
        var helper = IsHelperTurn(score, HelperFixPlayableInterval);
        if (helper)
            HelperRepair.Invoke();
        else
            ReplaceEvent.Invoke();
        CorrectScoreDraggable?.SceneObject.SetActive(false);
        Ghost.SetActive(false);
        Repaired.SetActive(true);
        await (helper ? HelperFixSound : FixSound).PlayRandomAudioAsync(token);
        if (!helper)
            ReplaceEndEvent.Invoke();
    }
}

/// <summary>A part that the child carries to its place; let go anywhere else, it flies home.</summary>
public sealed class RebuildClockScoreDraggable : ScoreDraggableComponent
{
    private CancellationTokenSource? _moveCts;
    private RebuildClockController? _gameController;

    public float MoveSpawnPositionDuration { get; set; } = 0.5f;

    public AudioPlayer? WrongActionAudio { get; set; }

    [NotCopied]
    public Vector3 SpawnPosition { get; private set; }

    public void Initialize(RebuildClockController gameController, Vector3 spawnPosition)
    {
        _gameController = gameController;
        SpawnPosition = spawnPosition;
        Transform.Position = spawnPosition;
        SetInitialPosition();
        OnDragStart.AddListener(HandleDragStart, Lifetime);
        OnDragEnd.AddListener(() => CheckForGoals(false), Lifetime);
        OnScoreFail.AddListener(OnWrongAction, Lifetime);
        OnScoreFail.AddListener(MoveToSpawnPosition, Lifetime);
        OnMiss.AddListener(MoveToSpawnPosition, Lifetime);
    }

    public void HandleDragStart() => AsyncTaskHelper.RefreshTokenSource(ref _moveCts, Lifetime);

    public void OnWrongAction()
    {
        if (WrongActionAudio is null)
        {
            _gameController?.OnWrongAction();
            return;
        }

        WrongActionAudio.PlayRandomAudio();
        _gameController?.OnWrongDrop.Invoke();
    }

    public void MoveToSpawnPosition()
    {
        _moveCts ??= CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        MoveToSpawnPositionAsync(_moveCts.Token).Forget();
    }

    public Task MoveToSpawnPositionAsync(CancellationToken token) =>
        Tweens.To(Transform, () => Transform.Position, at => Transform.Position = at, SpawnPosition, MoveSpawnPositionDuration)
            .WaitAsync(token);

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _moveCts);
}
