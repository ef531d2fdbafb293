/*
 * Runs the water through one network of pipe parts and finds the blocker to give help for.
 * StartPipeSystem fills the first part; FillPipePartAsync waits for a part to fill, and
 * HandleOutputs then starts one such task for each open branch. Blockers steer this through their
 * events: opening resumes the water that waits there, closing drains the parts behind. All
 * branches share the list of filling parts, and the system comes to rest when that list is empty.
 * The parts must be connected before the blockers are collected in OnCreate, as the collecting
 * follows the connections.
 */
using Korvani.Episodes.MiniGames.Pipes;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E12.WaterStreams;

/// <summary>
/// One network of a round. Water runs on its own from the first part, part after part and branch by branch, and stands still in front
/// of a blocker until it opens; a blocker that closes cuts the water off and drains what lies behind it.
/// </summary>
public sealed class WaterStreamsPipeSystem : Behaviour
{
    /// <summary>
    /// In breadth-first order from the first part, so the first match in a search is among the
    /// nearest to the spring.
    /// </summary>
    private readonly List<PipeGameBlocker> _blockers = [];
    /// <summary>
    /// Refilled by GetNearestIncorrectBlocker; the two search methods only read it, so called on
    /// their own they work with the result of the last request.
    /// </summary>
    private readonly HashSet<PipeGameBlocker> _allIncorrectBlockers = [];
    /// <summary>
    /// The fronts of the water, one part for each branch still on its way.
    /// </summary>
    private readonly List<PipePart> _currentFillingPipeParts = [];
    /// <summary>
    /// Where the search for help begins: the first wrong blocker at the start, later the last one
    /// the water has filled or the one that has just closed.
    /// </summary>
    private PipeGameBlocker? _currentBlocker;
    private bool _isRunning;

    public required PipePart InitialPipePart { get; set; }

    public required PipePart LastPipePart { get; set; }

    /// <summary>Its filling ends the round, which may be before the water reaches the last part; the last part when unset.</summary>
    public PipePart? PipePartForRoundEnd { get; set; }

    public PipeGameBlocker? LastBlocker { get; set; }

    public IReadOnlyList<WaterStreamsChaosMonsterBlocker> ChaosMonsters { get; set; } = [];

    public required BoolVariable LastPipePartFilled { get; set; }

    public required BoolVariable LastBlockerPassedWater { get; set; }

    public SOEvent? OnLastPipePartFilled { get; set; }

    public SOEvent? OnLastBlockerPassedWater { get; set; }

    public SOEvent? OnRoundEndPipePart { get; set; }

    public KorEvent OnStartPipeSystem { get; } = new();

    public KorEvent OnPipeSystemRunning { get; } = new();

    public KorEvent OnPipeSystemStopping { get; } = new();

    public IReadOnlyList<PipeGameBlocker> Blockers => _blockers;

    /// <summary>
    /// The setter raises an event even if the value stays the same. The code in this class writes
    /// the field instead and raises the events itself.
    /// </summary>
    public bool IsRunning
    {
        get => _isRunning;
        set
        {
            _isRunning = value;
            (value ? OnPipeSystemRunning : OnPipeSystemStopping).Invoke();
        }
    }

    /// <summary>
    /// With a stone at column 2 and a disc at column 4, both closed, the stone becomes the current
    /// blocker. A monster that has not come out counts as correct and is passed over.
    /// </summary>
    public void StartPipeSystem()
    {
        _currentBlocker = _blockers.FirstOrDefault(blocker => !blocker.IsCorrectState.Value);
        OnStartPipeSystem.Invoke();
        FillPipePartAsync(Lifetime, InitialPipePart).Forget();
    }

    /// <summary>
    /// The blocker for which help is shown: the one at the water's front when it is wrong, else the first wrong blocker downstream
    /// of it, breadth first. A chaos monster that has not come out blocks nothing and is never the answer.
    /// </summary>
    public PipeGameBlocker? GetNearestIncorrectBlocker()
    {
        // A blocker whose help is already running is skipped, so that another request moves on to
        // the next one.
        if (_currentBlocker is { } current && IsIncorrect(current) && !current.IsShowingHelp)
            return current;
        _allIncorrectBlockers.Clear();
        _allIncorrectBlockers.UnionWith(_blockers.Where(IsIncorrect));
        if (_allIncorrectBlockers.Count == 0)
            return null;
        var start = _currentBlocker?.AssociatedPipePart ?? InitialPipePart;
        // The search looks only behind the start, so a wrong blocker upstream or on another branch
        // is found by the fallback. The result is null when every wrong blocker is already showing
        // help.
        return SearchForIncorrectBlockersRecursively([start], [])
            ?? _allIncorrectBlockers.FirstOrDefault(blocker => !blocker.IsShowingHelp);
    }

    /// <summary>Gives every part its input and snaps it to the one before it, breadth first; a loop is reported
    /// and stops the walk.</summary>
    public void SetAllPipeConnectionsAndPositions()
    {
        var queue = new Queue<PipePart>([InitialPipePart]);
        var processed = new List<PipePart>();
        while (queue.TryDequeue(out var part))
        {
            processed.Add(part);
            part.SetPipeConnections(true);
            foreach (var next in part.OutputConnections.Select(connection => connection.ConnectedPipe!))
            {
                if (processed.Contains(next))
                {
                    Log.Error($"PipeSystem contains a loop and is visiting part {next} for the second time!", this);
                    // Parts still in the queue stay unconnected after a loop is found.
                    return;
                }

                queue.Enqueue(next);
            }
        }
    }

    /// <summary>Level by level downstream: the first wrong blocker met, in the order of the parts and their outputs.</summary>
    public PipeGameBlocker? SearchForIncorrectBlockersRecursively(IReadOnlyCollection<PipePart> searchConnections,
        HashSet<PipePart> visited)
    {
        // A loop over levels in spite of the name. At equal distance, the branch whose part comes
        // first in the level wins.
        var level = searchConnections.ToList();
        while (level.Count > 0)
        {
            var next = new List<PipePart>();
            foreach (var part in level)
            {
                // Keeps a part that is reached twice from being searched again; the caller's set
                // is changed by this.
                if (!visited.Add(part))
                    continue;
                if (SearchForDirectIncorrectBlockers(part, out var passed) is { } found)
                    return found;
                next.AddRange(passed);
            }

            level = next;
        }

        return null;
    }

    /// <summary>The first wrong blocker right behind the part; the parts behind it that are clear to search on
    /// come out as passed.</summary>
    public PipeGameBlocker? SearchForDirectIncorrectBlockers(PipePart part, out List<PipePart> visited)
    {
        visited = [];
        foreach (var next in part.OutputConnections.Select(connection => connection.ConnectedPipe!))
        {
            // Returning here leaves the out list with only the outputs before the match, which
            // does not matter as the search ends.
            if (next.Blocker is { } blocker && blocker != null && _allIncorrectBlockers.Contains(blocker) && !blocker.IsShowingHelp)
                return blocker;
            visited.Add(next);
        }

        return null;
    }

    protected override void OnCreate()
    {
        // Has to be done before OnStart, which subscribes to the blockers collected here.
        AddAllBlockers();
        CheckForNullReferences();
        PipePartForRoundEnd ??= LastPipePart;
    }

    protected override void OnStart()
    {
        foreach (var blocker in _blockers)
        {
            blocker.OnOpenBlocker.AddListener(ContinueFromChangedBlocker);
            blocker.OnCloseBlocker.AddListener(VanishFromChangedBlocker);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var blocker in _blockers.Where(blocker => blocker != null))
        {
            blocker.OnOpenBlocker.RemoveListener(ContinueFromChangedBlocker);
            blocker.OnCloseBlocker.RemoveListener(VanishFromChangedBlocker);
        }
    }

    /// <summary>
    /// The closed state alone is not enough: a monster that is not out is never wrong, whatever its
    /// state says.
    /// </summary>
    private static bool IsIncorrect(PipeGameBlocker blocker) =>
        blocker != null && !blocker.IsCorrectState.Value && blocker is not WaterStreamsChaosMonsterBlocker { IsSpawned: false };

    private void AddAllBlockers()
    {
        var queue = new Queue<PipePart>([InitialPipePart]);
        var visited = new HashSet<PipePart> { InitialPipePart };
        while (queue.TryDequeue(out var part))
        {
            if (part.Blocker is { } blocker && blocker != null)
                _blockers.Add(blocker);
            // The last part's own blocker is still collected, but nothing behind that part is.
            if (part == LastPipePart)
                continue;
            // The filter also marks a part as visited, so it enters the queue once even if two
            // branches lead to it.
            foreach (var next in part.OutputConnections.Select(connection => connection.ConnectedPipe!).Where(visited.Add))
                queue.Enqueue(next);
        }
    }

    private void CheckForNullReferences()
    {
        if (InitialPipePart == null)
            Log.Error($"NullReferenceException: the initial pipe part of the PipeSystem on {SceneObject.Name} is not set!", this);
        if (LastPipePart == null)
            Log.Error($"NullReferenceException: the last pipe part of the PipeSystem on {SceneObject.Name} is not set!", this);
        if (LastBlockerPassedWater is null)
            Log.Error("NullReferenceException: The scriptable object bool variable  is not set for the pipe system.", this);
    }

    private async Task FillPipePartAsync(CancellationToken token, PipePart part)
    {
        // Two triggers can ask for the same part; the first one to start it carries it through.
        if (part.IsFilling)
            return;
        if (!_isRunning)
        {
            _isRunning = true;
            OnPipeSystemRunning.Invoke();
        }

        _currentFillingPipeParts.AddUnique(part);
        if (part.Blocker is { } blocker && blocker != null)
            CheckWaterPassedLastBlocker(blocker);
        // Done before the part fills, so a monster on the very next cell, such as column 5 with
        // its trigger at column 4, has closed by the time the water wants to leave.
        SpawnChaosMonsters(part);
        part.StartFilling();
        await Wait.While(() => part.IsFilling, token);
        if (token.IsCancellationRequested)
            return;

        // A part that holds no water at the end (it was drained meanwhile) leaves the list, so that the network can come to rest.
        if (!part.IsFilled && !part.IsFilledHalf)
        {
            StopPipeSystem(part, false);
            return;
        }

        if (part == PipePartForRoundEnd)
            OnRoundEndPipePart?.Raise();
        // The last part ends the run at once, even if other branches are still listed as filling.
        if (part == LastPipePart)
        {
            _isRunning = false;
            OnPipeSystemStopping.Invoke();
            LastPipePartFilled.RuntimeValue = true;
            OnLastPipePartFilled?.Raise();
            return;
        }

        // The part holds water up to its blocker. If that has opened by now, a second filling
        // completes the part; otherwise it stays half full, and HandleOutputs lets this branch
        // rest.
        if (part.IsFilledHalf && part.GetUnblockedOutputConnections().Count > 0)
        {
            part.StartFilling();
            await Wait.While(() => part.IsFilling, token);
            if (token.IsCancellationRequested)
                return;
        }

        HandleOutputs(part);
    }

    private void HandleOutputs(PipePart part)
    {
        if (part.HasOutput && !part.IsFilledHalf)
        {
            // Must come before the outputs are checked: a blocker resumes the water only if it was
            // told that water is waiting.
            part.NotifyNextBlockersAboutIncomingWater();
            if (part.Blocker is { } blocker && blocker != null)
                _currentBlocker = blocker;
            var open = part.GetUnblockedOutputConnections();
            if (open.Count > 0)
            {
                // The part leaves the list before its followers start; each of them joins the list
                // before its first wait, so the network does not seem at rest in between.
                _currentFillingPipeParts.Remove(part);
                foreach (var next in open.Select(connection => connection.ConnectedPipe!)
                    .Where(next => !next.IsFilled && !next.IsFilledHalf))
                    FillPipePartAsync(Lifetime, next).Forget();
                return;
            }
        }

        // Reached at a dead end such as a hollow, at a half-full part and in front of closed
        // blockers.
        StopPipeSystem(part, false);
    }

    private void StopPipeSystem(PipePart? part, bool clearList)
    {
        if (clearList)
            _currentFillingPipeParts.Clear();
        else if (part is not null)
            _currentFillingPipeParts.Remove(part);
        // With two branches running, the first to end leaves one in the list and the system goes
        // on; only the last one stops it.
        if (_currentFillingPipeParts.Count > 0)
            return;
        _isRunning = false;
        OnPipeSystemStopping.Invoke();
    }

    private void ContinueFromChangedBlocker(PipeGameBlocker blocker)
    {
        // Opening a blocker that the water has not reached yet changes nothing now; the water
        // finds it open later.
        if (!blocker.IsAwaitingWater || blocker.AssociatedPipePart is not { } part)
            return;
        // A full part was closed only towards its outputs, so the water moves on from there.
        // Otherwise the part itself has yet to be filled or completed.
        if (part.IsFilled)
            HandleOutputs(part);
        else
            FillPipePartAsync(Lifetime, part).Forget();
    }

    private void VanishFromChangedBlocker(PipeGameBlocker blocker)
    {
        // A blocker that closes in a dry part has nothing to drain.
        if (blocker.AssociatedPipePart is not { } part || (!part.IsFilled && !part.IsFilledHalf))
            return;
        _currentBlocker = blocker;
        StopPipeSystem(null, true);
        // The water can still come in, so the part stays full and only the outputs it has just
        // shut run dry, as when a disc is turned.
        if (!part.IsInputSelfBlocked() && !part.CanBeHalfFilled)
        {
            var cut = part.GetOutputConnectionsSelfBlocked();
            // The blockers behind the cut no longer wait for water; otherwise opening one would
            // let water flow out of a dry pipe.
            PipePart.SetIsAwaitingWaterOfBlockers(cut, false);
            foreach (var connection in cut)
                VanishPipePart(connection.ConnectedPipe!);
            return;
        }

        VanishPipePart(part);
    }

    private void VanishPipePart(PipePart part)
    {
        // Stops at the first dry part, which keeps the recursion to the stretch that holds water.
        // A part still filling is drained too, and its waiting task then finds it empty and gives
        // up.
        if (!part.IsFilled && !part.IsFilledHalf && !part.IsFilling)
            return;
        part.Vanish();
        if (!part.HasOutput)
            return;
        PipePart.SetIsAwaitingWaterOfBlockers(part.OutputConnections, false);
        foreach (var connection in part.OutputConnections)
            VanishPipePart(connection.ConnectedPipe!);
    }

    private void SpawnChaosMonsters(PipePart part)
    {
        // Spawn ignores a monster that is already out, but one that was shaken away comes back if
        // its trigger part is filled again.
        foreach (var monster in ChaosMonsters.Where(monster => monster != null && monster.SpawnTrigger.Contains(part)))
            monster.Spawn();
    }

    private void CheckWaterPassedLastBlocker(PipeGameBlocker blocker)
    {
        // A part whose outputs are all shut has not let the water past, so nothing is reported
        // yet.
        if (LastBlocker is null || blocker != LastBlocker || blocker.AssociatedPipePart is not { } part || part.AllOutputsSelfBlocked())
            return;
        LastBlockerPassedWater.RuntimeValue = true;
        OnLastBlockerPassedWater?.Raise();
    }
}
