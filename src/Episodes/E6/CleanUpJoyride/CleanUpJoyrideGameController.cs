/*
 * Runs a sorting stage of several rounds and then a ride that halts at every ramp. AssignTrashes
 * lays out a round, OnReleaseOverTarget judges each drop, and the last correct piece leads to
 * GoToNextRound, which either prepares another round or starts the ride. The ride repeats
 * ScrollDown, which waits for OnTappedOnRamp, and ends by setting the score to its maximum. The
 * round number and the two stage flags steer this flow and are also read by the help. The awaited
 * steps run on the object's Lifetime token.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.CleanUpJoyride;

/// <summary>
/// The clean-up in two stages. First the child sorts the litter of a few stretches of meadow into the bins for paper, food waste and
/// plastic; then the ranger rides down the valley, and jumps each ramp that the child taps. She waits at each ramp for the tap.
/// </summary>
public sealed class CleanUpJoyrideGameController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;

    /// <summary>
    /// Pieces already used, so that later rounds prefer others until the supply runs short.
    /// </summary>
    private readonly List<TrashDraggable> _alreadySpawnedTrashes = [];
    /// <summary>
    /// Pieces still waiting to be sorted. The drag help picks from these, so a sorted piece has to
    /// leave the list.
    /// </summary>
    private readonly List<TrashDraggable> _trashesInTheScene = [];
    private int _numberOfCollectedTrashesThisRound;
    private int _numberOfTrashesThisRound;
    /// <summary>
    /// Counts from zero, so the last of 5 rounds is 4.
    /// </summary>
    private int _round;
    private bool _wasTheFirstTrashCollected;

    public required CleanUpJoyRideAudios CleanUpJoyRideAudios { get; set; }
    public required IReadOnlyList<TrashDraggable> TrashDraggables { get; set; }
    public required Transform TrashCansParent { get; set; }
    public required IReadOnlyList<TrashCan> TrashCans { get; set; }
    public required Transform OutOfScreenTransform { get; set; }
    public required IReadOnlyList<PickUpSubLevel> PickUpSubLevels { get; set; }

    /// <summary>One for each change of stretch, in order.</summary>
    public required IReadOnlyList<TimelineDirector> PickupPlayables { get; set; }

    public required TimelineDirector RidingTransitionPlayable { get; set; }
    public required TimelineDirector EndingPlayable { get; set; }
    public required BackgroundScroller RidingBackgroundScrollerScroller { get; set; }
    public required AudioPlayer DownHillJumpHint { get; set; }
    public required Rider Rider { get; set; }

    public int NumberOfPickUpRounds { get; set; } = 5;
    public int NumberOfRidingRounds { get; set; } = 5;
    public float TrashCansMovementDuration { get; set; } = 1;
    public float TrashCansUpPositionY { get; set; }
    public float TrashCansDownPositionY { get; set; }

    /// <summary>Litter of a round: from the first, below the second; never fewer than one, or the round could never end.</summary>
    public int MinNumberOfTrashes { get; set; } = 2;
    public int MaxNumberOfTrashes { get; set; } = 4;

    /// <summary>Seconds that the ride takes from one ramp to the next.</summary>
    public float ScrollingSpeed { get; set; } = 3;

    public EngineEvent OnCorrectTrashCollected { get; } = new();
    public EngineEvent OnWrongTrashCollected { get; } = new();
    public EngineEvent OnRoundCompleted { get; } = new();

    public bool WasRampClicked { get; private set; }
    public bool IsInRidingStage { get; private set; }
    /// <summary>
    /// Set before the transition to the ride, while IsInRidingStage follows after it. In between,
    /// neither stage check of the help holds, so no hint is triggered.
    /// </summary>
    public bool HasPickUpStageEnded { get; private set; }

    /// <summary>The ride stands before a ramp, and goes on once the child has tapped it.</summary>
    public bool IsWaitingForRamp { get; private set; }

    public int Round => _round;
    public IReadOnlyList<TrashDraggable> TrashesInTheScene => _trashesInTheScene;
    /// <summary>
    /// Draws anew at each read, so a caller that needs the same piece twice must keep the result.
    /// </summary>
    public TrashDraggable? RandomTrashInTheScene => _trashesInTheScene.Count == 0 ? null : _trashesInTheScene.GetRandom();

    /// <summary>
    /// GoToNextRound calls this only for later rounds; the first round needs a call from outside
    /// the class.
    /// </summary>
    public void AssignTrashes()
    {
        _numberOfCollectedTrashesThisRound = 0;
        var layout = PickUpSubLevels[_round % PickupPlayables.Count];
        // The upper bound is exclusive: 2 and 4 give 2 or 3 pieces. The inner Max keeps the range
        // from being empty when both limits are equal.
        var count = Math.Max(1, Rng.Range(MinNumberOfTrashes, Math.Max(MinNumberOfTrashes + 1, MaxNumberOfTrashes)));
        var places = layout.Placeholders.OrderBy(_ => Rng.Value).Take(count).ToList();
        // A layout with fewer placeholders than drawn lowers the target. The round ends only when
        // this many pieces are sorted, so TrashDraggables must hold at least as many.
        count = _numberOfTrashesThisRound = places.Count;

        var fresh = TrashDraggables.Except(_alreadySpawnedTrashes).ToList();
        List<TrashDraggable> chosen;
        if (fresh.Count < count)
        {
            // All unused pieces go in first and used ones fill the rest. With 10 pieces, 8 of them
            // used and 3 needed, 2 are new and 1 returns; the record then restarts with these 3,
            // which leaves 7 for later rounds.
            chosen = [.. fresh, .. TrashDraggables.Except(fresh).OrderBy(_ => Rng.Value).Take(count - fresh.Count)];
            _alreadySpawnedTrashes.Clear();
            _alreadySpawnedTrashes.AddRange(chosen);
        }
        else
        {
            chosen = [.. fresh.OrderBy(_ => Rng.Value).Take(count)];
            _alreadySpawnedTrashes.AddRange(chosen);
        }

        foreach (var (trash, place) in chosen.Zip(places))
        {
            AssignTrashPosition(trash, place.Position);
            _trashesInTheScene.Add(trash);
        }
    }

    public async Task MoveTrashCansUpAsync(CancellationToken token) =>
        await TrashCansParent.TweenPositionY(TrashCansUpPositionY, TrashCansMovementDuration).WaitAsync(token);

    public void OnReleaseOverTarget(TrashDraggable trash, string? targetValue)
    {
        // A drop whose value matches no bin leaves this null and counts as wrong.
        var can = TrashCans.FirstOrDefault(candidate => candidate.Value == targetValue);
        CleanUpJoyRideAudios.PlayTrashDisposalAudioPlayer();
        if (can is not null && can.TrashType == trash.TrashType)
            PerformCorrectTrashCollected(trash, can, Lifetime).Forget();
        else
            PerformWrongTrashCollected(trash, can);
    }

    public TrashCan? GetCorrectTrashCan(TrashDraggable trash) => TrashCans.FirstOrDefault(can => can.TrashType == trash.TrashType);

    /// <summary>
    /// Taps before the ride are ignored, so none is stored during the sorting.
    /// </summary>
    public void OnTappedOnRamp()
    {
        if (IsInRidingStage)
            WasRampClicked = true;
    }

    private async Task PerformCorrectTrashCollected(TrashDraggable trash, TrashCan can, CancellationToken token)
    {
        trash.Place(OutOfScreenTransform.Position);
        _numberOfCollectedTrashesThisRound++;
        OnCorrectTrashCollected.Invoke();
        can.PlayPositiveEffect();
        _trashesInTheScene.Remove(trash);
        if (!_wasTheFirstTrashCollected)
        {
            _wasTheFirstTrashCollected = true;
            CleanUpJoyRideAudios.PlayFirstTrashVoiceline();
        }

        // Only the piece that completes the round passes this point, so the next round is started
        // once.
        if (_numberOfCollectedTrashesThisRound != _numberOfTrashesThisRound)
            return;

        _numberOfCollectedTrashesThisRound = 0;
        // Only the first round has a closing line, and the bins stay up until it has been spoken.
        if (_round == 0)
            await CleanUpJoyRideAudios.PlayEndOfTrashScene(token);
        GoToNextRound(token).Forget();
    }

    private void PerformWrongTrashCollected(TrashDraggable trash, TrashCan? can)
    {
        OnWrongTrashCollected.Invoke();
        // A drop outside the bins has no bin to react, but the piece is still sent back and its
        // kind named.
        can?.PlayNegativeEffect();
        trash.WrongRelease();
        CleanUpJoyRideAudios.PlayTrashTypeVoiceline(trash.TrashType);
    }

    private async Task GoToNextRound(CancellationToken token)
    {
        foreach (var trash in TrashDraggables)
            trash.Place(OutOfScreenTransform.Position);
        await MoveTrashCansDown(token);
        OnRoundCompleted.Invoke();

        // With 5 rounds this holds at round 4, so there are four changes of stretch before the
        // ride.
        if (_round + 1 == NumberOfPickUpRounds)
        {
            HasPickUpStageEnded = true;
            HideTrashCans();
            GoToRidingStage(token).Forget();
            return;
        }

        // The transition of the previous change stays visible through its round and is hidden only
        // when the next one takes over.
        if (_round > 0)
            PickupPlayables[(_round - 1) % PickupPlayables.Count].SceneObject.SetActive(false);
        var transition = PickupPlayables[_round % PickupPlayables.Count];
        transition.SceneObject.SetActive(true);
        await transition.PlayAsync(token);
        // Must come before AssignTrashes, which chooses the layout by the round number.
        _round++;
        AssignTrashes();
        // The round has already advanced, so this is true when the round now beginning is the
        // last.
        CleanUpJoyRideAudios.PlayNewTrashScene(_round + 1 == NumberOfPickUpRounds);
        await MoveTrashCansUpAsync(token);
        CleanUpJoyRideAudios.PlayTrashStageAtmoAudio();
    }

    private void HideTrashCans()
    {
        foreach (var can in TrashCans)
            can.SceneObject.SetActive(false);
    }

    private async Task MoveTrashCansDown(CancellationToken token) =>
        await TrashCansParent.TweenPositionY(TrashCansDownPositionY, TrashCansMovementDuration).WaitAsync(token);

    private static void AssignTrashPosition(TrashDraggable trash, Vector3 place) => trash.Place(place);

    private async Task GoToRidingStage(CancellationToken token)
    {
        RidingTransitionPlayable.SceneObject.SetActive(true);
        await RidingTransitionPlayable.PlayAsync(token);
        // From here taps on a ramp count, though one made during the spoken hint is cleared when
        // ScrollDown starts.
        IsInRidingStage = true;
        CleanUpJoyRideAudios.PlayRidingStageAtmoAudio();
        await DownHillJumpHint.PlayRandomAudioAsync(token);
        Rider.StartRiding();
        for (var ride = 0; ride < NumberOfRidingRounds; ride++)
            await ScrollDown(token);

        RidingTransitionPlayable.SceneObject.SetActive(false);
        EndingPlayable.SceneObject.SetActive(true);
        await EndingPlayable.PlayAsync(token);
        await CleanUpJoyRideAudios.PlayOutroAudio(token);
        // Comes last, so the maximum score is set only after the ending and the outro have played.
        _scoreModel.SetScoreToMax();
    }

    /// <summary>The child's tap on the ramp ahead sends the ride on: the ride never goes down the valley by itself.</summary>
    private async Task ScrollDown(CancellationToken token)
    {
        // Clears a tap made during the hint or the previous scroll, so each ramp needs a tap of
        // its own.
        WasRampClicked = false;
        IsWaitingForRamp = true;
        await Wait.Until(() => WasRampClicked, token);
        IsWaitingForRamp = false;
        await RidingBackgroundScrollerScroller.ScrollWithDuration(ScrollingSpeed, token);
    }
}
