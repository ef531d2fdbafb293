/*
 * Shows the state of one episode download through a progress panel, an error panel and a shared
 * running flag. DownloadAsync sets the flag, feeds UpdatePanel with progress and ends either in
 * BecomeIdle or in SetError. After an error the episodes are kept, so RestartDownload can run the
 * same list again, while CancelDownload returns to idle.
 */
using System.Globalization;
using Korvani.Common.Configs;
using Korvani.Common.ContentSystem;
using Korvani.Common.ParentsArea.Collection;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Onboarding.Downloads;

/// <summary>
/// Runs the onboarding's download beside its views. After a failure it counts as running until the parent retries or gives up.
/// </summary>
public sealed class DownloadProgressPanel : BaseBehaviour
{
    /// <summary>
    /// Kept apart because UpdatePanel overwrites the label, after which the pattern can no longer
    /// be read from it.
    /// </summary>
    private string _originalProgressText = "";
    private IReadOnlyList<EpisodeConfig> _currentEpisodes = [];
    private DownloadErrorType _currentError;

    public required SceneObject ProgressPanel { get; set; }

    /// <summary>Its first text is the pattern for the percentage.</summary>
    public required Label ProgressText { get; set; }

    public required Image ProgressBar { get; set; }

    public required BoolVariable IsDownloadRunning { get; set; }

    public required SceneObject DownloadErrorPanel { get; set; }

    public required DownloadErrorPanel DownloadErrorPopup { get; set; }

    public required SceneObjectVariable CurrentView { get; set; }

    /// <summary>The view on which a failure opens the pop-up by itself.</summary>
    public SceneObject? AutoPopupView { get; set; }

    public EngineEvent<IReadOnlyList<EpisodeConfig>> OnDownloadStartAction { get; } = new();

    public EngineEvent<DownloadErrorType> OnDownloadCompleteAction { get; } = new();

    public void StartDownload(IReadOnlyList<EpisodeConfig> episodes) => DownloadAsync(episodes, Lifetime).Forget();

    public async Task DownloadAsync(IReadOnlyList<EpisodeConfig> episodes, CancellationToken token)
    {
        (IsDownloadRunning.RuntimeValue, _currentError, _currentEpisodes) = (true, DownloadErrorType.None, episodes);
        UpdatePanel(0);
        ShowOnly(ProgressPanel);
        OnDownloadStartAction.Invoke(episodes);
        var result = await BundleHelper.Download(episodes, UpdatePanel, token);
        // Listeners hear the result before SetError stores it, so a call to OpenErrorPopup from
        // one of them shows nothing yet.
        OnDownloadCompleteAction.Invoke(result);
        if (result != DownloadErrorType.None)
        {
            // Returns without BecomeIdle, which leaves the running flag and the episode list as
            // they are for a retry.
            SetError(result);
            return;
        }

        _currentEpisodes = [];
        BecomeIdle();
    }

    public void UpdatePanel(float progress)
    {
        // The cast cuts off the fraction: 0.429 shows 42, and 100 appears only when progress
        // reaches 1.
        ProgressText.Text = string.Format(CultureInfo.InvariantCulture, _originalProgressText, (int)(progress * 100));
        ProgressBar.FillAmount = progress;
    }

    public void SetError(DownloadErrorType error)
    {
        _currentError = error;
        ShowOnly(DownloadErrorPanel);
        // On other views the failure shows just in the error panel, and the pop-up waits for
        // OpenErrorPopup.
        if (CurrentView.RuntimeValue == AutoPopupView)
            OpenErrorPopup();
    }

    public void OpenErrorPopup()
    {
        if (_currentError != DownloadErrorType.None)
            DownloadErrorPopup.Show(_currentError);
    }

    public void CancelDownload() => BecomeIdle();

    public void RestartDownload() => StartDownload(_currentEpisodes);

    protected override void OnStart()
    {
        _originalProgressText = ProgressText.Text;
        ShowOnly(null);
    }

    private void BecomeIdle()
    {
        (IsDownloadRunning.RuntimeValue, _currentError) = (false, DownloadErrorType.None);
        ShowOnly(null);
    }

    /// <summary>
    /// Null matches neither panel, so both are hidden.
    /// </summary>
    private void ShowOnly(SceneObject? panel)
    {
        ProgressPanel.SetActive(panel == ProgressPanel);
        DownloadErrorPanel.SetActive(panel == DownloadErrorPanel);
    }
}
