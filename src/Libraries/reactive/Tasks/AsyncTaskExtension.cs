using Korvani.Engine.Tweening;

namespace Korvani.Reactive;

/// <summary>Waits that the frame loop does not offer itself.</summary>
public static class AsyncTaskExtension
{
    /// <summary>Waits for the tween. Cancelling stops it where it stands, and the wait ends as cancelled.</summary>
    public static Task ToAsyncTaskWithImmediateKillOnCancel(this Tween tween, CancellationToken token) =>
        tween.WaitAsync(token, TweenCancel.KillAndThrow);

    /// <summary>Waits until the condition has held for the given game time in total; frames in which it fails do not count.</summary>
    public static async Task WaitIf(float duration, Func<bool> condition, CancellationToken token = default)
    {
        while (duration > 0)
        {
            token.ThrowIfCancellationRequested();
            await Wait.NextFrame(token);
            if (condition())
                duration -= Time.DeltaTime;
        }
    }
}
