using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Draggable.GhostBox;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.Gameplay.Scale;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.MiniGames.MiniGamesShared.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Common.UI.InformationBox;
using Korvani.Episodes.MiniGames.Tiles;

namespace Korvani.Episodes.E2.ConstructionScale;

/// <summary>The rules: a row of outlines repeats a pattern of shapes, and each shape that fits is counted and
/// moves the crane a step.</summary>
public sealed class ConstructionScaleModel(CancellationToken lifetime) : IInitializable
{
    public const string CorrectPlacement = "OnCorrectPlacement";

    private const float ParticleScale = 0.5f;

    private readonly EventStream<bool> _onSpeakingAnimation = new();
    private readonly EventStream<bool> _onCharacterReaction = new();
    private readonly EventStream<AudioClip> _onPlaySingleWord = new();
    private readonly EventStream<AudioClip> _onPlayVoiceline = new();
    private readonly EventStream _onRoundCompleted = new();
    private readonly EventStream _onShowStylus = new();
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private TutorialEventProvider _tutorialEvents = null!;
    [Inject] private GhostBoxContainerModel _ghostBoxes = null!;
    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private GoalBoxModelContainer _slots = null!;
    [Inject] private InformationBoxModel _informationBox = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private MiniGameDifficultyModel _difficulty = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;
    [Inject] private ScaleModel _scale = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private SuccessfulActionsModel _successfulActions = null!;
    [Inject] private AtmoAudioService _atmo = null!;
    [Inject] private MiniGameSfxService _sfx = null!;
    [Inject] private AudioEffectsService _effects = null!;
    private ConstructionScaleConfig _config = null!;
    private ShapesAndNumbersConfig _numbers = null!;
    private VoiceTurns? _counts;
    private CancellationTokenSource? _roundLifecycle;
    private int _rowLength;
    private int _filledSlots;
    private int _numberOfWrongPlacements;

    public bool TutorialCompleted { get; set; }
    public float LengthOfLastTutorialStep { get; set; }

    public Observable<bool> OnSpeakingAnimation => _onSpeakingAnimation;

    /// <summary>Whether the shape fitted.</summary>
    public Observable<bool> OnCharacterReaction => _onCharacterReaction;
    public Observable<AudioClip> OnPlaySingleWord => _onPlaySingleWord;
    public Observable<AudioClip> OnPlayVoiceline => _onPlayVoiceline;
    public Observable<Unit> OnRoundCompleted => _onRoundCompleted;
    public Observable<Unit> OnShowStylus => _onShowStylus;

    public void Initialize()
    {
        _config = _activeConfigsHolder.GetExtraMinigameConfig<ConstructionScaleConfig>();
        _numbers = _activeConfigsHolder.GetExtraMinigameConfig<ShapesAndNumbersConfig>();
        _scale.SetScaleValue(0);
        _informationBox.OnClicked.Where(_ => _rowLength > 0).SubscribeBlind(PlayRequestAudio, lifetime);
    }

    public async Task LoadNextRound()
    {
        await Wait.Seconds(_sfx.PlayOneShot(Sfx.Ep2.Minigame.ConstructionScale.GetRoundAudioName(_scoreModel.Score.Value)), lifetime);
        _scale.SetScaleValue(0);
        _sfx.PlayOneShot(Sfx.Ep2.Minigame.ConstructionScale.CraneResetting);
        PopulateGhostBox(DrawGoalValues());
        if (TutorialCompleted)
            await AnnounceItems();
    }

    private int[] DrawGoalValues()
    {
        var level = _difficulty.CurrentDifficulty.Value;
        var length = Rng.Range(_config.MinimumNumberOfGoals[level], _config.MaximumNumberOfGoals[level] + 1);
        var shapes = level == (int)DifficultyLevel.Pro
            ? Rng.Range(_config.NumberOfShapes[level - 1], _config.NumberOfShapes[level] + 1)
            : _config.NumberOfShapes[level];
        var pattern = Enumerable.Range(_config.MinBoxValue, _config.MaxBoxValue - _config.MinBoxValue + 1).GetRandomSubSet(shapes);
        return [.. Enumerable.Range(0, length).Select(slot => pattern[slot % shapes])];
    }

    private void PopulateGhostBox(int[] goalValues)
    {
        _ghostBoxes.ResetExistingGoalBoxModels();
        _ghostBoxes.ShowGhostBox(goalValues);
        (_rowLength, _filledSlots) = (goalValues.Length, 0);
        _informationBox.SetImage(new ImageDto(_numbers.NumberSpritesSprites[_rowLength], 0));
        var token = AsyncTaskHelper.RefreshTokenSource(ref _roundLifecycle, lifetime);
        foreach (var slot in _slots.GetAllGoalBoxModels())
            slot.OnAddedToBox.Subscribe(shape => PlayFeedback(shape).Forget(), token);
    }

    private async Task AnnounceItems()
    {
        _onSpeakingAnimation.OnNext(true);
        _onPlayVoiceline.OnNext(_config.RequestAudio);
        await Wait.Seconds(_config.RequestAudio.Length, lifetime);
        _onSpeakingAnimation.OnNext(false);
    }

    private async Task PlayFeedback(DraggableModel shape)
    {
        _inputService.InputEnabled = false;
        _scale.Bounce();
        await Wait.Seconds(shape.MoveDuration, lifetime);
        shape.PlayFeedback(ParticleScale);
        await Wait.Seconds(DraggableModel.FeedbackDuration, lifetime);
        _onCharacterReaction.OnNext(shape.IsSuccess);
        _inputService.EnableInput();
        if (shape.IsSuccess)
            await CorrectPlacementAsync(++_filledSlots);
        else
            OnAfterNegativeEffect();
    }

    /// <summary>The child may place the next shape meanwhile, so each shape goes by its own count, and only the
    /// last completes the row.</summary>
    private async Task CorrectPlacementAsync(int count)
    {
        var emptySlots = _rowLength - count;
        _wrongActions.ResetCurrentWrongActions();
        _scale.SetScaleValue(_config.MaxScaleValue / _rowLength * count);
        _tutorialEvents.OnTutorialEvent(CorrectPlacement);
        await Wait.Seconds(_sfx.PlayOneShot(Sfx.Ep2.Minigame.ConstructionScale.CraneMoving), lifetime);

        // Each count, and the praise halfway along the row, is said in its turn: the count of a shape placed at once cut the praise
        // off.
        var counts = TutorialCompleted;
        var word = _numbers.NumberAudioClips[count];
        if (counts)
        {
            await Counts.Say(token =>
            {
                _onPlaySingleWord.OnNext(word);
                return Wait.Seconds(word.Length, token);
            });
        }
        else
        {
            await Wait.Seconds(LengthOfLastTutorialStep, lifetime);
        }

        if (emptySlots == 0)
            await RoundCompleted();
        else if (counts && _rowLength >= _config.MinimumValueForFeedback && emptySlots == (_rowLength + 1) / 2)
            Counts.Say(token => _feedback.PlayPositiveFeedbackAsync(token)).Forget();
    }

    private void OnAfterNegativeEffect()
    {
        _numberOfWrongPlacements++;
        if (_config.MistakesThreshold > 0 && _numberOfWrongPlacements % _config.MistakesThreshold == 0)
        {
            _onShowStylus.OnNext();
            _onPlayVoiceline.OnNext(_config.WrongActionHint);
        }

        _wrongActions.IncrementAllWrongActions();
        _successfulActions.ResetTotalSuccessfulActions();
    }

    private async Task RoundCompleted()
    {
        _effects.PlayEffectAudioClip(Sfx.Generic.Win);
        _onRoundCompleted.OnNext();
        _successfulActions.IncrementSuccessfulAction();
        _scoreModel.IncreaseScore();
        if (!_scoreModel.HasWon)
        {
            await LoadNextRound();
            return;
        }

        await Wait.Seconds(_effects.GetLengthOfEffectInSeconds(Sfx.Generic.Win), lifetime);
        _inputService.EnableInput();
        _atmo.Stop(fadeOut: true);
    }

    private VoiceTurns Counts => _counts ??= new VoiceTurns(lifetime);

    private void PlayRequestAudio() => _onPlaySingleWord.OnNext(_numbers.NumberAudioClips[_rowLength]);
}
