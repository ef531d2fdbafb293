/*
 * Shows one quest's icon, count and bar, and answers a tap by scrolling to the quest and speaking
 * how many things are missing. SetProgress must come before the first tap, because it stores the
 * config and the remaining number that OnTap and the speech read. Listeners of OnBarShown do the
 * actual sliding.
 */
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Services.Audio;

namespace Korvani.General.Quests;

/// <summary>A running quest's badge at the edge of the map. Its bar slides out when the count changes or it is tapped.</summary>
public sealed class QuestUI : Behaviour
{
    private const float ProgressAnimationDuration = 1;
    private const float WaitAnimationDuration = 1;
    private const float ScrollDuration = 2;

    /// <summary>
    /// Renewed at each showing, so that an earlier showing's end does not close the bar under a
    /// later one.
    /// </summary>
    private CancellationTokenSource? _showPeriod;
    private QuestConfig _questConfig = null!;
    private int _remainingNumber;

    public required Image Image { get; set; }
    public required Slider ProgressBar { get; set; }
    public required Label Text { get; set; }
    public required SceneObject CompletedBackground { get; set; }
    public required AudioPlayer TutorialAudioPlayer { get; set; }

    /// <summary>Its first clip speaks the number one.</summary>
    public required AudioPlayer NumberAudioPlayer { get; set; }

    public DirectionlessAutomaticScreenScroller? ScreenScroller { get; set; }

    /// <summary>Tells whether the bar is to be seen.</summary>
    public EngineEvent<bool> OnBarShown { get; } = new();

    public void SetIcon(Sprite? sprite) => Image.Sprite = sprite;

    public void SetProgress(QuestConfig config, bool showUpdate)
    {
        _questConfig = config;
        Text.Text = $"{config.CurrentProgress} / {config.CurrentTargetCount}";
        // The cast matters: 3 of 4 gives 0.75, where whole numbers would give 0.
        var fraction = (float)config.CurrentProgress / config.CurrentTargetCount;
        if (showUpdate)
            IncreaseProgressSequence(fraction).Forget();
        else
            ProgressBar.Value = fraction;

        _remainingNumber = config.CurrentTargetCount - config.CurrentProgress;
        CompletedBackground.SetActive(_remainingNumber <= 0);
    }

    public void OnTap()
    {
        ScreenScroller?.ScrollToPosition(_questConfig.QuestPosition, ScrollDuration);
        if (_remainingNumber <= 0)
            return;

        ShowProgressbar(WaitAnimationDuration).Forget();
        RemindAsync().Forget();
    }

    /// <summary>
    /// With 3 left this plays clip 2. At 0 the index would be -1, hence the check in RemindAsync.
    /// </summary>
    public void PlayRemainingNumber() => NumberAudioPlayer.PlayAudioByIndex(_remainingNumber - 1);

    private async Task RemindAsync()
    {
        await TutorialAudioPlayer.PlayRandomAudioAsync(Lifetime);
        // Looked at again after the clip, since the last thing may have been found meanwhile.
        if (_remainingNumber > 0)
            PlayRemainingNumber();
    }

    private async Task IncreaseProgressSequence(float fraction)
    {
        // Out for 2 seconds: 1 with the old fill, 1 while it grows.
        ShowProgressbar(WaitAnimationDuration + ProgressAnimationDuration).Forget();
        await Wait.Seconds(WaitAnimationDuration, Lifetime);
        _ = Tweens.Between(this, ProgressBar.Value, fraction, ProgressAnimationDuration, value => ProgressBar.Value = value);
    }

    private async Task ShowProgressbar(float seconds)
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _showPeriod, Lifetime);
        OnBarShown.Invoke(true);
        await Wait.Seconds(seconds, token);
        OnBarShown.Invoke(false);
    }
}
