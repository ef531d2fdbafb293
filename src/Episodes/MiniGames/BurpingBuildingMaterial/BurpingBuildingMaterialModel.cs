/*
 * Runs the rounds of the feeding game: each asks for stones, counts those eaten, has the belly
 * tickled and lets a piece be burped out. The view answers this class's streams with sound and
 * movement and then calls back: OnEatStone leads to OnStoneCountIncrease, OnShapeAppear to
 * PlayParticleEffect, and OnShapeMoveToColumn to CompleteRound, which starts the next round or
 * reports the finished column. Initialize must come first, then InitializeFirstRound, before a
 * stone can be fed. Input is shut from each swallow until the stone has been counted, and after
 * the last one until the tickling starts.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Cameras;
using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.Gameplay.Draggable.SpawnBox;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.TouchDuration;
using Korvani.Common.MiniGames.MiniGamesShared.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Particles;
using Korvani.Common.UI.InformationBox;
using Korvani.Episodes.MiniGames.BurpingBuildingMaterial.Gargoyle;

namespace Korvani.Episodes.MiniGames.BurpingBuildingMaterial;

/// <summary>The rules: the gargoyle eats so many stones, counting them, is tickled, and burps out a piece.</summary>
public sealed class BurpingBuildingMaterialModel(GargoyleModel gargoyle, CancellationToken lifetime) : IInitializable
{
    /// <summary>
    /// The shots are indices that CutTo hands to the camera for its size and its position alike, so
    /// both need an entry for each shot.
    /// </summary>
    private const int WideShot = 0;
    private const int CloseUp = 1;

    private readonly EventStream<float> _onShapeAppear = new();
    private readonly EventStream _onShapeMoveToColumn = new();
    private readonly EventStream _onColumnCompleted = new();
    private readonly EventStream _onEatStone = new();
    private readonly EventStream _onShowPenDrag = new();
    private readonly EventStream _onTutorialStoneDragCompleted = new();
    private readonly EventStream<float> _onShowPenTickle = new();
    private readonly EventStream _onStickerProgressBarAppear = new();
    private readonly EventStream _onStickerProgressBarDisappear = new();

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AudioEffectsService _effects = null!;
    [Inject] private DraggableContainer _stoneSupply = null!;
    [Inject] private DraggableFactory _draggableFactory = null!;
    [Inject] private DraggableSpawnBoxModel _spawnBox = null!;
    [Inject] private DraggableVariationModel _variation = null!;
    [Inject] private GoalBoxModelContainer _goalBoxes = null!;
    [Inject] private InformationBoxModel _informationBox = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private MainCameraModel _camera = null!;
    [Inject] private ParticleSystemService _particles = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private TouchDurationService _touchDurationService = null!;
    [Inject] private VoiceoverAudioService _voiceover = null!;

    private BurpingBuildingMaterialConfig _config = null!;
    private ShapesAndNumbersConfig _numbers = null!;
    /// <summary>
    /// Null until InitializeFirstRound has run, and still null afterwards if no uncompleted goal
    /// box was found.
    /// </summary>
    private DraggableGoalBoxModel? _mouth;
    /// <summary>
    /// The goal of the current round, kept so that the request can be repeated when the card is
    /// clicked.
    /// </summary>
    private int _stones;

    /// <summary>
    /// Must be set before InitializeFirstRound, which reads it to choose between the introduction
    /// and a full round.
    /// </summary>
    public bool SkippedTutorial { get; set; }

    /// <summary>
    /// True from the end of the cut to the close-up until the tickling is done; the help button
    /// chooses its hint by it.
    /// </summary>
    public bool IsTicklingSegment { get; private set; }

    /// <summary>Whether the piece now being won is the last.</summary>
    public bool IsLastRound => _scoreModel.IsLastRound;

    /// <summary>How long the request for this round's stones takes to say.</summary>
    public float RequestLength => _config.GetStonesAudio(_stones).Length;

    /// <summary>The seconds that the burp takes.</summary>
    public Observable<float> OnShapeAppear => _onShapeAppear;

    public Observable<Unit> OnShapeMoveToColumn => _onShapeMoveToColumn;

    public Observable<Unit> OnColumnCompleted => _onColumnCompleted;

    public Observable<Unit> OnEatStone => _onEatStone;

    public Observable<Unit> OnShowPenDrag => _onShowPenDrag;

    public Observable<Unit> OnTutorialStoneDragCompleted => _onTutorialStoneDragCompleted;

    /// <summary>The seconds that the demonstration should take.</summary>
    public Observable<float> OnShowPenTickle => _onShowPenTickle;

    public Observable<Unit> OnStickerProgressBarAppear => _onStickerProgressBarAppear;

    public Observable<Unit> OnStickerProgressBarDisappear => _onStickerProgressBarDisappear;

    /// <summary>
    /// Reckoned from the card's initial position, not its present one, so parking it repeatedly
    /// does not push it further away.
    /// </summary>
    private Vector3 ParkedCard => _informationBox.InitialPosition + _config.InformationBoxOffset;

    public void Initialize()
    {
        _config = _activeConfigsHolder.GetExtraMinigameConfig<BurpingBuildingMaterialConfig>();
        _numbers = _activeConfigsHolder.GetExtraMinigameConfig<ShapesAndNumbersConfig>();
        _informationBox.OnClicked.SubscribeBlind(PlayRequestAudio, lifetime);
        // The card is placed out of view only once it is ready, and without a movement, so that
        // its first entrance can be animated.
        _informationBox.IsReady.IfTrue().SubscribeBlind(() => _informationBox.Teleport(ParkedCard), lifetime);
        _informationBox.IsReady.IfTrue().SubscribeBlind(_onStickerProgressBarDisappear.OnNext, lifetime);
    }

    /// <summary>
    /// Call this once: each call would subscribe to the mouth again, and a single stone would then
    /// be swallowed twice.
    /// </summary>
    public void InitializeFirstRound()
    {
        SetUpGoalBox();
        if (SkippedTutorial)
            StartNewRound(isFirst: false);
        else
            IntroduceFirstRound().Forget();
    }

    /// <summary>
    /// The first round has the lower maximum and expects the stones and the card to be in view
    /// already; later rounds bring them in themselves.
    /// </summary>
    public void StartNewRound(bool isFirst) => AskForStones(isFirst).Forget();

    public void SetDraggableVariation(int variation)
    {
        KorLogger.Print($"Set Sprite Variations to {variation}");
        _variation.VariationId = variation;
        // The new id alone does not redraw stones that already exist, so each live one is told to
        // update; disposed views are passed over.
        foreach (var stone in _draggableFactory.GetAllViews().OfType<VariableDraggableView>().Where(view => !view.IsDisposed))
            stone.UpdateSprite();
    }

    /// <summary>After the burst, the piece is sent to its place.</summary>
    public void PlayParticleEffect(Vector3 position, Vector3 scale, float durationOffset = 0)
    {
        PlayParticleEffectBurpingVehicles(position, scale);
        // The wait lasts as long as the sound plus the offset: a sound of 1.2 seconds and an
        // offset of 0.3 send the piece off after 1.5.
        Wait.Then(_effects.GetLengthOfEffectInSeconds(Sfx.Generic.PositiveEffect) + durationOffset, _onShapeMoveToColumn.OnNext, lifetime);
    }

    public void PlayParticleEffectBurpingVehicles(Vector3 position, Vector3 scale)
    {
        _particles.PlayParticleEffect(ParticleEffectName.FeedbackMagicItemBurst, position, scale);
        _effects.PlayPositiveEffect();
    }

    /// <summary>
    /// Runs when a piece has landed. The score must rise before HasWon is read, or the last piece
    /// would start another round.
    /// </summary>
    public void CompleteRound()
    {
        _scoreModel.IncreaseScore();
        if (_scoreModel.HasWon)
            _onColumnCompleted.OnNext();
        else
            StartNewRound(isFirst: false);
    }

    /// <param name="burp">Plays the final or the plain burp, and returns its length.</param>
    public async Task OnStoneCountIncrease(Func<bool, float> burp)
    {
        if (_mouth is null)
            return;

        // With a goal of 5 and 2 remaining, 3 are eaten: three fingers go up and the clip at index
        // 3 is spoken, so the clips must start with zero.
        var eaten = _mouth.GoalAmount.Value - _mouth.RemainingValue;
        gargoyle.SetFingers(eaten);
        await Speaking(_voiceover.PlaySpokenWord(_numbers.NumberAudioClips[eaten], lifetime));
        _stoneSupply.OnRespawnModelEvent(0);
        // After the last stone input stays shut, and StartTicklingSegment opens it again.
        if (_mouth.IsCompleted)
            await OnStoneEatingCompleted(burp);
        else
            _inputService.EnableInput();
    }

    /// <inheritdoc cref="OnStoneCountIncrease"/>
    public async Task OnTickleCompleted(Func<bool, float> burp)
    {
        IsTicklingSegment = false;
        // The finger may still be down when the tickling is complete, so its release is forced as
        // input closes.
        _inputService.DisableInput(shouldForceMouseUp: true);
        CutTo(WideShot);
        _onStickerProgressBarAppear.OnNext();
        // The burp waits for the camera, so that the piece appears in the wide shot; its flight
        // then lasts as long as the burp.
        await Pause(_camera.ZoomDuration);
        gargoyle.OnBurpEvent(_scoreModel.IsLastRound);
        _onShapeAppear.OnNext(burp(_scoreModel.IsLastRound));
    }

    public void SetGargoyleSpeaking(bool isSpeaking) => gargoyle.SetSpeaking(isSpeaking);

    private void SetUpGoalBox()
    {
        if ((_mouth = _goalBoxes.GetFirstUncompletedGoalBoxModel()) is not { } mouth)
            return;

        // The amount is an index into the number sprites, so a negative one must not get through.
        mouth.GoalAmount.Where(amount => amount >= 0)
            .Subscribe(amount => _informationBox.SetImage(new ImageDto(_numbers.NumberSpritesSprites[amount], 0)), lifetime);
        mouth.OnAddedToBox.SubscribeBlind(Swallow, lifetime);
        // The mouth is emptied when the tickling is complete, before the next round sets a new
        // goal.
        _touchDurationService.OnCompleted.SubscribeBlind(() => mouth.ClearGoalBox(), lifetime);
    }

    private void Swallow()
    {
        // Closed at once, so that no second stone is fed while the view plays the eating and the
        // count.
        _inputService.InputEnabled = false;
        _onEatStone.OnNext();
    }

    /// <summary>
    /// The stones come first, then the card, then the pen, each after a pause of one card movement.
    /// No goal is set here: that waits for StartNewRound.
    /// </summary>
    private async Task IntroduceFirstRound()
    {
        ShowStones();
        await Pause(_config.InformationBoxMoveDuration);
        _informationBox.MoveToView(_config.InformationBoxMoveDuration);
        await Pause(_config.InformationBoxMoveDuration);
        _onShowPenDrag.OnNext();
    }

    private async Task AskForStones(bool isFirst)
    {
        // With the default configuration the limits are 2 and 3 in the first round, and 2 and 7
        // later.
        _mouth?.ReInitializeGoalBox(_config.MinStones, isFirst ? _config.MaxStonesFirstRound : _config.MaxStones);
        // Read back from the mouth, which settles the amount; it must be known before the request
        // is played, as it selects the clip.
        _stones = _mouth?.GoalAmount.Value ?? 0;
        // The stones are the child's once the request has been said: one fed at once was swallowed over it.
        _inputService.InputEnabled = false;
        await PlayRequestAudio();
        _inputService.EnableInput();
        _inputService.SupportedInputTypes = InputType.All;
        // IntroduceFirstRound has already shown the stones and the card for this round.
        if (isFirst)
            return;

        ShowStones();
        _informationBox.MoveToView(_config.InformationBoxMoveDuration);
    }

    private void ShowStones()
    {
        _spawnBox.OnAppearEvent();
        _onStickerProgressBarAppear.OnNext();
    }

    private async Task OnStoneEatingCompleted(Func<bool, float> burp)
    {
        // The burp starts here, and its length is needed below for the pause.
        var length = burp(!_scoreModel.IsLastRound);
        _informationBox.Interpolate(new InterpolationDto(ParkedCard, _config.InformationBoxMoveDuration));
        gargoyle.SetFingers(0);
        gargoyle.OnBurpEvent(isFinal: false);
        _spawnBox.OnDisappearEvent();
        // The bar of parts would stand cut at the top of the close-up; it is back for the part that he burps.
        _onStickerProgressBarDisappear.OnNext();
        CutTo(CloseUp);
        // Waits for the longer of the two: a burp of 1.5 seconds and a zoom of 1 give 1.5, so
        // tickling starts neither during the burp nor during the zoom.
        await Pause(MathF.Max(length, _camera.ZoomDuration));
        StartTicklingSegment();
    }

    private void StartTicklingSegment()
    {
        IsTicklingSegment = true;
        _inputService.EnableInput();
        _touchDurationService.Enable();
        // Before the first piece is won, and unless the tutorial was skipped, the tutorial is
        // notified instead and has its own step for tickling. Otherwise the pen demonstrates for
        // half the touch time, so a Duration of 4 gives 2 seconds.
        if (_scoreModel.Score.Value != 0 || SkippedTutorial)
            _onShowPenTickle.OnNext(_touchDurationService.Duration / 2);
        else
            _onTutorialStoneDragCompleted.OnNext();
    }

    private void CutTo(int shot)
    {
        _camera.OnScaleToSizeEvent(shot);
        _camera.OnMoveToPositionEvent(shot);
    }

    /// <summary>
    /// The clips start at MinStones: with a minimum of 2, a request for 4 stones is entry 2.
    /// </summary>
    private Task PlayRequestAudio() => Speaking(_voiceover.PlayVoiceLine(_config.GetStonesAudio(_stones), lifetime));

    /// <summary>
    /// Keeps the gargoyle in his speaking state for just as long as the line's task runs.
    /// </summary>
    private async Task Speaking(Task line)
    {
        gargoyle.SetSpeaking(true);
        await line;
        gargoyle.SetSpeaking(false);
    }

    private Task Pause(float seconds) => Wait.Seconds(seconds, lifetime);
}
