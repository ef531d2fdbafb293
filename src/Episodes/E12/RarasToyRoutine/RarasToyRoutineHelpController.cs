namespace Korvani.Episodes.E12.RarasToyRoutine;

/// <summary>The help of Rara's morning: the step's hint, and a pen over the thing that the step needs.</summary>
public sealed class RarasToyRoutineHelpController : Behaviour
{
    private RarasToyRoutineGameController _gameController = null!;
    private RarasToyRoutineAudio _audioManager = null!;
    private RarasToyRoutineInactivityManager _inactivityManager = null!;
    private CancellationTokenSource? _pen;

    /// <summary>The pen that points at the right thing.</summary>
    public required SceneObject PenHelp { get; set; }

    public float PenHelpDuration { get; set; } = 2.5f;

    /// <summary>How long a help lasts: the step's hint, with the pen shown meanwhile.</summary>
    public float HelpSeconds => MathF.Max(_audioManager?.HelpAudio.GetAudioClipDuration((int)_gameController.GetCurrentStage()) ?? 0,
        PenHelpDuration);

    public void Initialize(RarasToyRoutineGameController gameController, RarasToyRoutineAudio audioManager,
        RarasToyRoutineInactivityManager inactivityManager) =>
        (_gameController, _audioManager, _inactivityManager) = (gameController, audioManager, inactivityManager);

    /// <summary>
    /// The first step's things may be dragged now: the tutorial shows how, unless it was skipped. The pen comes first, for it stops
    /// the task being said: shown after "Drag the right thing from the bench to me." had begun, it silenced it at once.
    /// </summary>
    public void PlayTutorial()
    {
        _gameController.ToggleInput(true);
        if (_gameController.IsTutorialSkipped())
        {
            _inactivityManager.StartRoundInactivityTimers();
            return;
        }

        PlayDragAndDropHelp();
        _audioManager.PlayTutorialAudio();
    }

    /// <summary>The help button: the step's hint, and once things are offered, the pen.</summary>
    public void ShowHelp()
    {
        if (_gameController.IsSequencePlaying())
            return;
        _audioManager.PlayCurrentStageHelpAudio(_gameController.GetCurrentStage());
        if (_gameController.GetCurrentStage() >= RarasToyRoutineStage.Bathing)
            PlayDragAndDropHelp();
    }

    public void PlayDragAndDropHelp()
    {
        if (_gameController.IsSequencePlaying() || _gameController.CorrectSlot is null)
            return;
        _audioManager.StopTaskAnnouncement();
        PenHelp.Transform.Position = _gameController.GetCorrectItemPosition();
        PenHelp.SetActive(true);
        ResetPenAfterDelay(PenHelpDuration, AsyncTaskHelper.RefreshTokenSource(ref _pen, Lifetime)).Forget();
    }

    public void HidePenHelp() => PenHelp.SetActive(false);

    public async Task ResetPenAfterDelay(float delay, CancellationToken token)
    {
        await Wait.Seconds(delay, token);
        HidePenHelp();
    }
}
