using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.MiniGames.MiniGamesShared.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Particles;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Common.UI.InformationBox;
using Korvani.Episodes.E2.TreasureMap.Chamber;
using Korvani.Episodes.E2.TreasureTrails;

namespace Korvani.Episodes.E2.TreasureMap;

/// <summary>The rules: the child leads the walker to the one or two chambers whose amounts make up the order.</summary>
public sealed class TreasureMapModel(ChamberContainer chambers, FollowerCreatureModel walker, CancellationToken lifetime) : IInitializable
{
    public const string ItemsAnnounced = "ItemsAnnounced";
    public const string FirstChamberCollected = "FirstChamberCollected";
    public const string SecondChamberCollected = "SecondChamberCollected";

    private const int Easy = 0;
    private const int Medium = 1;

    /// <summary>The most that a crate shows as pictures.</summary>
    private const int MostInACrate = 6;

    private const int DecoysPerRound = 2;

    private readonly DistinctAsyncReactiveProperty<int> _onLoadMap = new();
    private readonly EventStream<InformationViewDto> _onInitInformationView = new();
    private readonly EventStream<ChamberDto> _onAcceptChamber = new();
    private readonly EventStream<AudioClip[]> _onPlayAudioQueue = new();

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private InformationBoxModel _informationBox = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private MiniGameDifficultyModel _difficulty = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;
    [Inject] private ParticleSystemService _particles = null!;
    [Inject] private MiniGameSfxService _sfx = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private SuccessfulActionsModel _successfulActions = null!;
    [Inject] private TutorialEventProvider _tutorialEvents = null!;

    private TreasureMapConfig _config = null!;
    private AudioClip[] _numbers = [];
    private CancellationTokenSource? _announcementCts;
    private int[] _targetSubValues = [];
    private int _currentDifficulty;
    private int _numberOfCorrectCollisions;

    public event Action? OnWrongChoice;

    public event Action? OnRoundFinished;

    public bool TutorialCompleted { get; set; }

    public int TargetItemIndex { get; private set; }

    public int TargetTotalValue => _targetSubValues.Sum();

    public int RemainingTotalValue { get; private set; }

    public Noun Target => _config.Ingredients[TargetItemIndex];

    public IReadOnlyAsyncReactiveProperty<int> OnLoadMap => _onLoadMap;

    public Observable<InformationViewDto> OnInitInformationView => _onInitInformationView;

    public Observable<ChamberDto> OnAcceptChamber => _onAcceptChamber;

    /// <summary>Words to say one after the other, in place of whatever is being said.</summary>
    public Observable<AudioClip[]> OnPlayAudioQueue => _onPlayAudioQueue;

    private bool IsAddition => _config.HasExtendedAudio && _targetSubValues.Length > 1;

    public void Initialize()
    {
        _config = _activeConfigsHolder.GetExtraMinigameConfig<TreasureMapConfig>();
        _numbers = _activeConfigsHolder.GetExtraMinigameConfig<ShapesAndNumbersConfig>().NumberAudioClips;
        _onLoadMap.Value = Rng.Range(0, _config.NumberOfMaps);
        walker.WalkEachStroke(_inputService, lifetime);

        _informationBox.IsReady.IfTrue()
            .SubscribeBlind(() => _informationBox.TeleportOutOfScreen(_config.InformationBoxYDifference), lifetime);
        _informationBox.OnClicked.Where(_ => RemainingTotalValue > 0).SubscribeBlind(() => SayOrder(_config.WeNeedAudio), lifetime);
        _difficulty.CurrentDifficulty.Subscribe(HandleDifficultyChange, lifetime);
        chambers.OnCollisionTriggered.Subscribe(OnCollision, lifetime);
        chambers.OnClickOnChamber.Subscribe(chamber => Say(_config.Ingredients[chamber.Value].Amount(chamber.Amount)).Forget(), lifetime);
    }

    public void LoadRound()
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        _sfx.PlayOneShot(Sfx.Ep2.Minigame.TreasureMap.NewRound);
        walker.GoHome();
        _numberOfCorrectCollisions = 0;

        var difficulty = TutorialCompleted ? _currentDifficulty : Medium;
        _targetSubValues = difficulty == Easy ? [DrawAmount(difficulty)] : [DrawAmount(difficulty), DrawAmount(difficulty)];
        RemainingTotalValue = TargetTotalValue;
        TargetItemIndex = Rng.Range(0, _config.Ingredients.Length);
        _onInitInformationView.OnNext(new InformationViewDto(_targetSubValues, Target.Picture));
        PopulateChambers(difficulty);
        if (TutorialCompleted)
            AnnounceIngredientsAsync(firstAnnouncement: true).Forget();
    }

    public async Task AnnounceIngredientsAsync(bool firstAnnouncement)
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        var opening = firstAnnouncement ? _config.WeNeedAudio : _config.WeStillNeedAudio(RemainingTotalValue == 1);
        var token = AsyncTaskHelper.RefreshTokenSource(ref _announcementCts, lifetime);
        await SayOrder(opening);
        token.ThrowIfCancellationRequested();
        _tutorialEvents.OnTutorialEvent(ItemsAnnounced);
        _inputService.EnableInput();
    }

    public void PlayHelp()
    {
        _informationBox.Pulsate(PulsateDto.SmallGenericPulsateDto);
        chambers.HighLightCollectibleChamber();
    }

    private int DrawAmount(int difficulty) => Rng.Range(_config.MinValuePerItem[difficulty], _config.MaxValuePerItem[difficulty] + 1);

    private void PopulateChambers(int difficulty)
    {
        var records =
            _targetSubValues.Select(amount => new ChamberDto(amount, TargetItemIndex, Target.Picture, IsCollectible: true)).ToList();

        // Crates of the wanted ingredient with amounts that no part of the order asks for, so that the child counts and adds
        // instead of matching the picture. No two of them make the order's total together, since that would be right too.
        List<int> wrongAmounts = [.. Enumerable.Range(1, MostInACrate).Except([.. _targetSubValues, TargetTotalValue])];
        for (var decoy = 0; decoy < DecoysPerRound && wrongAmounts.Count > 0 && records.Count < _config.NumberOfChambers; decoy++)
        {
            var amount = wrongAmounts.GetRandom();
            wrongAmounts.Remove(TargetTotalValue - amount);
            records.Add(new ChamberDto(amount, TargetItemIndex, Target.Picture, IsCollectible: false));
        }

        while (records.Count < _config.NumberOfChambers)
        {
            var other = Enumerable.Range(0, _config.Ingredients.Length).GetRandom(except: TargetItemIndex);
            records.Add(new ChamberDto(DrawAmount(difficulty), other, _config.Ingredients[other].Picture, IsCollectible: false));
        }

        if (TutorialCompleted)
            records.Shuffle();

        chambers.UpdateChamberData(records);
    }

    private void OnCollision(ChamberDto chamber)
    {
        // A crate of the wanted ingredient that holds the wrong amount is as wrong as another ingredient.
        var isCorrect = chamber.IsCollectible;
        var burst = isCorrect ? ParticleEffectName.FeedbackMagicItemBurst : ParticleEffectName.FeedbackChaosItemBurst;
        _announcementCts?.Cancel();
        _inputService.DisableInput(shouldForceMouseUp: true);
        _particles.PlayParticleEffect(burst, chamber.Position, Vector3.One);
        walker.CollidedWithLevelBounds(Vector3.Zero, bounceBack: !isCorrect);
        walker.React(isCorrect);
        (isCorrect ? Collect(chamber) : Refuse()).Forget();
    }

    private async Task Refuse()
    {
        _wrongActions.IncrementAllWrongActions();
        _successfulActions.ResetTotalSuccessfulActions();
        OnWrongChoice?.Invoke();
        await _feedback.PlayNegativeEffect(lifetime);
        _inputService.EnableInput();
    }

    private async Task Collect(ChamberDto chamber)
    {
        _onAcceptChamber.OnNext(chamber with { Value = _numberOfCorrectCollisions++, IsCollectible = false });
        _wrongActions.ResetCurrentWrongActions();
        RemainingTotalValue -= chamber.Amount;
        walker.SetItemSprite(RemainingTotalValue > 0 ? chamber.Sprite : null);
        _feedback.PlayPositiveEffect(lifetime).Forget();
        if (RemainingTotalValue == 0)
        {
            await Say();
            await Pause(_config.WaitDurationAfterPositiveEffect);
            await (TutorialCompleted ? FinishRound() : FinishPractice());
            return;
        }

        await (TutorialCompleted ? Say(_numbers[chamber.Amount]) : Pause(_feedback.PlayPositiveFeedback()));
        if (TutorialCompleted)
            await AnnounceIngredientsAsync(firstAnnouncement: false);
        else
            _tutorialEvents.OnTutorialEvent(FirstChamberCollected);
    }

    private async Task FinishPractice()
    {
        _tutorialEvents.OnTutorialEvent(SecondChamberCollected);
        _inputService.DisableInput(shouldForceMouseUp: true);
        await Task.WhenAll(SaySum(), Pause(_config.WaitDurationAtTheEnd));
        NextRound();
        OnRoundFinished?.Invoke();
    }

    private async Task FinishRound()
    {
        _successfulActions.IncrementSuccessfulAction();
        OnRoundFinished?.Invoke();
        await SaySum();
        await Pause(_feedback.PlayPositiveFeedback());
        if (IsAddition && _scoreModel.IsLastRound)
            await Say(_config.AdditionalWinAudio);

        _scoreModel.IncreaseScore();
        await Wait.NextFrame(lifetime);
        if (!_scoreModel.HasWon)
            NextRound();
    }

    private void NextRound()
    {
        chambers.ClearChamberModels();
        LoadRound();
    }

    private void HandleDifficultyChange(int difficulty)
    {
        if (difficulty < _currentDifficulty)
        {
            Say(_config.WrongItem).Forget();
            PlayHelp();
        }

        _currentDifficulty = difficulty;
    }

    private Task SayOrder(AudioClip opening) => Say(opening, Target.Amount(RemainingTotalValue, Case.Accusative));

    private Task SaySum() => IsAddition
        ? Say(_numbers[_targetSubValues[0]], _config.PlusAudio, _numbers[_targetSubValues[1]],
            _config.EqualsAudio, _numbers[TargetTotalValue])
        : Say(Target.Amount(TargetTotalValue));

    /// <summary>
    /// Says the words one after another once what is being said has been said, and ends when they have been said: the seams between
    /// them make the whole longer than its words, and the last number of a sum went under the next order or the praise; the amount of
    /// a crate that the walker reached while the order was said cut the order off.
    /// </summary>
    private async Task Say(params AudioClip[] words)
    {
        await VoiceTurns.Quiet(lifetime);
        _onPlayAudioQueue.OnNext(words);
        await Pause(words.Sum(word => word.Length));
        await VoiceTurns.Quiet(lifetime);
    }

    private Task Pause(float seconds) => Wait.Seconds(seconds, lifetime);
}
