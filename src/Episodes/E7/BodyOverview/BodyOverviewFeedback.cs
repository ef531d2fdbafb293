using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E7.BodyOverview;

/// <summary>The game's answers to its progress: the line when one germ is left, the way to the sealing, and the reminders.</summary>
public sealed class BodyOverviewFeedback : Behaviour
{
    public required BodyOverviewGame Game { get; set; }

    public DragScreenScroller? Scroller { get; set; }

    public TimelineDirector? TransitionToSealingPhase { get; set; }

    public TimelineDirector? ScrollReminder { get; set; }

    public float SecondsUntilScrollReminder { get; set; } = 30;

    public AudioPlayer? FigurineReminder { get; set; }

    public float SecondsUntilFigurineReminder { get; set; } = 10;

    public AudioPlayer? OneItemLeftVoiceline { get; set; }

    public void StartWaitForFigurineReminder()
    {
        var waiting = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        Game.OnWin.AddSynchronousSubscriber(waiting.Cancel).AddTo(waiting);
        RemindAfter(SecondsUntilFigurineReminder, () => FigurineReminder?.PlayRandomAudio(), waiting).Forget();
    }

    public void StartWaitForScrollReminder()
    {
        if (Scroller is null)
            return;

        var waiting = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        Scroller.ScreenMovedMoreThanOneUnit.AddListener(waiting.Cancel, waiting.Token);
        RemindAfter(SecondsUntilScrollReminder, () => ScrollReminder?.Play(), waiting).Forget();
    }

    protected override void OnCreate()
    {
        Game.OnOneItemLeft.AddSubscriber(token => OneItemLeftVoiceline?.PlayRandomAudioAsync(token) ?? Task.CompletedTask).AddTo(Lifetime);
        Game.OnAllItemsPicked.AddSubscriber(token =>
        {
            StartWaitForFigurineReminder();
            return TransitionToSealingPhase?.PlayAsync(token) ?? Task.CompletedTask;
        }).AddTo(Lifetime);
    }

    /// <summary>What listens for the end of the wait is tied to it, and goes when the wait is over, so that nothing
    /// cancels it afterwards.</summary>
    private static async Task RemindAfter(float seconds, Action remind, CancellationTokenSource waiting)
    {
        using (waiting)
        {
            await Wait.Seconds(seconds, waiting.Token).SuppressCancellation();
            if (!waiting.IsCancellationRequested)
                remind();

            waiting.Cancel();
        }
    }
}
