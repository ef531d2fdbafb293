using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E12.PackAShoppingBag;

/// <summary>
/// The shopping rounds: Ziziv's list names a few goods, and the child drags them from the shelves into the bag. A listed good goes in
/// and shows on the bar; any other is thrown back out. When the list is done the next round follows; after the last, the game ends.
/// </summary>
public sealed class PackAShoppingBagGameController : BaseBehaviour, ITriggerExit
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private readonly List<PackAShoppingBagItem> _currentShoppingList = [];
    private int _roundIndex;
    private bool _isFirstRound = true;
    private int _wrongAttemptCounter;
    private BoxCollider? _cameraViewCollider;

    public required IReadOnlyList<PackAShoppingBagItem> AllItems { get; set; }

    /// <summary>The length of each round's list; as many rounds as entries.</summary>
    public int[] ItemsPerRound { get; set; } = [2, 3];

    /// <summary>When given, the lists follow the level the child has reached, from Easy to Pro.</summary>
    public IReadOnlyList<int[]> Variants { get; set; } = [];

    public required PackAShoppingBagItemShuffle Shuffle { get; set; }

    public float BounceForce { get; set; } = 100;

    public required string ItemTag { get; set; }

    public float DelayBetweenRounds { get; set; } = 2;

    /// <summary>"Brilliant, it's all in the bag!", said as each round ends.</summary>
    public required AudioPlayer BagPacked { get; set; }

    public int NumberOfWrongAttemptsBeforeHint { get; set; } = 3;

    public EngineEvent<int> OnStartFirstRound { get; } = new();

    public EngineEvent<int> OnStartRound { get; } = new();

    public EngineEvent<PackAShoppingBagItem> OnCorrectItemBagged { get; } = new();

    public EngineEvent OnWrongItemBagAttempt { get; } = new();

    public EngineEvent OnMultipleWrongAttempts { get; } = new();

    public EngineEvent OnEndRound { get; } = new();

    public EngineEvent OnEndGame { get; } = new();

    /// <summary>The goods of this round's list still to be packed.</summary>
    public IReadOnlyList<PackAShoppingBagItem> ShoppingList => _currentShoppingList;

    public int RoundIndex => _roundIndex;

    /// <summary>The game raises the score once, at the end.</summary>
    public const int MaxScore = 1;

    protected override void OnStart()
    {
        if (Variants.Count > 0)
            ItemsPerRound = Variants.ClampedAt(_scoreModel.StartingDifficulty);
        if (_scoreModel.MaxScore != MaxScore)
            KorLogger.LogError(this,
                $"Pack a shopping bag raises the score once and needs a maximum of {MaxScore}, not {_scoreModel.MaxScore}");
        if (ItemsPerRound.Any(count => count > AllItems.Count))
            KorLogger.LogError(this, $"A list of {ItemsPerRound.Max()} goods cannot be drawn from {AllItems.Count}");
        WatchTheView();
        Shuffle.ShuffleItems();
        foreach (var item in AllItems)
            item.Snappable.RecordHome();
    }

    public void StartRound()
    {
        _currentShoppingList.Clear();
        var count = Math.Min(ItemsPerRound[_roundIndex], AllItems.Count);
        for (var index = 0; index < count; index++)
            _currentShoppingList.Add(AllItems.GetRandom(_currentShoppingList));

        if (_isFirstRound)
        {
            OnStartFirstRound.Invoke(_currentShoppingList.Count);
            _isFirstRound = false;
        }
        else
        {
            OnStartRound.Invoke(_currentShoppingList.Count);
        }

        _roundIndex++;
        _inputService.InputEnabled = true;
    }

    public void TryBagItem(PackAShoppingBagItem item)
    {
        if (_currentShoppingList.Remove(item))
        {
            OnCorrectItemBagged.Invoke(item);
            item.Snappable.ResetItem();
            _wrongAttemptCounter = 0;
            if (_currentShoppingList.Count == 0)
                EndRound();
            return;
        }

        item.Snappable.BounceOffShoppingBag(BounceForce);
        _wrongAttemptCounter++;
        if (_wrongAttemptCounter <= NumberOfWrongAttemptsBeforeHint)
        {
            OnWrongItemBagAttempt.Invoke();
            return;
        }

        OnMultipleWrongAttempts.Invoke();
        _wrongAttemptCounter = 0;
    }

    /// <summary>Called at the end of the outro.</summary>
    public void ShowWinScreen() => _scoreModel.IncreaseScore();

    public void OnTriggerExit(Collider other)
    {
        if (other.HasTag(ItemTag) && _cameraViewCollider is { } view && !other.Overlaps(view)
            && other.GetInParent<PackAShoppingBagSnappable>() is { IsDragging: false } good)
            good.ResetItem();
    }

    private void EndRound()
    {
        OnEndRound.Invoke();
        _inputService.InputEnabled = false;
        GoOnAfterThePraise(_roundIndex < ItemsPerRound.Length, Lifetime).Forget();
    }

    /// <summary>
    /// The praise for the bag, once the name of the last thing packed has been said, which it cut off; then the next round after its
    /// delay, or the end, once the praise has been said: the next list, or the thanks at the end, would cut it off.
    /// </summary>
    private async Task GoOnAfterThePraise(bool isAnotherRound, CancellationToken token)
    {
        var delay = isAnotherRound ? Wait.Seconds(DelayBetweenRounds, token, FramePhase.PostLateUpdate) : Task.CompletedTask;
        await VoiceTurns.Quiet(token);
        await BagPacked.PlayRandomAudioAsync(token);
        await delay;
        await VoiceTurns.Quiet(token);
        if (isAnotherRound)
            StartRound();
        else
            OnEndGame.Invoke();
    }

    /// <summary>A trigger as large as the camera's view: a good thrown out of it comes back to its shelf.</summary>
    private void WatchTheView()
    {
        if (Camera.Main is not { } camera)
        {
            KorLogger.LogError(this, "No main Camera found in scene!");
            return;
        }

        var height = 2 * camera.OrthographicSize;
        _cameraViewCollider = SceneObject.Add(new BoxCollider { Size = new Vector2(height * camera.Aspect, height), IsTrigger = true });
        SceneObject.Add(new Body { Kind = BodyKind.Kinematic });
    }
}
