using Korvani.Common.Services.Inactivity;

namespace Korvani.Episodes.E12.Cutscenes.MeetingVezor;

/// <summary>Once the passage before it is over, Vezor peeks out from his hiding place again and again, until the story moves on.</summary>
public sealed class MeetingVezorPeekTimer : Behaviour
{
    private CancellationTokenSource? _waiting;

    /// <summary>Its action makes Vezor peek.</summary>
    public required InactivityActionTimer Timer { get; set; }

    public required TimelineDirector TimelineDirectorBefore { get; set; }

    protected override void OnEnable() => Begin(AsyncTaskHelper.RefreshTokenSource(ref _waiting, Lifetime)).Forget();

    /// <summary>The wait ends with the component, so that one switched off meanwhile never starts the timer.</summary>
    protected override void OnDisable()
    {
        _waiting?.Cancel();
        Timer.StopTimer();
    }

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _waiting);

    private async Task Begin(CancellationToken token)
    {
        await Wait.Seconds(TimelineDirectorBefore.Duration, token);
        Timer.StartOrResetTimerLooped();
    }
}
