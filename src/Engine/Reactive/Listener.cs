using System.Runtime.CompilerServices;
using R3;

namespace Korvani.Engine.Reactive;

/// <summary>
/// A handler of a stream or a reactive value of ours, of its kind of value or of none, told until the token is cancelled or the
/// subscription is disposed, and a failure sent to the log. It is one kind for every kind of value, where an observer is a class made
/// for each: the runtime keeps those made over the shared code's kinds, with their methods compiled where the value is a struct, for
/// as long as it runs.
/// </summary>
internal sealed class Listener(Delegate handler, CancellationToken token) : IDisposable
{
    private readonly Delegate _handler = handler;
    private readonly CancellationToken _token = token;
    private IDisposable? _removal;
    private bool _isEnded;

    /// <summary>Tells the observer the value, a listener only while it listens, and it with the handler's own kind of value.</summary>
    public static void Tell<T>(IDisposable observer, T value)
    {
        if (observer is not Listener listener)
        {
            TellObserver(observer, value);
            return;
        }

        // A token runs its callbacks one by one, and an earlier one may publish before ours has unsubscribed.
        if (listener._isEnded || listener._token.IsCancellationRequested)
            return;

        try
        {
            if (listener._handler is Action action)
                action();
            else
                TellHandler(listener._handler, value);
        }
        catch (Exception error)
        {
            ObservableSystem.GetUnhandledExceptionHandler()(error);
        }
    }

    // Apart, so that the code compiled for a kind of value that is a struct makes no observer's or handler's type over it until one
    // is told.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void TellObserver<T>(IDisposable observer, T value) => ((Observer<T>)observer).OnNext(value);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void TellHandler<T>(Delegate handler, T value) => ((Action<T>)handler)(value);

    /// <summary>Adds the listener to the list, to be taken out of it as it is disposed.</summary>
    public IDisposable AddTo(ObserverList observers)
    {
        _removal = observers.Add(this);
        return this;
    }

    public void Dispose()
    {
        _isEnded = true;
        _removal?.Dispose();
        _removal = null;
    }
}

/// <summary>A stream or a reactive value of ours, which tells a <see cref="Listener"/> without an observer made over its kind.</summary>
internal interface IListenedTo
{
    IDisposable Listen(Listener listener);
}
