namespace Korvani.Reactive;

/// <summary>Everyday filters and subscriptions, for event streams and reactive values alike.</summary>
public static partial class ReactiveExtensions
{
    public static Observable<bool> IfTrue(this Observable<bool> source) => source.Where(static value => value);

    public static Observable<bool> IfFalse(this Observable<bool> source) => source.Where(static value => !value);

    /// <summary>Leaves out null, and destroyed objects, which count as null.</summary>
    public static Observable<T> IfNotNull<T>(this Observable<T?> source) =>
        source.Where(static value => value is not (null or EngineObject { IsDestroyed: true }))!;

    /// <summary>Leaves out whatever the source delivers inside the subscribe call: the current value of a reactive property.</summary>
    public static Observable<T> SkipLatestValueOnSubscribe<T>(this Observable<T> source) =>
        Observable.Create<T>(observer =>
        {
            var isSubscribed = false;
            var subscription = source.Where(_ => isSubscribed).Subscribe(observer.OnNext, observer.OnErrorResume, observer.OnCompleted);
            isSubscribed = true;
            return subscription;
        });

    // The callbacks below are made apart from the generic methods, where a closure would be a class made over each kind of value,
    // which the runtime keeps for as long as it runs where the kind is the shared code's.

    /// <summary>Runs the action for every value, whatever it is.</summary>
    public static IDisposable SubscribeBlind<T>(this Observable<T> source, Action action, CancellationToken token = default) =>
        Subscriptions.SubscribeIgnoringValues(source, action, token);

    /// <summary>Starts the task for every value, whatever it is, without awaiting it.</summary>
    public static IDisposable SubscribeBlind<T>(this Observable<T> source, Func<Task> start, CancellationToken token = default) =>
        source.SubscribeBlind(Starting(start), token);

    /// <summary>Runs the action some game time after every value. The token ends the subscription and the pending waits.</summary>
    public static IDisposable SubscribeDelayed<T>(this Observable<T> source, double seconds, Action action, CancellationToken token) =>
        source.SubscribeBlind(Delaying(seconds, action, token), token);

    public static IDisposable SubscribeDelayed<T>(this Observable<T> source, TimeSpan delay, Action action, CancellationToken token) =>
        source.SubscribeDelayed(delay.TotalSeconds, action, token);

    private static Action Starting(Func<Task> start) => () => start().Forget();

    private static Action Delaying(double seconds, Action action, CancellationToken token) =>
        () => AsyncTaskHelper.WaitAndDoAction(seconds, action, token);
}
