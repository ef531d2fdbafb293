using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E5.MagicCleanup;

/// <summary>
/// The easel's timelines and reminders. One runs at a time: each new phase stops the reminder of the one before, its voice and its pen,
/// but the friend who comes lets the request for a figure be said.
/// </summary>
public sealed class MagicCleanupVoicelines : BaseBehaviour
{
    private readonly RestartTaskManager _taskManager = new();
    private bool _hasSplashedOnce;

    public required MagicCleanupController Controller { get; set; }
    public required TimelineDirector UnlockDirector { get; set; }
    public float UnlockReminderDelay { get; set; } = 12;
    public required AudioPlayer UnlockReminderVoiceline { get; set; }
    public float LeverReminderDelay { get; set; } = 10;
    public required AudioPlayer LeverReminderVoiceline { get; set; }
    public required StylusDragHelp LeverDragHelp { get; set; }
    public required AudioPlayer StartCleaningVoiceline { get; set; }

    protected override void OnStart()
    {
        Controller.OnUnlockStarted.AddSynchronousSubscriber(() => OverwriteTask(PlayUnlockDirector)).AddTo(Lifetime);
        Controller.OnFigurineUnlocked.AddSubscriber(PlayFigurineIntroDirector).AddTo(Lifetime);
        Controller.OnDispenseDirt.AddSubscriber(PlaySplashDirector).AddTo(Lifetime);
    }

    protected override void OnDestroy() => _taskManager.Dispose();

    private void OverwriteTask(CancellableTaskDelegate task)
    {
        _taskManager.TryStartNew(task, out var started, Lifetime);
        started.Forget();
    }

    private async Task PlayUnlockDirector(CancellationToken token)
    {
        await UnlockDirector.PlayAsync(token);
        await UnlockReminder(token);
    }

    /// <summary>Once, while the pop-up still waits.</summary>
    private async Task UnlockReminder(CancellationToken token)
    {
        await Wait.Seconds(UnlockReminderDelay, token);
        await Speak(UnlockReminderVoiceline, token);
    }

    /// <summary>
    /// The request for a figure is heard to its end, however soon one stands on the screen: a figure held still is known a second
    /// later, which stopped the request then. The friend arrives once it has been said.
    /// </summary>
    private async Task PlayFigurineIntroDirector(MagicCleanupFigurineData figurine, CancellationToken token)
    {
        await Wait.Until(() => !UnlockDirector.IsPlaying && !UnlockReminderVoiceline.IsPlaying, token);
        _taskManager.Cancel();
        await VoiceTurns.Quiet(token);
        await figurine.IntroDirector.PlayAsync(token);
        OverwriteTask(LeverReminder);
    }

    private async Task LeverReminder(CancellationToken token)
    {
        await PlayLeverHelp(token);
        await Wait.Seconds(LeverReminderDelay, token);
        await PlayLeverHelp(token);
    }

    private async Task PlayLeverHelp(CancellationToken token)
    {
        LeverDragHelp.PerformDragAnimation();
        try
        {
            await Speak(LeverReminderVoiceline, token);
        }
        finally
        {
            if (token.IsCancellationRequested)
                LeverDragHelp.StopDragAnimationLoop();
        }
    }

    private async Task PlaySplashDirector(MagicCleanupFigurineData figurine, CancellationToken token)
    {
        _taskManager.Cancel();
        if (_hasSplashedOnce)
        {
            await figurine.SplashAgainDirector.PlayAsync(token);
            return;
        }

        _hasSplashedOnce = true;
        await figurine.SplashDirector.PlayAsync(token);
        StartCleaningVoiceline.PlayRandomAudio();
    }

    /// <summary>A reminder cut short falls silent at once.</summary>
    private static async Task Speak(AudioPlayer line, CancellationToken token)
    {
        try
        {
            await line.PlayRandomAudioAsync(token);
        }
        finally
        {
            if (token.IsCancellationRequested)
                line.StopMixerGroup();
        }
    }
}
