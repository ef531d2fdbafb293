using Korvani.Episodes.MiniGames.Pipes;

namespace Korvani.Episodes.E4.Pipes;

/// <summary>
/// One puzzle of pipes: when its start button is pressed, water runs from the initial part through every open branch at once, part by
/// part at the pace of their fill animations, until it reaches a success or failure part or comes to a stop. After a failure it drains.
/// </summary>
public sealed class PipeSystem : Behaviour
{
    private const string LoopError = "PipeSystem contains a loop and is visiting part {0} for the second time!";

    private readonly HashSet<PipePart> _cachedParts = [];
    private readonly HashSet<PipePart> _filledParts = [];
    private readonly List<PipeGameBlocker> _blockers = [];
    private Subject<Unit> _onSystemRunStart = null!;
    private Subject<PipeSystemResult> _onSystemRunEnd = null!;
    private CancellationToken _cancellationToken;
    private int _partsThatAreBeingFilled;

    // The water flows; the run itself lasts until its end is told, a little longer.
    private bool _isRunning;
    private bool _isInRun;
    private PipeSystemResult _result;

    /// <summary>The system's root; its own transform when unset.</summary>
    public Transform ParentTransform { get => field ?? Transform; set; }

    /// <summary>Shown while the system cannot be operated.</summary>
    public SceneObject? StartButtonNonInteractiveIndicator { get; set; }

    public required PipePart InitialPipePart { get; set; }

    public Observable<Unit> OnSystemRunStart => _onSystemRunStart;

    public Observable<PipeSystemResult> OnSystemRunEnd => _onSystemRunEnd;

    public IReadOnlyList<PipeGameBlocker> Blockers => _blockers;

    public bool IsRunning => _isInRun;

    /// <summary>The water reached the goal. The system keeps it, and its button does nothing more.</summary>
    public bool IsSolved { get; private set; }

    public Vector3 Position
    {
        get => ParentTransform.Position;
        set => ParentTransform.Position = value;
    }

    /// <summary>Bound to the start button.</summary>
    public void RunPipeSystem()
    {
        if (_isRunning)
            Log.Error("Tried to run pipeSystem while it is still running!", this);
        if (_isInRun || IsSolved)
            return;

        _filledParts.Clear();
        _cachedParts.Clear();
        (_isRunning, _isInRun, _result, _partsThatAreBeingFilled) = (true, true, PipeSystemResult.NaturalFailure, 0);
        _onSystemRunStart.OnNext(Unit.Default);
        FillAsync(InitialPipePart).Forget();
        FinishAsync().Forget();
    }

    /// <summary>The first blocker that is not yet right, leaving out remote gates, which nobody can set.</summary>
    public PipeGameBlocker? GetFirstIncorrectBlocker() =>
        _blockers.Find(blocker => !blocker.IsCorrectState.Value && blocker.GetType() != typeof(PipeGameRemoteGateBlocker));

    public void ShowSystemAsNonInteractable(bool show)
    {
        StartButtonNonInteractiveIndicator?.SetActive(show);
        foreach (var blocker in _blockers)
            blocker.ShowAsNonInteractable(show);
    }

    /// <summary>The water of the last run stays where it is, and no part counts as filling any more.</summary>
    public void Deactivate()
    {
        foreach (var part in _filledParts)
            part.Deactivate();
    }

    /// <summary>Links every part to its successors, breadth first; with <paramref name="setPosition"/> each is
    /// snapped to the one before.</summary>
    public void SetAllPipeConnections(bool setPosition)
    {
        HashSet<PipePart> visited = [];
        Queue<PipePart> queue = new([InitialPipePart]);
        while (queue.TryDequeue(out var part))
        {
            visited.Add(part);
            part.SetPipeConnections(setPosition);
            foreach (var next in part.OutputConnections.Select(connection => connection.ConnectedPipe!))
            {
                if (visited.Contains(next))
                {
                    Log.Error(string.Format(LoopError, next), this);
                    return;
                }

                queue.Enqueue(next);
            }
        }
    }

    protected override void OnCreate()
    {
        _onSystemRunStart = new Subject<Unit>().AddTo(Lifetime);
        _onSystemRunEnd = new Subject<PipeSystemResult>().AddTo(Lifetime);
        _cancellationToken = Lifetime;
    }

    protected override void OnStart() => CollectBlockers(InitialPipePart, []);

    private void CollectBlockers(PipePart part, HashSet<PipePart> visited)
    {
        if (!visited.Add(part))
        {
            Log.Error(string.Format(LoopError, part), this);
            return;
        }

        if (part.Blocker != null)
            _blockers.Add(part.Blocker);
        foreach (var connection in part.OutputConnections)
            CollectBlockers(connection.ConnectedPipe!, visited);
    }

    private async Task FillAsync(PipePart part)
    {
        _partsThatAreBeingFilled++;
        part.StartFilling();
        await Wait.Until(() => !part.IsFilling || !_isRunning, _cancellationToken);
        _partsThatAreBeingFilled--;
        _filledParts.Add(part);
        if (_isRunning)
            AfterFill(part);
    }

    private void AfterFill(PipePart part)
    {
        var triggers = part.FillTriggers;
        if (triggers.HasFlag(PipeGamePartFillTrigger.InterruptSystemWithSuccess)
            || triggers.HasFlag(PipeGamePartFillTrigger.InterruptSystemWithFailure))
        {
            _result = triggers.HasFlag(PipeGamePartFillTrigger.InterruptSystemWithSuccess) ? PipeSystemResult.Success
                : PipeSystemResult.InterruptFailure;
            _isRunning = false;
            return;
        }

        if (triggers.HasFlag(PipeGamePartFillTrigger.FillUnblockedInCache))
        {
            foreach (var remembered in _cachedParts.Where(cached => cached.GetUnblockedOutputConnections().Count > 0).ToList())
            {
                _cachedParts.Remove(remembered);
                FillAsync(remembered).Forget();
            }
        }

        if (!part.HasOutput)
            return;

        var open = part.GetUnblockedOutputConnections();
        if (open.Count == 0 && triggers.HasFlag(PipeGamePartFillTrigger.AddToCacheIfFullyBlocked))
            _cachedParts.Add(part);
        foreach (var connection in open)
            FillAsync(connection.ConnectedPipe!).Forget();
    }

    private async Task FinishAsync()
    {
        await Wait.Until(() => _partsThatAreBeingFilled < 1, _cancellationToken);
        if (_result != PipeSystemResult.Success)
        {
            foreach (var part in _filledParts)
                part.Empty();
            _filledParts.Clear();
        }

        (_isRunning, _isInRun, IsSolved) = (false, false, _result == PipeSystemResult.Success);
        _onSystemRunEnd.OnNext(_result);
    }
}
