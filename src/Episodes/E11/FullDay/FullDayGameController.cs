using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E11.FullDay;

/// <summary>
/// The day on the clock, hour by hour: the child taps the hour that the clock shows, sees what happens then, and the clock moves on.
/// Hours already seen can be tapped again. At the special hour the view widens to the clock tower, and a tap on the tower plays the
/// late evening, the night and the next morning; then the game is won.
/// </summary>
public sealed class FullDayGameController : BaseBehaviour
{
    public enum GameStates
    {
        BeforeSpecialHour = 0,
        SpecialHour = 1,
        AfterSpecialHour = 2,
    }

    private readonly List<FullDayClockNumber> _unlockedNumbers = [];

    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    public required FullDayAnimationController FullDayAnimations { get; set; }
    public required FullDayTutorialAndHelp FullDayTutorialAndHelp { get; set; }
    public required FullDayClock FullDayClock { get; set; }
    public InactivityActionTimer? InactivityTimer { get; set; }

    public EngineEvent OnGameEnd { get; } = new();

    /// <summary>Raised when a tapped hour's scene has played and the next round is open.</summary>
    public EngineEvent OnRoundStarted { get; } = new();

    public bool IsInputEnabled { get; private set; }

    public GameStates CurrentGameState { get; private set; }

    /// <summary>Every accepted tap, in order; an hour tapped again is in it again.</summary>
    public IReadOnlyList<FullDayClockNumber> UnlockedNumbers => _unlockedNumbers;

    /// <summary>Opens the hour that the clock shows to a tap.</summary>
    public void StartGame()
    {
        FullDayClock.CurrentClockTime.EnableOutline();
        EnableInput();
    }

    /// <summary>Whether a tap on the number now plays its hour: the hour that the clock shows, or one seen before, until
    /// five in the afternoon.</summary>
    public bool IsOpen(FullDayClockNumber number) =>
        CurrentGameState != GameStates.AfterSpecialHour && (number == FullDayClock.CurrentClockTime || _unlockedNumbers.Contains(number));

    /// <summary>A tap on a number: an open one plays its hour, while the game takes taps; one that is not open wobbles, as a no.</summary>
    public void TapNumber(FullDayClockNumber number)
    {
        if (!IsOpen(number) && IsInputEnabled)
            number.PlayShakeAnimation();
        ClickOnNumber(number);
    }

    public void ClickOnNumber(FullDayClockNumber number)
    {
        var isCurrent = number == FullDayClock.CurrentClockTime;
        if (!IsInputEnabled || !IsOpen(number))
            return;

        _unlockedNumbers.Add(number);
        IsInputEnabled = false;
        PlayHourAsync(number, advance: isCurrent, Lifetime).Forget();
    }

    public void ClickOnClockTower()
    {
        if (!IsInputEnabled || CurrentGameState != GameStates.AfterSpecialHour)
            return;

        IsInputEnabled = false;
        FullDayTutorialAndHelp.StopHelpAnimationsAndAudio();
        FullDayTutorialAndHelp.DeactivateHelpButton();
        InactivityTimer?.StopInputServiceInactivityTimer();
        EndAsync(Lifetime).Forget();
    }

    public void EnableInput()
    {
        InactivityTimer?.StartInputServiceInactivityTimer();
        _inputService.EnableInput();
        IsInputEnabled = true;
    }

    public void DisableInput() => _inputService.DisableInput(shouldForceMouseUp: true);

    /// <summary>For trying the end: five o'clock in the afternoon.</summary>
    public void SkipToFivePm() => FullDayClock.SetClockTime(4, FullDayClock.TimeStates.PM);

    protected override void OnInstatiationComplete()
    {
        OnGameEnd.AddListener(EndGame, Lifetime);
        FullDayClock.OnSpecialHour.AddListener(ReachSpecialHour, Lifetime);
        DisableInput();
    }

    private void ReachSpecialHour() => CurrentGameState = GameStates.SpecialHour;

    private async Task PlayHourAsync(FullDayClockNumber number, bool advance, CancellationToken token)
    {
        FullDayTutorialAndHelp.StopHelpAnimationsAndAudio();
        await number.PlayNumberAnimationAsync(token, FullDayClock.IsAM(number.Number));
        await NewRoundAsync(advance, token);
    }

    private async Task NewRoundAsync(bool advance, CancellationToken token)
    {
        if (advance)
        {
            switch (CurrentGameState)
            {
                case GameStates.BeforeSpecialHour:
                    FullDayClock.IncrementClockTime();
                    break;
                case GameStates.SpecialHour:
                    await FullDayAnimations.ZoomOutToClockTower(token);
                    CurrentGameState = GameStates.AfterSpecialHour;
                    break;
                case GameStates.AfterSpecialHour:
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(CurrentGameState), CurrentGameState,
                        "A day's game is before, at or after its special hour.");
            }
        }

        foreach (var number in _unlockedNumbers.Append(FullDayClock.CurrentClockTime))
            number.EnableOutline();
        EnableInput();
        OnRoundStarted.Invoke();
    }

    private async Task EndAsync(CancellationToken token)
    {
        await FullDayAnimations.PlayFinalAnimationsAsync(token);
        OnGameEnd.Invoke();
    }

    private void EndGame() => _scoreModel.SetScoreToMax();
}
