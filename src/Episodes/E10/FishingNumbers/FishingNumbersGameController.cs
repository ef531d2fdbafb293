/*
 * Runs the number fishing game from the drawing of the rows to the final score. OnStart prepares
 * the mazes, then StartNewRound opens a round and lets the child draw. A touched number goes on
 * the hook in CheckCollisionObject, and when the line has retracted, HandlePulledBackHook passes
 * it to JudgeAsync. A filled row leads on to EndRoundOrGameAsync, which starts the next round or
 * plays the outro. GameRound, CurrentMaze and CollectedItemsInRound carry the state between these
 * steps, while the box knows which gap is next.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.Episodes.MiniGames.Counting;
using Korvani.Episodes.MiniGames.FishingMaze;

namespace Korvani.Episodes.E10.FishingNumbers;

/// <summary>
/// Number fishing: the box shows five numbers in a row with gaps, and the gaps hang in the maze among other numbers. The child pulls
/// the line along the channels to a number; reeled in, it fills the first gap if it is the number that belongs there, and otherwise
/// jumps back out. Easy counts up, Medium down, Pro three gaps that go down, up and down again; the last full row wins.
/// </summary>
public sealed class FishingNumbersGameController : BaseBehaviour
{
    /// <summary>
    /// Where a thrown-out number flies when the row has no place for it.
    /// </summary>
    private static readonly Vector3 AwayInTheWater = new(9.5f, -6.5f, 0);

    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    /// <summary>
    /// The direction of the next row to be drawn. It matters during OnStart, where Pro flips it
    /// after every maze.
    /// </summary>
    private bool _increasingNumbers;
    private bool _alternativeHelp;

    public required FishingLettersDrawEventProvider DrawEventProvider { get; set; }
    public required FishingLettersDrawLineRenderer DrawLineRenderer { get; set; }
    public required FishingLettersHook Hook { get; set; }
    public required FishingNumbersBox Box { get; set; }
    public required DifficultyComponent DifficultyComponent { get; set; }
    public required InactivityActionTimer InactivityTimer { get; set; }

    /// <summary>In counting order; each one more than the one before.</summary>
    public required IReadOnlyList<NumberItem> NumberItems { get; set; }

    /// <summary>Shuffled at the start; one for each round.</summary>
    public required List<FishingNumbersMaze> Mazes { get; set; }

    public required ParticleEmitter CorrectItemEffect { get; set; }
    public required TimelineDirector Outro { get; set; }

    public EngineEvent OnNewGameRound { get; } = new();
    public EngineEvent<int> OnNumberInteracted { get; } = new();
    /// <summary>
    /// Fires when a number goes on the hook, before it is known whether it fits; the two events
    /// below follow once it is reeled in.
    /// </summary>
    public EngineEvent OnHookUpItem { get; } = new();
    public EngineEvent<int, bool> OnItemHooked { get; } = new();
    /// <summary>
    /// Fires instead of OnItemHooked for the number that fills the last gap of a round, so a
    /// listener that counts right answers needs both events.
    /// </summary>
    public EngineEvent<int> OnFinalItemHooked { get; } = new();
    public EngineEvent<bool> OnHelpPressed { get; } = new();

    /// <summary>Rounds started so far: 0 before the first, from 1 while playing.</summary>
    public int GameRound { get; private set; }

    public int MazeAmount { get; private set; }
    public int MissingNumberAmount { get; private set; }
    public int CollectedItemsInRound { get; private set; }
    public FishingNumbersMaze CurrentMaze { get; private set; } = null!;
    /// <summary>
    /// True from the moment a reeled-in number is examined until it has filled its gap, returned to
    /// the maze or flown away.
    /// </summary>
    public bool IsJudging { get; private set; }
    public bool IsLastRound => GameRound == MazeAmount;

    public bool IsPlayable => DrawEventProvider.GameHasStarted && _inputService.InputEnabled && !IsJudging
        && !DrawLineRenderer.IsLineAnimationRunning
        && CollectedItemsInRound < MissingNumberAmount;

    /// <summary>The number that the next gap wants, where it hangs in the maze.</summary>
    public FishingNumbersMazeItem? NextRightItem() => Box.TryGetFirstNotFoundItem(out var gap)
        ? CurrentMaze.MazeItems.FirstOrDefault(item => item is { IsDestroyed: false } && item.SceneObject.ActiveSelf
            && item.NumberItem == gap!.NumberItem)
        : null;

    /// <summary>
    /// GameRound counts from 1 and the list from 0: the first call raises it from 0 to 1 and takes
    /// Mazes[0]. After the last round a further call does nothing.
    /// </summary>
    public void StartNewRound()
    {
        if (GameRound >= MazeAmount)
            return;

        CollectedItemsInRound = 0;
        GameRound++;
        CurrentMaze = Mazes[GameRound - 1];
        Hook.SetInitialPosition();
        // The box copies the entries, so gaps filled during play are not marked in the maze's own
        // row.
        Box.Setup(CurrentMaze.BoxNumberItemsWithStatus);
        CurrentMaze.Enter(DrawEventProvider);
        // Not awaited: this method returns before the numbers have appeared, and OnNewGameRound
        // tells when the round is ready.
        StartRoundAsync(Lifetime).Forget();
    }

    public void HandleHelpButtonPressed()
    {
        ResetInactivityTimer();
        OnHelpPressed.Invoke(_alternativeHelp);
        _alternativeHelp = !_alternativeHelp;
    }

    /// <summary>The drawing finger touched a number: it goes on the hook, if the hook is free.</summary>
    public void CheckCollisionObject(SceneObject touched)
    {
        // The touched object may be a part of the item, so the item is looked up through its
        // parents. Numbers of another maze are ignored.
        if (touched.GetInParent<FishingNumbersMazeItem>() is not { } item || !CurrentMaze.MazeItems.Contains(item) || Hook.HasHookedItem
            || IsJudging)
            return;

        Hook.HookedMazeItem = item;
        item.IsHooked = true;
        OnHookUpItem.Invoke();
    }

    public void HandlePulledBackHook()
    {
        ResetInactivityTimer();
        // An empty hook yields no item, so a line pulled back without a catch is not judged.
        if (Hook.TakeOff() is FishingNumbersMazeItem item)
            JudgeAsync(item, Lifetime).Forget();
    }

    public void ResetJunctionPoints() => CurrentMaze.ResetJunctionPoints();

    public void ResetInactivityTimer() => _inputService.UpdateLastActivity();

    protected override void OnStart()
    {
        // Pro plays three rounds with three gaps, nine numbers in all; the other levels play five
        // rounds with two gaps, ten in all.
        var difficulty = DifficultyComponent.Difficulty;
        (MazeAmount, MissingNumberAmount) = difficulty == DifficultyLevel.Pro ? (3, 3) : (5, 2);
        _increasingNumbers = difficulty == DifficultyLevel.Easy;
        if (Mazes.Count < MazeAmount)
            throw new InvalidOperationException($"Number fishing needs {MazeAmount} mazes, and has {Mazes.Count}.");

        _inputService.OnMouseDownEvent.Subscribe(_ => HandleMouseDown(), Lifetime);
        DrawEventProvider.OnTappedBlockingObject.Wire(this, static (self, touched) => self.CheckCollisionObject(touched));
        DrawLineRenderer.OnRetractionAnimationFinished.Wire(this, static self => self.HandlePulledBackHook());
        DrawLineRenderer.OnRetractionAnimationFinished.Wire(this, static self => self.ResetJunctionPoints());
        // Shuffling comes before the rows are drawn, because Pro's change of direction follows the
        // list order. Shuffled afterwards, the rounds could come as down, down, up.
        Mazes.Shuffle();
        // All mazes get a row, even those beyond MazeAmount that Pro does not reach.
        foreach (var maze in Mazes)
        {
            maze.SetRound(FishingNumbersRows.Draw(NumberItems, MissingNumberAmount, _increasingNumbers));
            if (difficulty == DifficultyLevel.Pro)
                _increasingNumbers = !_increasingNumbers;
        }

        foreach (var (index, maze) in Mazes.Index())
            maze.Lay(inView: index == 0);
        // Gives the mouse handler a maze and the box a row before the first round starts;
        // StartNewRound sets both again.
        CurrentMaze = Mazes[0];
        Box.Setup(CurrentMaze.BoxNumberItemsWithStatus);
    }

    /// <summary>
    /// Input stays suspended while the numbers appear, and drawing is allowed only after that. The
    /// event comes last, when input has been released.
    /// </summary>
    private async Task StartRoundAsync(CancellationToken token)
    {
        using (_inputService.Suspend(forceMouseUp: true))
        {
            await Wait.NextFrame(token);
            CurrentMaze.SpawnItems();
            await Wait.Seconds(0.5f, token);
            DrawEventProvider.GameHasStarted = true;
        }

        OnNewGameRound.Invoke();
        ResetInactivityTimer();
        InactivityTimer.StartInputServiceInactivityTimer();
    }

    /// <summary>
    /// Tapping a visible number announces its value without catching it. While a line is being
    /// drawn, a press does not count as such a tap.
    /// </summary>
    private void HandleMouseDown()
    {
        ResetInactivityTimer();
        if (CurrentMaze is null || DrawEventProvider.IsDrawing)
            return;

        var hits = _inputService.GetObjectsUnderMouse();
        if (CurrentMaze.MazeItems.FirstOrDefault(item => item is { IsDestroyed: false } && item.SceneObject.ActiveSelf
            && hits.Contains(item.ItemCollider.SceneObject))
            is { NumberItem: { } number })
            OnNumberInteracted.Invoke(number.Value);
    }

    /// <summary>
    /// Right when it is the number of the first gap: it fills the gap. A gap's number caught too early goes back into the maze; another
    /// number is thrown away. The round ends once its gaps are filled, and only once.
    /// </summary>
    private async Task JudgeAsync(FishingNumbersMazeItem item, CancellationToken token)
    {
        if (item.NumberItem is not { } number)
            return;

        bool roundDone;
        using (_inputService.Suspend(forceMouseUp: true))
        {
            IsJudging = true;
            item.SceneObject.SetActive(false);
            // Must be asked before HandleItemFound, which fills this gap and makes the next one
            // the first.
            var right = Box.TryGetFirstNotFoundItem(out var gap) && gap!.NumberItem == number;
            if (right)
            {
                // Counted before the comparison below: with two gaps the first catch gives 1 and
                // raises OnItemHooked, the second gives 2 and raises OnFinalItemHooked.
                CollectedItemsInRound++;
                CorrectItemEffect.Play();
                Box.HandleItemFound(number);
                CurrentMaze.Remove(item, DrawEventProvider);
                if (CollectedItemsInRound >= MissingNumberAmount)
                    OnFinalItemHooked.Invoke(number.Value);
                else
                    OnItemHooked.Invoke(number.Value, true);
                await Wait.Seconds(0.8f, token);
                item.SceneObject.Destroy();
            }
            else
            {
                OnItemHooked.Invoke(number.Value, false);
                // With the row 3 4 5 6 7 and gaps at 4 and 6, a 6 caught first belongs and returns
                // to its place, while a 9 goes into the water for good.
                var belongs = CurrentMaze.BoxNumberItemsWithStatus.Any(entry => entry.NumberItem == number);
                // Home is local to the parent in the maze, but the flight needs a world position.
                var home = item.HomeParent is { } parent ? parent.TransformPoint(item.Home) : item.Home;
                await Box.SpitOutAsync(number, belongs ? home : AwayInTheWater, token);
                if (belongs)
                {
                    FishingNumbersMaze.PutBack(item);
                }
                else
                {
                    CurrentMaze.Remove(item, DrawEventProvider);
                    item.SceneObject.Destroy();
                }
            }

            IsJudging = false;
            // Settled while input is still suspended; a wrong catch cannot end the round.
            roundDone = right && CollectedItemsInRound >= MissingNumberAmount;
        }

        if (roundDone)
            await EndRoundOrGameAsync(token);
    }

    private async Task EndRoundOrGameAsync(CancellationToken token)
    {
        // Stopped so that waiting through the transition does not count as inactivity;
        // StartRoundAsync starts it again.
        InactivityTimer.StopInputServiceInactivityTimer();
        if (IsLastRound)
        {
            await EndGameAsync(token);
            return;
        }

        using (_inputService.Suspend(forceMouseUp: true))
        {
            DrawEventProvider.GameHasStarted = false;
            await Wait.Seconds(1.6f, token);
            // GameRound counts from 1, so as an index it already points at the next maze: after
            // round 1 it gives Mazes[1], the one that StartNewRound then picks.
            await CurrentMaze.DriveOnAsync(Mazes[GameRound], token);
        }

        StartNewRound();
    }

    /// <summary>
    /// The score is set after the outro has finished, and drawing stays off from here on.
    /// </summary>
    private async Task EndGameAsync(CancellationToken token)
    {
        using (_inputService.Suspend(forceMouseUp: true))
        {
            DrawEventProvider.GameHasStarted = false;
            await Wait.Seconds(1.5f, token);
            await Outro.PlayAsync(token);
            _scoreModel.SetScoreToMax();
        }
    }
}
