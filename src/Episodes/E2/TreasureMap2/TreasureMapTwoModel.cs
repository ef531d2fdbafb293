using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.E2.TreasureMap2.ShapeVariants;
using Korvani.Episodes.E2.TreasureTrails;

namespace Korvani.Episodes.E2.TreasureMap2;

/// <summary>The rules: the walker picks up a shape and carries it to the other one of its kind, until the maps are empty.</summary>
public sealed class TreasureMapTwoModel(FollowerCreatureModel walker, ShapeVariantContainer shapes, CancellationToken lifetime)
    : IInitializable
{
    public const string FirstShapeCollected = "FirstShapeCollected";
    public const string SecondShapeCollected = "SecondShapeCollected";

    private readonly List<int> _alreadyLoadedLevels = [];
    private readonly DistinctAsyncReactiveProperty<int> _onLoadMap = new();
    private readonly EventStream _onRoundFinished = new();
    private readonly EventStream<AudioClip[]> _onPlayAudioQueue = new();
    private readonly EventStream<AudioClip[]> _onAsk = new();

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private MiniGameSfxService _sfx = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private MiniGameDifficultyModel _difficulty = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private SuccessfulActionsModel _successfulActions = null!;
    [Inject] private TutorialEventProvider _tutorialEvents = null!;

    private TreasureMapTwoConfig _config = null!;
    private int _numberOfCorrectActions;
    private int _numberOfWrongActions;

    public bool TutorialCompleted { get; set; }

    /// <summary>The walker carries the first shape of a pair.</summary>
    public bool IsFirstItemCollected => shapes.NextShapeValue.Value != ShapeVariantContainer.Nothing;

    public IReadOnlyAsyncReactiveProperty<int> OnLoadMap => _onLoadMap;

    public Observable<Unit> OnRoundFinished => _onRoundFinished;

    /// <summary>Words to say one after the other, in place of whatever is being said.</summary>
    public Observable<AudioClip[]> OnPlayAudioQueue => _onPlayAudioQueue;

    /// <summary>Words that ask for the next move, to say once what is being said has been, and to hear whole.</summary>
    public Observable<AudioClip[]> OnAsk => _onAsk;

    private AudioClip CarriedWord => _config.ShapeAudioClips[shapes.NextShapeValue.Value];

    public void Initialize()
    {
        _config = _activeConfigsHolder.GetExtraMinigameConfig<TreasureMapTwoConfig>();
        PreLoadNextRound();
        walker.WalkEachStroke(_inputService, lifetime);
        walker.OnTappedOnCreature.Where(_ => IsFirstItemCollected).Subscribe(_ => Say(CarriedWord), lifetime);
        shapes.OnTappedOnShape.Subscribe(value => Say(_config.ShapeAudioClips[value]), lifetime);
        shapes.OnCollision.Subscribe(HandleCollision, lifetime);
    }

    public void StartRound()
    {
        _sfx.PlayOneShot(Sfx.Ep2.Minigame.TreasureMap.NewRound);
        if (TutorialCompleted)
            Ask(_config.GamePlayOneAudioClip);

        walker.GoHome();
        shapes.SpawnShapes(_difficulty.CurrentDifficulty.Value);
    }

    public void PlayAnimation(bool isHappy) => walker.React(isHappy);

    /// <summary>Asks for the partner of the carried shape, with the usual opening words unless others are given.</summary>
    /// <returns>The seconds that this takes.</returns>
    public float AnnounceNextItem(AudioClip? opening = null)
    {
        AudioClip[] ending = Speech.Language == SpokenLanguage.German ? [_config.IsAudioClip] : [];
        AudioClip[] words = [opening ?? _config.GamePlayThreeAudioClip, CarriedWord, .. ending];
        Ask(words);
        return words.Sum(word => word.Length);
    }

    private void PreLoadNextRound()
    {
        _onLoadMap.Value = Enumerable.Range(0, _config.NumberOfMaps).GetRandom(except: _alreadyLoadedLevels);
        _alreadyLoadedLevels.Add(_onLoadMap.Value);
    }

    private void HandleCollision(bool isCollected)
    {
        walker.CollidedWithLevelBounds(Vector3.Zero, bounceBack: false);
        if (!isCollected)
        {
            IncorrectCollision();
            return;
        }

        shapes.DeHighlight();
        if (IsFirstItemCollected)
            PickUp();
        else
            HandleShapesPaired().Forget();

        if (++_numberOfCorrectActions % _config.NumberOfShapesInRound == 0)
            _onRoundFinished.OnNext();
    }

    private void PickUp()
    {
        walker.SetItemSprite(_config.ShapeSprites[shapes.NextShapeValue.Value]);
        walker.SetItemSpriteColor(shapes.LastColor);
        if (TutorialCompleted)
            AnnounceNextItem();
        else
            _tutorialEvents.OnTutorialEvent(FirstShapeCollected);
    }

    private void IncorrectCollision()
    {
        _feedback.PlayNegativeEffect(lifetime).Forget();
        PlayAnimation(isHappy: false);
        _wrongActions.IncrementAllWrongActions();
        _successfulActions.ResetTotalSuccessfulActions();
        if (++_numberOfWrongActions % _config.WrongActionThreshold != 0)
            return;

        Say(_config.HintAudioClip);
        shapes.HighlightNextItem();
    }

    private async Task HandleShapesPaired()
    {
        walker.SetItemSprite(null);
        PlayAnimation(isHappy: true);
        _feedback.PlayPositiveEffect(lifetime).Forget();
        await Wait.Seconds(_feedback.GetPositiveEffectDuration(), lifetime);

        _tutorialEvents.OnTutorialEvent(SecondShapeCollected);
        if (TutorialCompleted)
        {
            // The praise follows the request for this shape, which a child who found it at once is still hearing.
            await VoiceTurns.Quiet(lifetime);
            _feedback.PlayPositiveFeedback();
        }

        await Wait.Seconds(_config.AfterPairingDuration, lifetime);
        _scoreModel.IncreaseScore();
        if (_scoreModel.Score.Value % _scoreModel.NumberOfTurns != 0)
            return;

        await Wait.NextFrame(lifetime);
        _wrongActions.ResetCurrentWrongActions();
        _successfulActions.IncrementSuccessfulAction();
        if (_scoreModel.HasWon)
            return;

        PreLoadNextRound();
        StartRound();
    }

    private void Say(params AudioClip[] words) => _onPlayAudioQueue.OnNext(words);

    // The request for the next shape, begun as the shape was reached, was stopped by the walker reaching the other one at once, and
    // the new map's "Find the pairs" by that request.
    private void Ask(params AudioClip[] words) => _onAsk.OnNext(words);
}
