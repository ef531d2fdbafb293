using Korvani.Engine.Reactive;
using R3;

namespace Korvani.Engine.Tests.Reactive;

public sealed class ReactiveTests
{
    [Fact]
    public void AnAssignmentInsideASubscriberReachesEveryoneInOrderBeforeItReturns()
    {
        var property = new AsyncReactiveProperty<int>();
        List<string> seen = [];
        property.Subscribe(value =>
        {
            seen.Add($"a{value}");
            if (value != 1)
                return;

            property.Value = 2;
            seen.Add("returned");
        });
        property.Subscribe(value => seen.Add($"b{value}"));

        property.Value = 1;

        Assert.Equal(["a0", "b0", "a1", "b1", "a2", "b2", "returned"], seen);
    }

    [Fact]
    public void DisposedStreamsAndValuesAreSilent()
    {
        var stream = new EventStream<int>();
        var property = new AsyncReactiveProperty<int>(7);
        List<int> seen = [];
        stream.Subscribe(seen.Add);
        property.Skip(1).Subscribe(seen.Add);

        stream.Dispose();
        property.Dispose();
        stream.Subscribe(seen.Add);
        property.Subscribe(seen.Add);
        stream.OnNext(1);
        property.Value = 2;

        Assert.Empty(seen);
    }

    [Fact]
    public void DisposingASubscriptionRemovesOnlyItsObserverOnceAndTheRestKeepTheirOrder()
    {
        var stream = new EventStream<int>();
        var property = new AsyncReactiveProperty<string>("");
        List<string> seen = [];
        var subscriptions = Enumerable.Range(0, 4)
            .Select(index => (Stream: stream.Subscribe(value => seen.Add($"{index}:{value}")),
                Property: property.Skip(1).Subscribe(value => seen.Add($"{index}{value}"))))
            .ToList();

        subscriptions[1].Stream.Dispose();
        subscriptions[1].Stream.Dispose();
        subscriptions[0].Property.Dispose();
        subscriptions[3].Property.Dispose();
        subscriptions[0].Property.Dispose();
        stream.OnNext(5);
        property.Value = "p";

        Assert.Equal(["0:5", "2:5", "3:5", "1p", "2p"], seen);
    }

    [Fact]
    public void ASubscriberRemovedDuringPublishingIsSkippedAndOneAddedWaitsForTheNextValue()
    {
        var stream = new EventStream<int>();
        using var lifetime = new CancellationTokenSource();
        List<string> seen = [];
        stream.Take(1).Subscribe(_ =>
        {
            lifetime.Cancel();
            stream.Subscribe(value => seen.Add($"added{value}"));
        });
        stream.Subscribe(value => seen.Add($"removed{value}"), lifetime.Token);

        stream.OnNext(1);
        stream.OnNext(2);

        Assert.Equal(["added2"], seen);
    }

    [Fact]
    public void FailingHandlersAreLoggedAndDisturbNobody()
    {
        using var host = new TestHost();
        host.ExpectError("plain handler");
        host.ExpectError("async handler");
        var stream = new EventStream();
        var calls = 0;
        stream.Subscribe(new Action<Unit>(_ => throw new InvalidOperationException("plain handler")));
        stream.Subscribe(async _ =>
        {
            await Wait.NextFrame();
            throw new InvalidOperationException("async handler");
        });
        stream.Subscribe(_ => calls++);

        stream.OnNext();
        host.Step(2);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void AwaitingEndsWithTheNextValueOrAsCancelled()
    {
        using var host = new TestHost();
        var source = new AsyncReactiveProperty<int>(1);
        IReadOnlyAsyncReactiveProperty<int> property = source;
        using var lifetime = new CancellationTokenSource();
        var next = property.NextAsync();
        var cancelled = property.NextAsync(lifetime.Token);
        Assert.True(property.WaitUntil(value => value == 1).IsCompletedSuccessfully);
        Assert.False(next.IsCompleted);

        lifetime.Cancel();
        source.Value = 2;
        var orphaned = property.NextAsync();
        source.Dispose();
        host.Step();

        Assert.Equal((true, true, true), (next.IsCompletedSuccessfully, cancelled.IsCanceled, orphaned.IsCanceled));
    }

    /// <summary>
    /// A subscription that ends with a token, to a stream or a reactive value of ours, makes no type over a kind of value new to the
    /// program, which the runtime would keep for as long as it runs, where an observer of its own was made for each kind; it is told
    /// until the token is cancelled or it is disposed, the reactive value's current value first, and a failure goes to the log.
    /// </summary>
    [Fact]
    public void ASubscriptionEndedByATokenMakesNoTypeOverAKindNewToTheProgram()
    {
        using var host = new TestHost();
        host.ExpectError("beat 4");
        using var stream = new EventStream<Beat>();
        using var property = new AsyncReactiveProperty<Beat>(new(1));
        using var lifetime = new CancellationTokenSource();
        var heard = new List<string>();
        IDisposable? kept = null;

        var loaded = LoadedTypes.While(() =>
        {
            stream.Subscribe(beat => heard.Add($"stream {beat.Count}"), lifetime.Token);
            kept = property.Subscribe(beat => heard.Add($"value {beat.Count}"), lifetime.Token);
            property.Subscribe(beat => heard.Add(beat.Count == 4 ? throw new InvalidOperationException("beat 4") : $"last {beat.Count}"),
                CancellationToken.None);
        });
        stream.OnNext(new(2));
        property.Value = new(3);
        kept!.Dispose();
        property.Value = new(4);
        property.Value = new(5);
        lifetime.Cancel();
        stream.OnNext(new(6));
        property.Value = new(7);

        Assert.Equal(["value 1", "last 1", "stream 2", "value 3", "last 3", "last 5", "last 7"], heard);
        Assert.DoesNotContain(loaded, name => name.Contains(nameof(Beat), StringComparison.Ordinal)
            && !name.StartsWith("System.Action`1", StringComparison.Ordinal));
    }

    private readonly record struct Beat(int Count);

    [Fact]
    public void TimersFollowGameTimeAndFramesFollowTheLoop()
    {
        using var host = new TestHost();
        var (ticks, frames) = (0, 0);
        var timer = Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => ticks++);
        Observable.EveryUpdate().Take(5).Subscribe(_ => frames++);

        host.Advance(2.5f);
        Time.Scale = 0;
        host.Step(100);
        Time.Scale = 1;
        timer.Dispose();
        host.Advance(3);

        Assert.Equal((2, 5), (ticks, frames));
    }
}
