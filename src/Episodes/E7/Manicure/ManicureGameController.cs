using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Misc.SceneObjects;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.UI.Wheels;

namespace Korvani.Episodes.E7.Manicure;

/// <summary>
/// The manicure: the child clips the nails of the left hand, then of the right, then colours the nails with paint or stickers; once
/// enough nails are coloured the tick finishes it.
/// </summary>
public sealed class ManicureGameController : BaseBehaviour
{
    private const int ColouringPause = 2000;

    [Inject] private ScoreModel _scoreModel = null!;

    private readonly List<SceneObject> _coloredManicureNails = [];
    private bool _isSubscribed;

    public enum GameState
    {
        CuttingNailsLeft,
        CuttingNailsRight,
        ColoringNails,
        EndScreen,
    }

    public required SceneObject EasyGameModeHands { get; set; }

    public required SceneObject MediumProGameModeHands { get; set; }

    public SceneObjectGroup? SceneObjectGroup { get; set; }

    public required OneTapDrawer OneTapDrawerColor { get; set; }

    public required OneTapDrawer OneTapDrawerSticker { get; set; }

    public required SelectionBox SelectionBoxColor { get; set; }

    public required PatternSelectionBox PatternSelectionBox { get; set; }

    public required Button FinishButtonActive { get; set; }

    public required Button FinishButtonInactive { get; set; }

    public required TimelineDirector PlayableSwitchHands { get; set; }

    public required TimelineDirector PlayableSwitchToColoring { get; set; }

    public required TimelineDirector PlayableSwitchToEndscreen { get; set; }

    public InactivityActionTimer? InactivityActionTimerPenTap { get; set; }

    public InactivityActionTimer? InactivityActionTimerVO { get; set; }

    public required ManicureClipper ManicureClipper { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required List<ColoringComponent> ColoringComponentColors { get; set; }

    public required List<ColoringComponent> ColoringComponentStickers { get; set; }

    /// <summary>The hands of the difficulty in play, left first; set when the controller starts.</summary>
    public List<ManicureHand> ManicureHands { get; private set; } = [];

    /// <summary>How many different nails are to be coloured, by difficulty.</summary>
    public int[] ColoredNailsNeeded { get; set; } = [6, 6, 10];

    public bool ReadyToFinishGame { get; private set; }

    public GameState State { get; private set; }

    public EngineEvent OnClippingCompletedForHand { get; } = new();

    public EngineEvent OnNewNailColored { get; } = new();

    public IReadOnlyList<SceneObject> ColoredNails => _coloredManicureNails;

    public void Initialize()
    {
        LoadState(GameState.CuttingNailsLeft, Lifetime).Forget();
        ResetInactivity();
    }

    public void EndGame()
    {
        if (State == GameState.ColoringNails && ReadyToFinishGame)
            LoadState(GameState.EndScreen, Lifetime).Forget();
    }

    public async Task LoadState(GameState next, CancellationToken token)
    {
        switch (next)
        {
            case GameState.CuttingNailsLeft:
                ResetInactivity();
                State = next;
                OneTapDrawerColor.Init(ColoringComponentColors);
                OneTapDrawerSticker.Init(ColoringComponentStickers);
                Subscribe();
                foreach (var hand in ManicureHands.ToList())
                    hand.CheckForCompleted();
                break;
            case GameState.CuttingNailsRight:
                ResetInactivity();
                State = next;
                await Wait.Until(() => !AudioQueue.IsPlayingRx.Value, token);
                PlayableSwitchHands.Play();
                break;
            case GameState.ColoringNails:
                StopInactivity();
                State = next;
                await Wait.Until(() => !AudioQueue.IsPlayingRx.Value, token);
                await Wait.Milliseconds(ColouringPause, token);
                PlayableSwitchToColoring.Play();
                break;
            case GameState.EndScreen:
                OneTapDrawerColor.CanDraw = OneTapDrawerSticker.CanDraw = false;
                State = next;
                await Wait.Until(() => !AudioQueue.IsPlayingRx.Value, token);
                PlayEndThenWin(Lifetime).Forget();
                break;
        }
    }

    public void ClippingCompletedForHand()
    {
        OnClippingCompletedForHand.Invoke();
        if (State == GameState.CuttingNailsLeft)
            LoadState(GameState.CuttingNailsRight, Lifetime).Forget();
        else if (State == GameState.CuttingNailsRight)
            LoadState(GameState.ColoringNails, Lifetime).Forget();
    }

    public void AddColoredNails(SceneObject segment)
    {
        var nail = segment.Transform.Parent?.SceneObject ?? segment;
        if (!_coloredManicureNails.Contains(nail))
        {
            OnNewNailColored.Invoke();
            _coloredManicureNails.Add(nail);
        }

        if (_coloredManicureNails.Count >= DifficultyComponent.Difficulty.Pick(ColoredNailsNeeded))
            ActivateFinishButton();
    }

    public void SetDrawerColor(SelectionWheelButton button, Color color)
    {
        OneTapDrawerSticker.CanDraw = false;
        OneTapDrawerColor.IsPattern = false;
        OneTapDrawerColor.Color = color;
        OneTapDrawerColor.CanDraw = State == GameState.ColoringNails;
    }

    public void SetPattern(SelectionWheelButton button, Sprite sprite)
    {
        OneTapDrawerColor.CanDraw = false;
        OneTapDrawerSticker.PatternSprite = sprite;
        OneTapDrawerSticker.IsPattern = true;
        OneTapDrawerSticker.CanDraw = State == GameState.ColoringNails;
    }

    public void ActivateFinishButton()
    {
        FinishButtonActive.Interactable = true;
        FinishButtonInactive.Interactable = false;
        FinishButtonInactive.SceneObject.SetActive(false);
        ReadyToFinishGame = true;
    }

    public void ResetInactivity()
    {
        InactivityActionTimerPenTap?.StartOrResetTimerLooped();
        InactivityActionTimerVO?.StartOrResetTimerOnce();
    }

    public void StopInactivity()
    {
        InactivityActionTimerPenTap?.StopTimer();
        InactivityActionTimerVO?.StopTimer();
    }

    protected override void OnStart()
    {
        _scoreModel.ExpectOnePointToWin(this);
        SceneObjectGroup?.ActivateRandomObjects();
        var hands = DifficultyComponent.Difficulty == DifficultyLevel.Easy ? EasyGameModeHands : MediumProGameModeHands;
        hands.SetActive(true);
        ManicureHands = [.. hands.GetAllInChildren<ManicureHand>()];
        OneTapDrawerColor.CanDraw = OneTapDrawerSticker.CanDraw = false;
    }

    protected override void OnDestroy()
    {
        if (!_isSubscribed)
            return;

        foreach (var button in SelectionBoxColor.WheelButtons)
            button.OnWheelButtonClicked -= SetDrawerColor;
        foreach (var button in PatternSelectionBox.WheelButtons)
            button.OnWheelButtonClicked -= SetPattern;
    }

    private void Subscribe()
    {
        if (_isSubscribed)
            return;

        _isSubscribed = true;
        foreach (var button in SelectionBoxColor.WheelButtons)
            button.OnWheelButtonClicked += SetDrawerColor;
        foreach (var button in PatternSelectionBox.WheelButtons)
            button.OnWheelButtonClicked += SetPattern;
        OneTapDrawerColor.OnDrawing.AddListener(AddColoredNails, Lifetime);
        OneTapDrawerSticker.OnDrawing.AddListener(AddColoredNails, Lifetime);
        ManicureClipper.OnClip.AddListener(ResetInactivity, Lifetime);
        ManicureClipper.DraggableEventProvider.OnDragAction.AddListener(_ => ResetInactivity(), Lifetime);
        foreach (var hand in ManicureHands)
            hand.OnHandCompleted.AddListener(ClippingCompletedForHand, Lifetime);
    }

    private async Task PlayEndThenWin(CancellationToken token)
    {
        PlayableSwitchToEndscreen.Play();
        await Wait.Seconds(PlayableSwitchToEndscreen.Duration, token);
        await Wait.Until(() => !AudioQueue.IsPlayingRx.Value, token);
        _scoreModel.IncreaseScore(1);
    }
}
