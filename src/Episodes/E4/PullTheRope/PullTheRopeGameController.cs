/*
 * Runs the game from the first spawn to the outro, choosing levels, watching the axles and
 * adjusting the difficulty. SpawnCurrentRound picks an unplayed level, copies it into the matching
 * part of the scene and subscribes to its axles. The end of an axle's move leads through
 * OnSliderMoveEnded to OnPlatformInCorrectPlace, which on the last rope goes on to
 * OnTutorialCompleted or OnRoundCompleted, and so to NextRound and the next spawn. The counters,
 * _placed and the round's token are renewed at each spawn, so whatever reads them for the finished
 * round has to run before it.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E4.PullTheRope;

/// <summary>
/// The course of the game: a tutorial level, then a level of the current difficulty for each turn, each in its own part of the scene. A
/// released axle that leaves its platform wholly in its target area locks that rope; when all are locked the round ends, and the
/// difficulty follows how many axles the child grabbed against how many had to move.
/// </summary>
public sealed class PullTheRopeGameController : BaseBehaviour
{
    /// <summary>How long the thinkers walk on to the next round's stretch of the forest; the view glides over with them as long.</summary>
    public const float ThinkersWalkSeconds = 3;

    /// <summary>
    /// Holds the templates from Combinations, not their spawned copies, and is never emptied, so a
    /// level is picked once at most.
    /// </summary>
    private readonly List<LevelCombination> _alreadyPlayed = [];
    private readonly HashSet<Rope> _placed = [];
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;
    private int _currentRoundNumber;
    /// <summary>
    /// -1 is the DifficultyIndex of the tutorial levels, so the first spawn finds only those.
    /// </summary>
    private int _currentDifficulty = -1;
    private int _roundInteractionsCount;
    private int _minNecessaryInteractions;
    private PullTheRopeRoundData? _currentRoundData;
    private CancellationTokenSource? _roundCts;
    private AxleSliderButton? _currentlySelectedSliderButton;
    private bool _isStarted;

    public required TimelineDirector Outro { get; set; }

    public required PullTheRopeAudio AudioComponent { get; set; }

    public required Transform ThinkersParent { get; set; }

    public required LevelCombination[] Combinations { get; set; }

    /// <summary>One for each round number and count of platforms.</summary>
    public PullTheRopeRoundData[] RoundConfigs { get; set; } = [];

    public PullTheRopeHelpAndTutorial? HelpAndTutorial { get; set; }

    public float ThinkersRoundOffset => _currentRoundData?.ThinkersOffsetX ?? 0;

    public int CurrentRoundNumber => _currentRoundNumber;

    public LevelCombination? CurrentRoundCombination { get; private set; }

    public PullTheRopeRoundData? CurrentRoundData => _currentRoundData;

    /// <summary>Spawns the current round's level again, as the start does.</summary>
    public void SpawnIntroObjects() => SpawnCurrentRound();

    public void OnTutorialSkipped()
    {
        // A skip may come before OnStart. Starting first gives the camera switch a tutorial view
        // to turn off, and keeps a later OnStart from spawning once more.
        EnsureStarted();
        AudioComponent.PlayRoundVoiceover(1);
        _currentRoundNumber = 1;
        _currentDifficulty = _scoreModel.StartingDifficulty;
        // Comes before the call to HelpAndTutorial, which moves the thinkers by the offset of the
        // round spawned here.
        SwitchCameraWithSpawning();
        HelpAndTutorial?.OnTutorialSkipped();
    }

    public void MoveThinkersToNextRound()
    {
        // NextRound spawns before it plays the transition that calls this, so the token and the
        // offset already belong to the new round.
        var token = _roundCts?.Token ?? Lifetime;
        var walk = ThinkersParent.TweenPositionX(ThinkersRoundOffset, ThinkersWalkSeconds).WithEase(Easing.InOutQuad);
        token.Register(() => walk.Complete());
    }

    /// <summary>The axle that is farthest from where the solution has it, and where it belongs.</summary>
    public bool TryGetHelp(out Vector2 from, out Vector2 to)
    {
        (from, to) = (Vector2.Zero, Vector2.Zero);
        if (CurrentRoundCombination == null || !TrySolve(out var solution))
            return false;

        var farthest = 0f;
        foreach (var (rope, solved) in CurrentRoundCombination.Ropes.Zip(solution!))
        {
            foreach (var (current, target) in rope.ToRopeData().Axles.Zip(solved.Axles))
            {
                var distance = Vector2.Distance(current.CurrentCenterPosition, target.CurrentCenterPosition);
                // Strictly greater, so on a tie the earlier axle stays. With axles 0.4 and 1.1
                // away from their places, the second one's positions are returned.
                if (distance > farthest)
                    (farthest, from, to) = (distance, current.CurrentCenterPosition, target.CurrentCenterPosition);
            }
        }

        return true;
    }

    public bool TrySolve(out List<RopeData>? solution)
    {
        solution = null;
        return CurrentRoundCombination != null && _currentRoundData is { } round
            && new LevelSolver { Combination = CurrentRoundCombination, TargetAreas = round.TargetAreas }.TrySolve(out solution);
    }

    protected override void OnStart() => EnsureStarted();

    protected override void OnDestroy()
    {
        // Ends what hangs on the round's token: the level's subscriptions and a walk still under
        // way.
        _roundCts?.Cancel();
        AsyncTaskHelper.CancelAndDispose(ref _roundCts);
    }

    private void EnsureStarted()
    {
        if (_isStarted)
            return;

        _isStarted = true;
        // Subscribe indexes TargetAreas by platform number, so the two counts must agree. A
        // mismatch is logged and the start goes on.
        foreach (var round in RoundConfigs.Where(round => round.NumberOfPlatforms != round.TargetAreas.Length))
            KorLogger.LogError(this, round.DisplayName + ": Number of TargetAreas need to match TargetAreas");
        SpawnCurrentRound();
    }

    private void SpawnCurrentRound()
    {
        // Subscribe ties the new level's subscriptions to this token, and the thinkers' walk
        // completes when it is cancelled.
        AsyncTaskHelper.RefreshTokenSource(ref _roundCts, Lifetime);
        (_roundInteractionsCount, _currentlySelectedSliderButton) = (0, null);
        _placed.Clear();

        var template = Combinations.Where(level => level.DifficultyIndex == _currentDifficulty && !_alreadyPlayed.Contains(level)).ToList()
            .GetRandom();
        if (template == null)
            return;

        _alreadyPlayed.Add(template);
        foreach (var round in RoundConfigs.Where(round => round.RoundNumber == _currentRoundNumber))
        {
            var fits = round.NumberOfPlatforms == template.Ropes.Length;
            // The level's number of ropes decides which of the round's configs is used. A level
            // with two ropes in round 2 shows the part for two platforms and hides the one for a
            // single platform.
            round.Subview.SetActive(fits);
            if (fits)
                _currentRoundData = round;
        }

        var place = new SceneObject(_currentRoundData!.DisplayName);
        place.Transform.SetParent(Transform.Parent);
        place.Transform.Position = _currentRoundData.Subview.Transform.Position;
        // A copy is played, so the template keeps its state and can still be recognised in
        // _alreadyPlayed.
        var level = InstantiateWithInstaller(template.SceneObject, place.Transform).Require<LevelCombination>();
        var anchors = _currentRoundData.PossibleRopePositions;
        foreach (var (index, rope) in level.Ropes.Index())
            rope.SetHeadPosition(anchors[index % anchors.Length].Position);
        CurrentRoundCombination = level;
        level.SceneObject.SetActive(true);
        // Needs CurrentRoundCombination and _currentRoundData to be set already, since TrySolve
        // reads both.
        _minNecessaryInteractions = CountNecessaryInteractions(level);
        Subscribe(level, _currentRoundData, _roundCts!.Token);
    }

    /// <summary>
    /// Counts the axles whose slider position differs from the solution's, pairing ropes and axles
    /// by their order: axles at 0.8 and 0.2 with a solution of 0 and 0.2 give 1. Without a
    /// solution, or when nothing differs, every axle of the level counts.
    /// </summary>
    private int CountNecessaryInteractions(LevelCombination level)
    {
        if (TrySolve(out var solution))
        {
            var moved = level.Ropes.Zip(solution!)
                .Sum(pair => pair.First.AxleSliders.Zip(pair.Second.Axles)
                    .Count(axle => axle.Second.RelativePosition != axle.First.GetUpdatedSliderPosition()));
            if (moved > 0)
                return moved;
        }

        return level.Ropes.Sum(rope => rope.AxleSliders.Count);
    }

    private void Subscribe(LevelCombination level, PullTheRopeRoundData round, CancellationToken token)
    {
        // Rope i belongs to target area i, so both arrays must keep the same order.
        for (var i = 0; i < round.NumberOfPlatforms && i < level.Ropes.Length; i++)
        {
            var (rope, area) = (level.Ropes[i], round.TargetAreas[i]);
            rope.SetupSubscriptions(token);
            foreach (var button in rope.AxleSliders.Select(slider => slider.AxleButton))
            {
                button.IsSelected.Subscribe(selected => OnSliderSelected(button, selected), token);
                // Only a change to false during play counts as the end of a move; the value held
                // at the time of subscribing is skipped.
                button.CanBeMoved.SkipLatestValueOnSubscribe().IfFalse()
                    .SubscribeBlind(() => OnSliderMoveEnded(rope, area).Forget(), token);
            }
        }
    }

    /// <summary>
    /// Counts a grab when a movable axle other than the current one is selected. A deselection
    /// clears the field, so taking the same axle again counts again.
    /// </summary>
    private void OnSliderSelected(AxleSliderButton button, bool selected)
    {
        if (!selected)
            _currentlySelectedSliderButton = null;
        if (button == _currentlySelectedSliderButton || !button.IsActiveAndEnabled || !button.CanBeMoved.Value)
            return;

        // Only one axle moves at a time. The new button is stored after this call, as a
        // deselection raised by it would clear the field.
        _currentlySelectedSliderButton?.DisableMoving();
        _currentlySelectedSliderButton = button;
        _roundInteractionsCount++;
    }

    private async Task OnSliderMoveEnded(Rope rope, BoxCollider area)
    {
        if (rope.ConnectedPlatform is { } platform && !_placed.Contains(rope) && platform.IsInExpectedPosition(area))
            await OnPlatformInCorrectPlace(rope, platform, area);
    }

    private async Task OnPlatformInCorrectPlace(Rope rope, Platform platform, BoxCollider area)
    {
        // Recorded before the sliders are switched off, so that a further end of a move on this
        // rope finds it placed and does nothing.
        _placed.Add(rope);
        platform.SetState(false);
        area.SceneObject.SetActive(false);
        rope.AxleSliders.ForEach(slider => slider.SetState(false));
        AudioComponent.PlaySuccessSfx();
        foreach (var thinker in ThinkersParent.SceneObject.GetAllInChildren<Animator>())
            thinker.SetTrigger("PositiveReaction");
        if (_placed.Count < CurrentRoundCombination!.Ropes.Length)
        {
            AudioComponent.PlayPlatformLockSfx();
            return;
        }

        // Round 0 is the tutorial, which neither praises nor changes the difficulty by the count
        // of grabs.
        await (_currentRoundNumber == 0 ? OnTutorialCompleted() : OnRoundCompleted());
    }

    private async Task OnTutorialCompleted()
    {
        HelpAndTutorial?.OnTutorialCompleted();
        _currentRoundNumber = 1;
        _currentDifficulty = _scoreModel.StartingDifficulty;
        await NextRound();
    }

    private async Task OnRoundCompleted()
    {
        _currentRoundNumber++;
        if (_scoreModel.NumberOfTurns < _currentRoundNumber)
        {
            await PlayTransition(Outro, AudioComponent.SayRoundLine(_currentRoundNumber));
            return;
        }

        AudioComponent.PlayRandomSuccessVoiceover();
        // Has to come before NextRound, whose spawn resets the count of grabs and picks a level by
        // the new difficulty.
        UpdateDifficulty();
        await NextRound();
    }

    private async Task NextRound()
    {
        SwitchCameraWithSpawning();
        // Keeps the idle help from setting in while the transition plays and the child can't act.
        _inputService.ActivityMeasurementEnabled = false;
        await PlayTransition(_currentRoundData!.RoundTransition);
        AudioComponent.PlayRoundVoiceover(_currentRoundNumber);
        _inputService.ActivityMeasurementEnabled = true;
    }

    private void SwitchCameraWithSpawning()
    {
        // The spawn replaces _currentRoundData, so the old view is switched off before it and the
        // new one on after it.
        SetCamera(_currentRoundData, false);
        SpawnCurrentRound();
        SetCamera(_currentRoundData, true);
    }

    private static void SetCamera(PullTheRopeRoundData? round, bool on)
    {
        if (round?.VirtualCamera is { } camera && camera.SceneObject.ActiveSelf != on)
            camera.SceneObject.SetActive(on);
    }

    /// <summary>
    /// Each finished round scores when the next one's transition, or the outro and the thanks that it is given, have played; the first
    /// after the tutorial does not.
    /// </summary>
    private async Task PlayTransition(TimelineDirector transition, Task? said = null)
    {
        _inputService.InputEnabled = false;
        transition.Play();
        // Input stays off for the whole transition and, if a line was passed, until that has been
        // said too. The wait hangs on Lifetime, not on the round's token.
        await Wait.Seconds(transition.Duration, Lifetime);
        if (said is not null)
            await said;
        _inputService.InputEnabled = true;
        // The round number was raised before the transition. Entering round 1 therefore adds
        // nothing, and with three turns the transitions at 2, 3 and 4 add three points in all.
        if (_currentRoundNumber > 1)
            _scoreModel.IncreaseScore(1);
    }

    private void UpdateDifficulty()
    {
        // With a minimum of 2, up to 4 grabs raise the difficulty, 5 to 7 leave it and 8 or more
        // lower it. At either end of the range the clamp returns the same value, which is still
        // passed to the score model.
        if (NextDifficulty(_currentDifficulty, _roundInteractionsCount, _minNecessaryInteractions) is not { } next)
            return;

        _currentDifficulty = next;
        _scoreModel.ChangeDifficulty(next);
    }

    /// <summary>
    /// Up when the child grabbed at most two axles more than had to move, down at six more; in between it stays, and nobody is told.
    /// </summary>
    public static int? NextDifficulty(int current, int interactions, int minimum) =>
        interactions <= minimum + 2 ? Math.Clamp(current + 1, 0, LevelCombination.MaxDifficulty)
        : interactions >= minimum + 6 ? Math.Clamp(current - 1, 0, LevelCombination.MaxDifficulty)
        : null;
}
