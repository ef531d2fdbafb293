namespace Korvani.Reactive;

/// <summary>Ties a subscription, a stream or anything else disposable to a lifetime.</summary>
public static class DisposerExtensions
{
    // One callback for every kind of disposable: a lambda written in the generic method was kept in a class made for each kind, which
    // the runtime keeps for as long as the program runs.
    private static readonly Action<object?> DisposeState = static state => ((IDisposable)state!).Dispose();

    /// <summary>Disposes the object when the token is cancelled, at once if it already is.</summary>
    public static T AddTo<T>(this T disposable, CancellationToken token) where T : IDisposable
    {
        token.Register(DisposeState, disposable);
        return disposable;
    }

    public static T AddTo<T>(this T disposable, CancellationTokenSource source) where T : IDisposable => disposable.AddTo(source.Token);
}
