using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Cameras;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.Episodes.E10.Stickers;

namespace Korvani.Episodes.E10.BurpingStickers;

/// <summary>
/// Five rounds of feeding the gargoyle: it asks for stickers (Easy one to five in turn, Medium the five amounts in any order and in a
/// colour, Pro a number shown on its fingers), is tickled until it burps the sticker out, and the child sticks the stickers into the
/// book while the robin counts. The outro wins the play.
/// </summary>
public sealed class BurpingStickersGameController : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    private readonly List<StickerItem> _unusedItems = [];
    private readonly List<int> _usedNumbers = [];
    private readonly List<int> _unusedNumbers = [];
    private readonly List<Color> _usedColors = [];
    private readonly List<Color> _unusedColors = [];
    private CancellationTokenSource? _cancellationTokenSource;
    private bool _gameStarted;
    private GameplayStage _currentGameplayStage = GameplayStage.Feeding;
    private Vector3? _viewBeforeTickling;

    public enum GameplayStage
    {
        Feeding = 0,
        Tickling = 1,
        StickerBook = 2,
    }

    public int NumberOfRounds { get; set; } = 5;

    public float NextRoundDelay { get; set; } = 1;

    public bool SkipStickerPhase { get; set; }

    public required IReadOnlyList<StickerItem> ItemsEasy { get; set; }

    public required IReadOnlyList<StickerItem> ItemsMedium { get; set; }

    /// <summary>Entry n − 1 is the sticker of number n.</summary>
    public required IReadOnlyList<StickerItem> ItemsPro { get; set; }

    public required IReadOnlyList<Color> AltColors { get; set; }

    public required BurpingStickersGargoyle Gargoyle { get; set; }

    public required BurpingStickersHelp Help { get; set; }

    public required BurpingStickersUIBox BottomBox { get; set; }

    public required BurpingStickersTopBox TopBox { get; set; }

    public required BurpingStickersAudio Audio { get; set; }

    /// <summary>Draws the view near to the gargoyle while it is tickled, and back for the book; without it the view stays.</summary>
    public CameraZoom? TickleZoom { get; set; }

    /// <summary>Where the middle of the view goes while the gargoyle is tickled: the gargoyle stands at the side of the square.</summary>
    public Vector2 TickleViewCentre { get; set; }

    public required BurpingStickersUIStickerBook StickerBook { get; set; }

    public required TimelineDirector Outro { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required InactivityActionTimer InactivityTimer { get; set; }

    public int CurrentRound { get; private set; } = 1;

    public bool IsLastRound => CurrentRound == NumberOfRounds;

    /// <summary>Enough has been eaten, and the gargoyle is about to ask for a tickle.</summary>
    public EngineEvent OnTickleStage { get; } = new();

    public StickerItem? CurrentItem { get; private set; }

    public int CurrentAmount { get; private set; }

    /// <summary>The Pro number of the round.</summary>
    public int CurrentNumber => _usedNumbers.Count > 0 ? _usedNumbers[^1] : -1;

    public Color? CurrentColor => _usedColors.Count > 0 ? _usedColors[^1] : null;

    public bool GameStarted => _gameStarted;

    public GameplayStage CurrentGameplayStage
    {
        get => _currentGameplayStage;
        private set
        {
            _currentGameplayStage = value;
            InactivityTimer.ResetFirstTime();
        }
    }

    public DifficultyLevel Difficulty => DifficultyComponent.Difficulty;

    private CancellationToken Token => (_cancellationTokenSource ??= CancellationTokenSource.CreateLinkedTokenSource(Lifetime)).Token;

    public void StartGame()
    {
        if (_gameStarted)
            return;
        _gameStarted = true;
        CurrentGameplayStage = GameplayStage.Feeding;
        InitNextRound();
        UpdateVisuals();
        SetInactivityTracking(true);
    }

    public void InitNextRound()
    {
        switch (Difficulty)
        {
            case DifficultyLevel.Easy:
                CurrentItem = Take(_unusedItems);
                CurrentAmount++;
                break;
            case DifficultyLevel.Medium:
                CurrentItem = Take(_unusedItems.Count > 0 ? _unusedItems : [.. ItemsMedium]);
                CurrentAmount = Take(_unusedNumbers);
                _usedColors.Add(Take(_unusedColors));
                break;
            default:
                var number = Take(_unusedNumbers);
                _usedNumbers.Add(number);
                CurrentItem = ItemsPro[number - 1];
                CurrentAmount = 1;
                _usedColors.Add(BottomBox.GetNumberColor(number));
                break;
        }
    }

    public void UpdateVisuals()
    {
        var item = CurrentItem!;
        switch (Difficulty)
        {
            case DifficultyLevel.Easy or DifficultyLevel.Medium:
                Gargoyle.InitNewRound(CurrentAmount);
                TopBox.UpdateCounter(CurrentAmount, item.Sprite, CurrentColor);
                BottomBox.UpdateItems(CurrentAmount, item.Sprite, CurrentColor);
                break;
            case DifficultyLevel.Pro:
                Gargoyle.ShowFingers(CurrentNumber);
                Gargoyle.InitNewRound(CurrentNumber);
                BottomBox.UpdateNumbers(null);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(Difficulty), Difficulty, "The game has three difficulties.");
        }
    }

    /// <summary>Enough has been eaten: the boxes go, the view draws near to the gargoyle, and it asks for a tickle.</summary>
    public void EnterTickleStage()
    {
        if (CurrentGameplayStage == GameplayStage.Tickling)
            return;
        SetInactivityTracking(true);
        CurrentGameplayStage = GameplayStage.Tickling;
        ZoomOnTheGargoyle();
        TopBox.SceneObject.SetActive(false);
        BottomBox.SceneObject.SetActive(false);
        OnTickleStage.Invoke();
        Gargoyle.EnterTickleStage();
    }

    public async Task EnterStickerBookStage()
    {
        ZoomBack();
        if (SkipStickerPhase)
        {
            CloseStickerBook().Forget();
            return;
        }

        if (CurrentGameplayStage == GameplayStage.StickerBook)
            return;
        SetInactivityTracking(false);
        CurrentGameplayStage = GameplayStage.StickerBook;
        _inputService.ForceMouseUp();
        TopBox.SceneObject.SetActive(true);
        TopBox.ClearCounter();
        StickerBook.SceneObject.SetActive(true);
        StickerBook.ResetStickerBook(clearStickerSlots: Difficulty != DifficultyLevel.Pro);
        StickerBook.InitStickers(CurrentAmount, CurrentItem!.Sprite, CurrentColor, Difficulty == DifficultyLevel.Pro ? CurrentNumber : -1);
        // The stickers are the child's once the task has been said: a sticker stuck at once was counted over it.
        var isFirst = Difficulty == DifficultyLevel.Easy && CurrentAmount == 1;
        _inputService.InputEnabled = false;
        await Audio.PlayLineAsync(isFirst ? BurpingStickersLines.StickThem : BurpingStickersLines.StickMore.GetRandom(), Token);
        if (Token.IsCancellationRequested)
            return;

        _inputService.InputEnabled = true;
        if (isFirst)
            Help.PlayStickerBookHelpStep();

        SetInactivityTracking(true);
    }

    public async Task CloseStickerBook()
    {
        SetInactivityTracking(false);
        StickerBook.SceneObject.SetActive(false);
        CurrentRound++;
        if (CurrentRound > NumberOfRounds)
        {
            GameEnd().Forget();
            return;
        }

        var token = Token;
        await Wait.Seconds(NextRoundDelay, token);
        TopBox.SceneObject.SetActive(Difficulty != DifficultyLevel.Pro);
        BottomBox.SceneObject.SetActive(true);
        CurrentGameplayStage = GameplayStage.Feeding;
        InitNextRound();
        UpdateVisuals();
        await Audio.PlayGargoyleRequestExtended(token);
        _inputService.EnableInput();
        SetInactivityTracking(true);
    }

    public async Task GameEnd()
    {
        Outro.Play();
        await Wait.Seconds(Outro.Duration, Token);
        _scoreModel.IncreaseScore(1);
    }

    /// <summary>Ends what waits on the controller: a sticker placed during the book's intro cuts it short.</summary>
    public void Cancel()
    {
        AsyncTaskHelper.RefreshTokenSource(ref _cancellationTokenSource, Lifetime);
    }

    public void SetInactivityTracking(bool active)
    {
        if (active)
            InactivityTimer.StartInputServiceInactivityTimerForceReset();
        else
            InactivityTimer.StopInputServiceInactivityTimer();
    }

    public Sprite GetCurrentItemSprite() => CurrentItem!.Sprite;

    /// <summary>The round's colour, or white where the sticker keeps its own.</summary>
    public Color GetCurrentItemColor() => CurrentColor ?? Color.White;

    /// <summary>What the gargoyle asks for: "Gib mir bitte drei Sterne!", or on Pro the number that its fingers show.</summary>
    public Line RequestLine() => Difficulty == DifficultyLevel.Pro
        ? BurpingStickersLines.RequestNumber.With(Numbers.Spoken(CurrentNumber))
        : BurpingStickersLines.Request.With(CurrentItem!.Counted(CurrentAmount, Case.Accusative));

    /// <summary>What the gargoyle says as it counts: "ein Stern", "zwei Sterne"; on Pro the number alone.</summary>
    public Line CountLine(int amount) => Difficulty == DifficultyLevel.Pro
        ? Numbers.Spoken(amount).By(Cast.Gargoyle.Voice)
        : CurrentItem!.Counted(amount).By(Cast.Gargoyle.Voice);

    protected override void OnStart()
    {
        Cancel();
        _unusedItems.AddRange(Difficulty.Choose(ItemsEasy, ItemsMedium, ItemsPro));
        _unusedNumbers.AddRange(Enumerable.Range(1, 5));
        _unusedColors.AddRange(AltColors);
        if (Difficulty == DifficultyLevel.Pro)
        {
            BottomBox.UpdateNumbers([.. AltColors]);
            TopBox.SceneObject.SetActive(false);
        }

        Gargoyle.Init(_inputService);
    }

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _cancellationTokenSource);

    /// <summary>The view moves towards the gargoyle as it grows, so that its feet and tummy stay whole in the nearer view.</summary>
    private void ZoomOnTheGargoyle()
    {
        if (TickleZoom is not { } zoom)
            return;
        var view = zoom.Transform;
        _viewBeforeTickling = view.Position;
        zoom.ZoomIn();
        _ = view.TweenPosition(TickleViewCentre.ToVector3(view.Position.Z), zoom.ZoomDuration);
    }

    private void ZoomBack()
    {
        if (TickleZoom is not { } zoom || _viewBeforeTickling is not { } before)
            return;
        _viewBeforeTickling = null;
        zoom.ZoomOut();
        _ = zoom.Transform.TweenPosition(before, zoom.ZoomDuration);
    }

    private static T Take<T>(List<T> pool)
    {
        var picked = Rng.Pick(pool);
        pool.Remove(picked);
        return picked;
    }
}
