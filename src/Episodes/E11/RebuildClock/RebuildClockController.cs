/*
 * Runs the clock puzzle round by round. Initialize spawns the parts, ties each goal box to its own
 * and opens the first round; each scored goal then sends OnCorrectActionAsync through one pass
 * that closes the round, plays the repair and the voices, and either opens the next round or ends
 * the game. Wrong drops are reported by the parts and leave the round open. The score model counts
 * the finished rounds, so its maximum has to match the number of pairs.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E11.RebuildClock;

/// <summary>
/// Rebuild the clock: Tinky's alarm clock has come apart. Its parts lie about among a few things that are no part of a clock, and the
/// child carries each part to its place; every part in place is a point, and the last one makes the clock ring again.
/// </summary>
public sealed class RebuildClockController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private readonly List<Transform> _usedSpawnTransforms = [];
    private readonly List<RebuildClockScoreDraggable> _usedGiggleParts = [];
    private readonly List<SceneObject> _spawnedDraggables = [];
    private bool _initialized;
    private int _wrongActionCount;

    public required IReadOnlyList<RebuildClockInteractablePair> InteractablePairs { get; set; }

    public int GigglePartCount { get; set; } = 2;

    public IReadOnlyList<RebuildClockScoreDraggable> GiggleParts { get; set; } = [];

    public required IReadOnlyList<Transform> AvailableSpawnTransforms { get; set; }

    public required AudioPlayer HelperGiggle { get; set; }

    public required AudioPlayer ChronoSurprised { get; set; }

    /// <summary>Played in turn, one clip each wrong drop.</summary>
    public required AudioPlayer WrongAction { get; set; }

    public required AudioPlayer Outro { get; set; }

    public required StylusDragHelp StylusDragHelp { get; set; }

    public IReadOnlyList<SceneObject> SpawnedDraggables => _spawnedDraggables;

    public EngineEvent OnRoundStarted { get; } = new();

    public EngineEvent OnPartPlaced { get; } = new();

    public EngineEvent OnWrongDrop { get; } = new();

    /// <summary>The last part is in and the clock rings.</summary>
    public EngineEvent OnFinished { get; } = new();

    public bool IsWaitingForParts { get; private set; }

    /// <summary>Spawns the parts; also when the tutorial is skipped.</summary>
    public void Initialize()
    {
        if (_initialized)
            return;
        _initialized = true;
        if (_scoreModel.MaxScore != InteractablePairs.Count)
            throw new InvalidOperationException($"The clock has {InteractablePairs.Count} parts for {_scoreModel.MaxScore} points.");

        _usedSpawnTransforms.Clear();
        // The goal box gets the spawned copy, not the template, because it accepts only the
        // collider of the part it is given.
        foreach (var pair in InteractablePairs)
            pair.DraggableGoalBox.Initialize(Spawn(pair.ScoreDraggable));
        // Strangers are capped by the templates at hand, since none is used twice: a count of 2
        // with three templates spawns two.
        for (var i = 0; i < Math.Min(GigglePartCount, GiggleParts.Count); i++)
        {
            var template = GiggleParts.GetRandom(_usedGiggleParts);
            _usedGiggleParts.Add(template);
            Spawn(template);
        }

        foreach (var pair in InteractablePairs)
            pair.DraggableGoalBox.OnGoalScored.AddListener(() => OnCorrectAction(pair.DraggableGoalBox), Lifetime);
        IsWaitingForParts = true;
        OnRoundStarted.Invoke();
    }

    public void OnCorrectAction(RebuildClockGoalBox goalBox) => OnCorrectActionAsync(goalBox, Lifetime).Forget();

    public void OnWrongAction()
    {
        OnWrongDrop.Invoke();
        // The count wraps round the clips, so with three clips the fourth wrong drop plays index 0
        // again; Math.Max keeps the remainder from dividing by zero when there are none.
        WrongAction.PlayAudioByIndex(_wrongActionCount % Math.Max(1, WrongAction.AudioClipsCount));
        _wrongActionCount++;
    }

    public RebuildClockGoalBox? GetRandomGoalBox(bool isActive)
    {
        // A box turns inactive once its part is in, so asking for active ones yields only places
        // still open.
        var boxes = InteractablePairs.Select(pair => pair.DraggableGoalBox).Where(box => box.IsGoalActive == isActive).ToList();
        return boxes.Count == 0 ? null : boxes.GetRandom();
    }

    /// <summary>The pen carries the part of an open place into it.</summary>
    public void PlayStylusDragHelp()
    {
        if (GetRandomGoalBox(true) is not { CorrectScoreDraggable: { } part } box)
            return;
        StylusDragHelp.PerformDragAnimation(part.Transform, box.Transform);
    }

    private RebuildClockScoreDraggable Spawn(RebuildClockScoreDraggable template)
    {
        // Used points are passed in to be left out, so there must be at least as many points as
        // pairs and strangers together.
        var spawn = AvailableSpawnTransforms.GetRandom(_usedSpawnTransforms);
        _usedSpawnTransforms.Add(spawn);
        var part = InstantiateWithInstaller(template, spawn);
        part.Initialize(this, spawn.Position);
        _spawnedDraggables.Add(part.SceneObject);
        return part;
    }

    private async Task OnCorrectActionAsync(RebuildClockGoalBox goalBox, CancellationToken token)
    {
        IsWaitingForParts = false;
        _inputService.DisableInput(shouldForceMouseUp: true);
        OnPartPlaced.Invoke();
        // The score has not been raised yet, so it equals the number of earlier repairs; at an
        // interval of 3, scores 2 and 5 give the friend's turn.
        await goalBox.OnGoalCompleted(_scoreModel.Score.Value, token);
        await HelperGiggle.PlayRandomAudioAsync(token);
        await ChronoSurprised.PlayRandomAudioAsync(token);
        if (!_scoreModel.IsLastRound)
        {
            // Input comes back only when another round follows; after the last part this method
            // leaves it off.
            _inputService.InputEnabled = true;
            IsWaitingForParts = true;
            _scoreModel.IncreaseScore(1);
            OnRoundStarted.Invoke();
            return;
        }

        // Placed parts were already hidden by their goal boxes, so this clears away the strangers.
        foreach (var part in _spawnedDraggables)
            part.SetActive(false);
        OnFinished.Invoke();
        await Outro.PlayRandomAudioAsync(token);
        // The last point waits for the outro, so whatever reacts to the full score comes after the
        // closing words.
        _scoreModel.IncreaseScore(1);
    }
}
