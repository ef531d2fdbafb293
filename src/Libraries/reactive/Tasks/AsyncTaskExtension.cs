using Korvani.Engine.Tweening;

namespace Korvani.Reactive;

/// <summary>Waits that the frame loop does not offer itself.</summary>
public static class AsyncTaskExtension
{
    /// <summary>Waits for the tween. Cancelling stops it where it stands, and the wait ends as cancelled.</summary>
    public static Task ToAsyncTaskWithImmediateKillOnCancel(this Tween tween, CancellationToken token) =>
        tween.WaitAsync(token, TweenCancel.KillAndThrow);
}
