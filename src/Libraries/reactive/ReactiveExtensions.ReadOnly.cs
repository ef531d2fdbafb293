using System.Runtime.CompilerServices;

namespace Korvani.Reactive;

// The same for the read-only view. A property is both that and an observable; the lower priority settles which form it gets.
public static partial class ReactiveExtensions
{
    [OverloadResolutionPriority(-1)]
    public static Observable<bool> IfTrue(this IReadOnlyAsyncReactiveProperty<bool> source) => source.AsObservable().IfTrue();

    [OverloadResolutionPriority(-1)]
    public static Observable<bool> IfFalse(this IReadOnlyAsyncReactiveProperty<bool> source) => source.AsObservable().IfFalse();

    [OverloadResolutionPriority(-1)]
    public static Observable<T> IfNotNull<T>(this IReadOnlyAsyncReactiveProperty<T?> source) => source.AsObservable().IfNotNull();

    [OverloadResolutionPriority(-1)]
    public static Observable<T> SkipLatestValueOnSubscribe<T>(this IReadOnlyAsyncReactiveProperty<T> source) =>
        source.AsObservable().SkipLatestValueOnSubscribe();

    [OverloadResolutionPriority(-1)]
    public static IDisposable SubscribeBlind<T>(
        this IReadOnlyAsyncReactiveProperty<T> source, Action action, CancellationToken token = default) =>
        source.AsObservable().SubscribeBlind(action, token);

    [OverloadResolutionPriority(-1)]
    public static IDisposable SubscribeBlind<T>(
        this IReadOnlyAsyncReactiveProperty<T> source, Func<Task> start, CancellationToken token = default) =>
        source.AsObservable().SubscribeBlind(start, token);
}
