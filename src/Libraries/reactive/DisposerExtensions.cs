namespace Korvani.Reactive;

/// <summary>Ties a subscription, a stream or anything else disposable to a lifetime.</summary>
public static class DisposerExtensions
{
    /// <summary>Disposes the object when the token is cancelled, at once if it already is.</summary>
    public static T AddTo<T>(this T disposable, CancellationToken token) where T : IDisposable
    {
        token.Register(static state => ((IDisposable)state!).Dispose(), disposable);
        return disposable;
    }

    public static T AddTo<T>(this T disposable, CancellationTokenSource source) where T : IDisposable => disposable.AddTo(source.Token);
}
