/*
 * Draws the rounds and links the game to its surroundings. LoadNextRound picks the price, the
 * slots and the product and publishes the picture; the view lets the product fall and then calls
 * OnProductsDropped, which shows the price and, after the tutorial, asks for payment and lays the
 * first coins. From there the slot events drive the weighing, which calls LoadNextRound again
 * after a win or a step down. Sounds and pictures leave through event streams. Initialize has to
 * run first, as it fetches the configs and subscribes to the slots.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Draggable.GhostBox;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.Gameplay.Draggable.SpawnBox;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.MiniGames.MiniGamesShared.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Words;
using Korvani.Common.Services.Input;
using Korvani.Common.UI.InformationBox;

namespace Korvani.Episodes.E2.MarketScale;

/// <summary>The rules: a product has a price, and the child lays coins on the other pan until they add up to it. This
/// file sets a round up.</summary>
public sealed partial class MarketScaleModel(CancellationToken lifetime) : IInitializable
{
    /// <summary>
    /// The scene's task step waits for this event name, so both sides use the constant.
    /// </summary>
    public const string CorrectPlacement = "OnCorrectPlacement";

    private const int Easy = (int)DifficultyLevel.Easy;
    private const int Ten = 10;

    private readonly EventStream<Sprite> _onShowProduct = new();
    private readonly EventStream<bool> _onActionCompleted = new();
    private readonly EventStream<AudioClip> _onPlaySingleWord = new();
    private readonly EventStream<AudioClip> _onPlayVoiceline = new();
    private readonly EventStream<AudioClip[]> _onPlayAudioQueue = new();
    private readonly EventStream _onShowStylus = new();
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private DraggableSpawnBoxModel _spawnBox = null!;
    [Inject] private GhostBoxContainerModel _ghostBoxes = null!;
    [Inject] private GoalBoxModelContainer _slots = null!;
    [Inject] private InformationBoxModel _informationBox = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private MiniGameDifficultyModel _difficulty = null!;
    [Inject] private MiniGameSfxService _sfx = null!;
    [Inject] private MissedGoalBoxCountModel _misses = null!;
    [Inject] private WordAudioService _words = null!;
    private MarketScaleConfig _config = null!;
    private ShapesAndNumbersConfig _shapesAndNumbersConfig = null!;
    /// <summary>
    /// The number of slots in this round, not of coins lying in them.
    /// </summary>
    private int _totalNumberOfCoins;
    /// <summary>
    /// Drawn with the price but laid down later, once the product has landed.
    /// </summary>
    private int _leftSideTotalValue;
    /// <summary>
    /// Kept from the draw until the product has landed, when it is the key for the spoken word.
    /// </summary>
    private string _currentProduct = "";

    /// <summary>
    /// Set by the tutorial model. While it is false, a round starts with an empty pan and no spoken
    /// request.
    /// </summary>
    public bool TutorialCompleted { get; set; }

    /// <summary>The price.</summary>
    public int TotalSum { get; private set; }

    public Observable<Sprite> OnShowProduct => _onShowProduct;
    public Observable<bool> OnActionCompleted => _onActionCompleted;
    public Observable<AudioClip> OnPlaySingleWord => _onPlaySingleWord;
    public Observable<AudioClip> OnPlayVoiceline => _onPlayVoiceline;
    public Observable<AudioClip[]> OnPlayAudioQueue => _onPlayAudioQueue;
    public Observable<Unit> OnShowStylus => _onShowStylus;

    /// <summary>
    /// Serves as an index into the config's arrays, so each of them needs an entry for the current
    /// difficulty.
    /// </summary>
    private int Difficulty => _difficulty.CurrentDifficulty.Value;

    public void Initialize()
    {
        _config = _activeConfigsHolder.GetExtraMinigameConfig<MarketScaleConfig>();
        _shapesAndNumbersConfig = _activeConfigsHolder.GetExtraMinigameConfig<ShapesAndNumbersConfig>();
        _informationBox.OnClicked.SubscribeBlind(PlayRequestAudio, lifetime);
        _slots.OnDraggableModelAdded.Subscribe(coin => OnDraggableModelAdded(coin).Forget(), lifetime);
        _slots.OnDraggableModelRemoved.Subscribe(coin => OnDraggableModelRemoved(coin).Forget(), lifetime);
        _misses.MissedGoalBoxCount.Subscribe(OnMissed, lifetime);
    }

    /// <summary>
    /// The values are drawn before the product is announced, because the announcement leads to
    /// OnProductsDropped, which reads them. A change of difficulty shows in the coins and the price
    /// from here on.
    /// </summary>
    public void LoadNextRound()
    {
        _inputService.EnableInput();
        _ghostBoxes.ResetExistingGoalBoxModels();
        _spawnBox.SpawnDraggables(_config.GetCoinsOfDifficulty(Difficulty));
        SetGoalValues();
        SetProduct();
    }

    public void OnProductsDropped()
    {
        // Prices from 11 to 20 are put together from two digits: 13 takes sprites 1 and 3, and 20
        // takes 2 and 0. Other prices, 10 among them, need a sprite of their own at that index.
        var numerals = _shapesAndNumbersConfig.NumberSpritesSprites;
        if (TotalSum is > Ten and <= 2 * Ten)
            UpdateInformationBoxModel(numerals[TotalSum / Ten], numerals[TotalSum % Ten]);
        else
            UpdateInformationBoxModel(numerals[TotalSum], null);

        if (TutorialCompleted)
        {
            var product = _words.GetWordAudio(_currentProduct, Declination.Akkusativ, singular: true, includeArticle: true,
                isDefiniteArticle: true);
            _onPlayAudioQueue.OnNext([_config.BeginningOfRoundCoinsAudio, .. product]);
            PreAssignValues(_leftSideTotalValue);
        }

        // A pan without coins starts no weighing, so the scale has to be tipped towards the
        // product here.
        UpdateScale();
    }

    private void SetGoalValues()
    {
        (CurrentSum, _currentNumberOfCoins) = (0, 0);
        TotalSum = Draw(_config.MinValues, _config.MaxValues);
        // In Easy there is a slot for each unit of the price: with coins of 1, a price of 4 needs
        // four slots. Otherwise the upper end is left out, so 4 and 6 give four or five slots.
        _totalNumberOfCoins = Difficulty == Easy ? TotalSum
            : Rng.Range(_config.MinNumberOfGoalBoxes[Difficulty], _config.MaxNumberOfGoalBoxes);
        _leftSideTotalValue = Draw(_config.MinPreAssignedValue, _config.MaxPreAssignedValue);
        _ghostBoxes.ShowGhostBox([.. Enumerable.Repeat(1, _totalNumberOfCoins)]);
        AllowDraggingToGoalBox(true);
    }

    /// <summary>
    /// Rng.Range leaves out its upper end while the config's ranges include theirs, hence the one
    /// added: 8 to 13 is drawn as Range(8, 14).
    /// </summary>
    private int Draw(int[] least, int[] most) => Rng.Range(least[Difficulty], most[Difficulty] + 1);

    private void SetProduct()
    {
        var product = _config.GetRandomProduct();
        _currentProduct = product.Name;
        _sfx.PlayOneShot(Sfx.Ep2.Minigame.MarketScale.ScaleResetting);
        _onShowProduct.OnNext(product.Sprite);
    }

    /// <summary>
    /// Both places are set each time, so that a 9 after a 13 does not keep the old second digit.
    /// </summary>
    private void UpdateInformationBoxModel(Sprite first, Sprite? second)
    {
        _informationBox.SetImage(new ImageDto(first, 0));
        _informationBox.SetImage(new ImageDto(second, 1));
    }

    /// <summary>Lays the value down in the largest coins that fit, and leaves the child at least one slot.</summary>
    private void PreAssignValues(int value)
    {
        if (Difficulty == Easy)
            return;
        var coins = _config.GetCoinsOfDifficulty(Difficulty);
        // The search from the end finds the largest coin only because the coins are in ascending
        // order. With coins 1, 2 and 5, a value of 4 is laid as 2 + 2 and a value of 3 as 2 + 1.
        // At zero no coin fits, the index is -1 and the loop ends.
        for (var laid = 0; laid < _totalNumberOfCoins - 1 && Array.FindLastIndex(coins, coin => coin <= value) is >= 0 and var id; laid++)
        {
            value -= coins[id];
            AddCoinToLeftSide(id);
        }
    }

    /// <summary>
    /// The id is the coin's place in the list, not its value. Without a free slot nothing is laid.
    /// </summary>
    private void AddCoinToLeftSide(int id) => _slots.GetFirstUncompletedGoalBoxModel()?.CreateDraggableModelOnGoalBox(id);

    /// <summary>
    /// With the default thresholds the third miss brings the spoken hint, and the fifth brings it
    /// again together with the pen and starts the count anew. Misses do not touch the counters of
    /// wrong actions.
    /// </summary>
    private void OnMissed(int count)
    {
        if (count != _config.FirstMissedThreshold && count != _config.SecondMissedThreshold)
            return;
        _onActionCompleted.OnNext(false);
        _onPlayVoiceline.OnNext(_config.MissedHint);
        if (count != _config.SecondMissedThreshold)
            return;
        _onShowStylus.OnNext();
        _misses.ResetCount();
    }

    private void PlayRequestAudio()
    {
        // Before the first round there is no price to say.
        if (TotalSum > 0)
            _onPlaySingleWord.OnNext(_shapesAndNumbersConfig.NumberAudioClips[TotalSum]);
    }
}
