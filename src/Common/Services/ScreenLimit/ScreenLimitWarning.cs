using Korvani.Common.Services.Audio;

namespace Korvani.Common.Services.ScreenLimit;

/// <summary>Reminds a child who lingers before the last game.</summary>
public sealed class ScreenLimitWarning : BaseBehaviour
{
    private int _currentIndex;

    /// <summary>In ascending order of their seconds.</summary>
    public List<(int Seconds, EngineEvent Action)> WarningActions { get; set; } = [];

    // Audio is installed later than the app's other services.
    private AudioService AudioService => Installer.Resolve<AudioService>();

    public void CheckForWarningAction(double playedSeconds)
    {
        var due = WarningActions.FindIndex(_currentIndex, warning => warning.Seconds <= playedSeconds);
        if (due < 0)
            return;

        _currentIndex++;
        WarningActions[due].Action.Invoke();
    }

    public void ResetWarnings() => _currentIndex = 0;

    public void PauseGame()
    {
        AudioService.PauseAllPlayingSources();
        Time.Scale = 0;
    }

    public void ResumeGame()
    {
        AudioService.ResumeAllPausedSources();
        Time.Scale = 1;
    }
}
