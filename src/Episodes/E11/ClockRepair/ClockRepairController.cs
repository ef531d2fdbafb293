using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.ClockRepair;

/// <summary>
/// Clock repair: a clock slides in and its numbers fall off; the child carries number pieces into the gaps. When every gap is filled
/// the clock checks its face, the first time in a round by stepping round it hour by hour, then at once. A mended clock is a point,
/// and the next clock slides in.
/// </summary>
public sealed class ClockRepairController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private readonly List<ClockRepairInteractable> _roundInteractables = [];
    private readonly List<Transform> _usedSpawnsInRound = [];
    private readonly List<ClockRepairClock> _usedClocks = [];
    private bool _showdownPlayedForRound;
    private bool _begun;

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required ClockRepairTutorialAndHelp TutorialAndHelp { get; set; }

    /// <summary>While it runs, its own lines say what to do and the round's opening line keeps quiet.</summary>
    public MinigameTutorial? Tutorial { get; set; }

    /// <summary>One entry for each difficulty, Easy first.</summary>
    public required IReadOnlyList<ClockRepairDifficultyDigits> DifficultyDigits { get; set; }

    public required IReadOnlyList<ClockRepairClock> Clocks { get; set; }

    /// <summary>Pieces that belong in no gap.</summary>
    public IReadOnlyList<ClockRepairInteractable> RandomInteractables { get; set; } = [];

    public required IReadOnlyList<Transform> AvailableSpawns { get; set; }

    /// <summary>Seconds that the change of clocks takes.</summary>
    public float ClockTransitionDuration { get; set; } = 1.2f;

    public required Transform BaseClockTransform { get; set; }

    /// <summary>Carries the outgoing clock away.</summary>
    public required Transform FirstClockTransitionTransform { get; set; }

    /// <summary>Carries the incoming clock in.</summary>
    public required Transform SecondClockTransitionTransform { get; set; }

    public float BaseTransformOffset { get; set; }

    /// <summary>The twelve numbers of a face.</summary>
    public IReadOnlyList<E11Digits> AllDigits { get; set; } = E11DigitsContainer.Dial.Container;

    public required ClockRepairAudioHandler AudioHandler { get; set; }

    public EngineEvent OnClockSetup { get; } = new();

    public EngineEvent OnRepairedCorrectly { get; } = new();

    public EngineEvent OnRepairedIncorrectly { get; } = new();

    /// <summary>Raised as a piece goes into a gap of another number.</summary>
    public EngineEvent OnWrongNumberPlaced { get; } = new();

    public ClockRepairClock? CurrentClock { get; private set; }

    public IReadOnlyList<ClockRepairInteractable> RoundInteractables => _roundInteractables;

    /// <summary>The child may carry pieces: a clock is up and not being judged.</summary>
    public bool IsWaitingForPieces { get; private set; }

    public ClockRepairDifficultyDigits CurrentDifficultyDigits => DifficultyComponent.Difficulty.Pick(DifficultyDigits);

    public ClockRepairRoundData CurrentRoundData
    {
        get
        {
            var rounds = CurrentDifficultyDigits.Rounds;
            return rounds.ClampedAt(_scoreModel.Score.Value);
        }
    }

    /// <summary>Puts up the first clock; also when the tutorial is skipped.</summary>
    public void Begin()
    {
        if (_begun)
            return;
        _begun = true;
        foreach (var level in DifficultyDigits)
        {
            if (level.Rounds.Count < _scoreModel.MaxScore)
                throw new InvalidOperationException(
                    $"Clock repair on {level.Difficulty} has {level.Rounds.Count} rounds for {_scoreModel.MaxScore} points.");
        }

        InitializeRoundAsync(Lifetime).Forget();
    }

    public async Task InitializeRoundAsync(CancellationToken token)
    {
        IsWaitingForPieces = false;
        _showdownPlayedForRound = false;
        foreach (var piece in _roundInteractables)
            piece.SceneObject.Destroy();
        _roundInteractables.Clear();
        _usedSpawnsInRound.Clear();

        var next = Clocks.GetRandom(_usedClocks);
        _usedClocks.Add(next);
        var previous = CurrentClock;
        if (previous is not null)
            Carry(previous, FirstClockTransitionTransform);
        next.SceneObject.SetActive(true);
        next.SetTimeNow(0);
        Carry(next, SecondClockTransitionTransform);
        await SlideClocksAsync(previous is not null, token);

        if (previous is not null)
        {
            previous.Transform.SetParent(BaseClockTransform, keepWorldPlacement: true);
            previous.SceneObject.SetActive(false);
        }

        var missing = GetSpawnDigitList();
        CurrentClock = next;
        next.Initialize(this, missing);
        next.Transform.SetParent(BaseClockTransform, keepWorldPlacement: false);
        next.Transform.LocalPosition = new Vector3(BaseTransformOffset, 0, 0);
        SpawnRoundInteractables(missing);
        if (CurrentRoundData.RoundStartLine is { } line && Tutorial is not { IsTutorialActive: true })
            AudioHandler.PlayRoundStart(line);
        IsWaitingForPieces = true;
        OnClockSetup.Invoke();
    }

    /// <summary>The numbers that fall off this round's clock; at least one always stays.</summary>
    public List<E11Digits> GetSpawnDigitList() => MissingDigits(CurrentRoundData, AllDigits);

    /// <summary>
    /// Draws the round's missing numbers, never a fixed one and, unless the round allows it, never the neighbour of one already drawn
    /// (12 and 1 are no neighbours here). A face always keeps at least one number.
    /// </summary>
    public static List<E11Digits> MissingDigits(ClockRepairRoundData round, IReadOnlyList<E11Digits> allDigits)
    {
        var excluded = new List<E11Digits>(round.FixedDigits);
        var result = new List<E11Digits>();
        for (var i = 0; i < round.RoundScore; i++)
        {
            var free = allDigits.Where(digit => !excluded.Contains(digit)).ToList();
            if (free.Count == 0)
                break;
            var digit = free.GetRandom();
            if (!round.ConsecutiveMissingDigit)
                excluded.AddRange(allDigits.Where(other => other.Value == digit.Value - 1 || other.Value == digit.Value + 1));
            excluded.Add(digit);
            result.Add(digit);
        }

        if (result.Count >= allDigits.Count)
            result.Remove(result.GetRandom());
        return result;
    }

    public void SpawnRoundInteractables(IReadOnlyList<E11Digits> digitsToMatch)
    {
        foreach (var digit in digitsToMatch)
            SpawnInteractable(CurrentDifficultyDigits.DigitInteractables.First(template => template.Digit == digit));
        var strangers = Math.Min(CurrentRoundData.NumberOfRandomInteractables, RandomInteractables.Count);
        foreach (var template in RandomInteractables.GetRandomSubSet(strangers))
            SpawnInteractable(template);
    }

    public ClockRepairInteractable SpawnInteractable(ClockRepairInteractable template)
    {
        var spawn = AvailableSpawns.GetRandom(_usedSpawnsInRound);
        _usedSpawnsInRound.Add(spawn);
        var piece = InstantiateWithInstaller(template, spawn);
        _roundInteractables.Add(piece);
        piece.Initialize(this);
        return piece;
    }

    /// <summary>Called by a piece each time it has gone into a gap.</summary>
    public async Task CheckClockSpotsAsync(CancellationToken token)
    {
        TutorialAndHelp.CompleteNumberDragTutorialStep();
        TutorialAndHelp.HighlightInteractables(false);
        if (CurrentClock is not { } clock || !IsWaitingForPieces || clock.BrokenSpots.Any(spot => spot.IsEmpty))
            return;

        IsWaitingForPieces = false;
        _inputService.DisableInput(shouldForceMouseUp: true);
        if (_showdownPlayedForRound)
        {
            clock.CheckAllSpots();
            return;
        }

        _showdownPlayedForRound = true;
        await AudioHandler.PlayShowdownStartAsync(token);
        await clock.StartShowdownAsync(Lifetime);
    }

    public void EndShowdown(bool isSuccess) => EndShowdownAsync(isSuccess, Lifetime).Forget();

    public void EndCheckAllSpots(bool isSuccess)
    {
        if (isSuccess)
            RoundSuccess(Lifetime).Forget();
        else
            Retry();
        _inputService.InputEnabled = true;
    }

    public async Task RoundSuccess(CancellationToken token)
    {
        OnRepairedCorrectly.Invoke();
        if (_scoreModel.IsLastRound)
            await AudioHandler.PlayFinalRoundCompletionAsync(token);
        _scoreModel.IncreaseScore(1);
        if (_scoreModel.HasWon)
            return;
        await AudioHandler.PlayRoundTransitionAsync(token);
        await InitializeRoundAsync(token);
    }

    /// <summary>A random piece of the round; one in a gap only when asked for.</summary>
    public ClockRepairInteractable? GetRandomInteractable(bool includePlacedInteractables)
    {
        var pieces = _roundInteractables.Where(piece => piece != null && piece.SceneObject.ActiveSelf
            && (includePlacedInteractables || !piece.IsPlaced)).ToList();
        return pieces.Count == 0 ? null : pieces.GetRandom();
    }

    /// <summary>A random gap of the clock that still waits for its piece.</summary>
    public ClockRepairClockSpot? GetRandomEmptySpot()
    {
        var empty = CurrentClock?.BrokenSpots.Where(spot => spot.IsEmpty).ToList() ?? [];
        return empty.Count == 0 ? null : empty.GetRandom();
    }

    private async Task EndShowdownAsync(bool isSuccess, CancellationToken token)
    {
        await AudioHandler.PlayShowdownCompletionAsync(isSuccess, token);
        if (isSuccess)
            await RoundSuccess(token);
        else
            Retry();
        _inputService.InputEnabled = true;
    }

    private void Retry()
    {
        IsWaitingForPieces = true;
        OnRepairedIncorrectly.Invoke();
    }

    private static void Carry(ClockRepairClock clock, Transform carrier)
    {
        clock.Transform.SetParent(carrier, keepWorldPlacement: false);
        clock.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>The old clock slides out to the left as the new one comes in from the right; the carriers then go
    /// back to their places.</summary>
    private async Task SlideClocksAsync(bool withWhoosh, CancellationToken token)
    {
        var (first, second) = (FirstClockTransitionTransform, SecondClockTransitionTransform);
        var (firstHome, secondHome) = (first.LocalPosition, second.LocalPosition);
        if (withWhoosh)
            AudioHandler.PlayClockChange();
        var outgoing = Tweens.To(first, () => first.LocalPosition, at => first.LocalPosition = at, firstHome - (secondHome - firstHome),
            ClockTransitionDuration);
        var incoming = Tweens.To(second, () => second.LocalPosition, at => second.LocalPosition = at, firstHome, ClockTransitionDuration);
        outgoing.Ease = incoming.Ease = Easing.InOutSine;
        await Wait.Seconds(ClockTransitionDuration, token);
        outgoing.Kill();
        incoming.Kill();
        (first.LocalPosition, second.LocalPosition) = (firstHome, secondHome);
    }
}
