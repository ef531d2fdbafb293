using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E11.FullDay;

/// <summary>
/// The day's help: before the special hour the pen taps the hour that the clock shows, which sparkles; after it, the pen taps the
/// clock tower. Each may say what to do as it shows it. A tap that starts an hour's scene stops the help at once.
/// </summary>
public sealed class FullDayTutorialAndHelp : BaseBehaviour
{
    private CancellationTokenSource? _cts;
    private bool _isShowingHelp;

    public required MinigameHelp MinigameHelp { get; set; }
    public required FullDayGameController GameController { get; set; }
    public required FullDayClock FullDayClock { get; set; }
    public required StylusClickHelp StylusClickOnNumber { get; set; }
    public required StylusClickHelp StylusClickOnTower { get; set; }
    public required AudioPlayer HelpBefore5PmAudioPlayer { get; set; }
    public required AudioPlayer HelpAfter5PmAudioPlayer { get; set; }

    public bool IsShowingHelp => _isShowingHelp;

    public void ShowGameHelp(bool withAudio)
    {
        if (_isShowingHelp || !GameController.IsInputEnabled)
            return;

        _cts ??= CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        ShowAsync(withAudio, _cts.Token).Forget();
    }

    /// <summary>How long the help of the moment lasts, for the help button.</summary>
    public void HelpDuration(HelpStepDurationDto dto) => dto.Duration =
        Math.Max(StylusClickOnNumber.Duration, CurrentAudio.GetAudioClipDuration(0));

    public void StopHelpAnimationsAndAudio()
    {
        AsyncTaskHelper.RefreshTokenSource(ref _cts, Lifetime);
        StylusClickOnNumber.StopHelpAnimation();
        StylusClickOnTower.StopHelpAnimation();
        foreach (var player in new[] { HelpBefore5PmAudioPlayer, HelpAfter5PmAudioPlayer }.Where(player => player.IsPlaying))
            player.StopMixerGroup();
        _isShowingHelp = false;
    }

    public void ActivateHelpButton() => MinigameHelp.SetHelpEnabled(true);

    public void DeactivateHelpButton() => MinigameHelp.SetHelpEnabled(false);

    protected override void OnStart() => AsyncTaskHelper.RefreshTokenSource(ref _cts, Lifetime);

    private AudioPlayer CurrentAudio =>
        GameController.CurrentGameState == FullDayGameController.GameStates.AfterSpecialHour ? HelpAfter5PmAudioPlayer
            : HelpBefore5PmAudioPlayer;

    private async Task ShowAsync(bool withAudio, CancellationToken token)
    {
        _isShowingHelp = true;
        try
        {
            var audio = CurrentAudio;
            Task pen;
            if (GameController.CurrentGameState == FullDayGameController.GameStates.AfterSpecialHour)
            {
                pen = StylusClickOnTower.PerformClickAnimationAsync(token);
            }
            else
            {
                var hour = FullDayClock.CurrentClockTime;
                StylusClickOnNumber.ClickTransform = hour.Transform;
                hour.PlayHighlightVFX();
                pen = StylusClickOnNumber.PerformClickAnimationAsync(token);
            }

            await Task.WhenAll(pen, withAudio ? audio.PlayRandomAudioAsync(token) : Task.CompletedTask);
        }
        finally
        {
            _isShowingHelp = false;
        }
    }
}
