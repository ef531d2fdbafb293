namespace Korvani.Libraries.Tests.Reactive;

public sealed class ReactiveBlocksTests
{
    private enum Phase
    {
        Intro,
        Play,
        Cheer,
    }

    [Fact]
    public void ADistinctValuePublishesChangesOnlyThroughEitherView()
    {
        var flag = new DistinctAsyncReactiveProperty<bool>(true);
        IReadOnlyAsyncReactiveProperty<bool> view = flag;
        List<bool> changes = [];
        var timesTrue = 0;
        flag.SkipLatestValueOnSubscribe().Subscribe(changes.Add);
        view.IfTrue().SubscribeBlind(() => timesTrue++);

        flag.Value = true;
        flag.Value = false;
        flag.SetValueWithoutNotify(true);
        flag.Value = true;
        flag.SetValueAndForceNotify(true);

        Assert.Equal([false, true], changes);
        Assert.Equal(2, timesTrue);
    }

    [Fact]
    public void ACollectionPublishesItsChanges()
    {
        var list = new ReactiveCollection<string>(["a"]);
        List<string> seen = [];
        list.ObserveAdd().Subscribe(change => seen.Add($"+{change.Value}{change.Index}"));
        list.ObserveRemove().Subscribe(change => seen.Add($"-{change.Value}{change.Index}"));
        list.ObserveReset().SubscribeBlind(() => seen.Add("reset"));
        list.ObserveCountChanged(notifyCurrentCount: true).Subscribe(count => seen.Add($"{count}"));

        list.Add("b");
        list.Remove("a");
        list.Clear();
        list.Clear();

        Assert.Equal(["1", "+b1", "2", "-a0", "1", "reset", "0", "reset"], seen);
    }

    [Fact]
    public void ADelayedActionRunsOnGameTimeUnlessItsSourceIsRefreshed()
    {
        using var host = new TestHost();
        CancellationTokenSource? round = null;
        List<string> ran = [];
        var dropped = AsyncTaskHelper.WaitAndDoAction(1, () => ran.Add("old"), AsyncTaskHelper.RefreshTokenSource(ref round));
        AsyncTaskHelper.WaitAndDoAction(1, () => ran.Add("new"), AsyncTaskHelper.RefreshTokenSource(ref round)).Forget();

        host.Advance(0.9f);
        Assert.Empty(ran);
        host.Advance(0.2f);

        Assert.Equal(["new"], ran);
        Assert.True(dropped.IsCanceled);
    }

    /// <summary>
    /// What waits on a source linked to its owner's lifetime does not run after the owner is destroyed, once the owner cancels and lets
    /// the source go as it is destroyed; a source only disposed there no longer heard the lifetime end, and a clock painter's line was
    /// then played by a player already destroyed.
    /// </summary>
    [Fact]
    public void WorkUnderALinkedSourceEndsWithItsDestroyedOwner()
    {
        using var host = new TestHost();
        var owner = new SceneObject("Owner").Add<Waiter>();
        host.Advance(0.5f);
        owner.SceneObject.Destroy();
        host.Advance(1);

        Assert.Empty(owner.Ran);
        Assert.True(owner.Waiting!.IsCanceled);
    }

    private sealed class Waiter : Behaviour
    {
        private CancellationTokenSource? _source;

        public List<string> Ran { get; } = [];

        public Task? Waiting { get; private set; }

        protected override void OnStart() =>
            Waiting = AsyncTaskHelper.WaitAndDoAction(1, () => Ran.Add("after"), AsyncTaskHelper.RefreshTokenSource(ref _source, Lifetime));

        protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _source);
    }

    /// <summary>A disposable of a kind new to the program is tied to a lifetime without a type made over its kind.</summary>
    [Fact]
    public void ADisposableTiedToALifetimeIsDisposedAsItEndsWithoutATypeOverItsKind()
    {
        using var lifetime = new CancellationTokenSource();
        var (early, late) = (new Tie(), new Tie());

        var loaded = LoadedTypes.While(() => early.AddTo(lifetime));
        lifetime.Cancel();
        late.AddTo(lifetime.Token);

        Assert.Equal((1, 1), (early.Disposals, late.Disposals));
        Assert.DoesNotContain(loaded, name => name.Contains(nameof(Tie), StringComparison.Ordinal));
    }

    /// <summary>
    /// Running an action, a task or a delayed action for every value of a kind new to the program, on a stream and a reactive value
    /// of ours and through an operator of the library's, makes no type over the kind on ours, and each runs until its token ends.
    /// </summary>
    [Fact]
    public void ActionsRunForEveryValueOfAKindNewToTheProgramWithoutATypeOverItOnOurs()
    {
        using var host = new TestHost();
        using var stream = new EventStream<Knock>();
        using var value = new AsyncReactiveProperty<Knock>(new(1));
        using var lifetime = new CancellationTokenSource();
        var ran = new List<string>();

        var loaded = LoadedTypes.While(() =>
        {
            stream.SubscribeBlind(() => ran.Add("stream"), lifetime.Token);
            value.AsObservable().SubscribeBlind(() => ran.Add("value"), lifetime.Token);
            stream.SubscribeBlind(() => { ran.Add("task"); return Task.CompletedTask; }, lifetime.Token);
            stream.SubscribeDelayed(1, () => ran.Add("later"), lifetime.Token);
        });
        var filtered = stream.Where(knock => knock.Times > 2).SubscribeBlind(() => ran.Add("filtered"), lifetime.Token);
        stream.OnNext(new(2));
        value.Value = new(3);
        stream.OnNext(new(3));
        host.Advance(1.5f);
        lifetime.Cancel();
        stream.OnNext(new(4));
        value.Value = new(5);
        host.Advance(1.5f);

        Assert.Equal(["value", "stream", "task", "value", "stream", "task", "filtered", "later", "later"], ran);
        Assert.DoesNotContain(loaded, name => name.Contains(nameof(Knock), StringComparison.Ordinal));
        filtered.Dispose();
    }

    private readonly record struct Knock(int Times);

    private sealed class Tie : IDisposable
    {
        public int Disposals { get; private set; }

        public void Dispose() => Disposals++;
    }

    [Fact]
    public void ACombinedTokenStillFiresAfterACollection()
    {
        using var first = new CancellationTokenSource();
        using var second = new CancellationTokenSource();
        var combined = first.CombineToNewToken(second.Token);
        var calls = 0;
        combined.Register(() => calls++);

        GC.Collect();
        second.Cancel();
        combined.Register(() => calls++);

        Assert.Equal(2, calls);
    }

    [Theory]
    [InlineData(true, "slow starts, quick, slow ends")]
    [InlineData(false, "slow starts, slow ends, quick")]
    public void AnAsyncEventWaitsForAllItsSubscribers(bool inParallel, string expected)
    {
        using var host = new TestHost();
        var raised = new AsyncTaskEvent();
        List<string> seen = [];
        raised.AddSubscriber(async token =>
        {
            seen.Add("slow starts");
            await Wait.Seconds(1, token);
            seen.Add("slow ends");
        });
        raised.AddSynchronousSubscriber(() => seen.Add("removed")).Dispose();
        raised.AddSynchronousSubscriber(() => seen.Add("quick"));

        host.Run(() => inParallel ? raised.InvokeParallel() : raised.InvokeSequential());
        raised.Dispose();

        Assert.True(raised.InvokeParallel().IsCompletedSuccessfully);
        Assert.Equal(expected, string.Join(", ", seen));
        Assert.Throws<ObjectDisposedException>(() => raised.AddSynchronousSubscriber(seen.Clear));
    }

    [Fact]
    public void ARestartedTaskOutlivesTheEndOfItsPredecessor()
    {
        using var host = new TestHost();
        var restarting = new RestartTaskManager();
        var refusing = new OneAtATimeTaskManager();
        static Task Work(CancellationToken token) => Wait.Seconds(1, token);

        restarting.TryStartNew(Work, out var first);
        restarting.TryStartNew(Work, out var second);
        Assert.True(refusing.TryStartNew(Work, out _));
        host.Advance(0.5f);
        Assert.True(restarting.IsRunning);
        Assert.False(refusing.TryStartNew(Work, out _));
        host.Advance(1);

        Assert.True(first.IsCanceled);
        Assert.True(second.IsCompletedSuccessfully);
        Assert.True(refusing.TryStartNew(Work, out _));
    }

    [Fact]
    public void AThrottledActionDropsCallsWhileItWaits()
    {
        using var host = new TestHost();
        var calls = 0;
        using var action = new ThrottledAction(() => calls++, token => Wait.Seconds(1, token));

        action.Invoke();
        action.Invoke();
        host.Advance(1.1f);
        action.Invoke();

        Assert.Equal(2, calls);
    }

    [Fact]
    public void TheStateMachineAsksItsTableThenItsPolicy()
    {
        var context = new StatefulContext<Phase>("Game", TransitionPolicy.DenyAll, CancellationToken.None);
        context.AddDelegate(Phase.Intro, Phase.Play, StatefulContext<Phase>.TransitionAllowed);
        List<(Phase, Phase)> changes = [];
        context.StateChanged.Subscribe(change => changes.Add(change));

        context.SetInitialState(Phase.Intro);
        Assert.Equal(new(false, Phase.Intro, Phase.Intro, Phase.Cheer), context.SetState(Phase.Cheer));
        Assert.True(context.SetState(Phase.Play).Allowed);

        Assert.Equal([(Phase.Intro, Phase.Intro), (Phase.Intro, Phase.Play)], changes);
    }

    [Fact]
    public void AControllerCyclesPastItsFirstState()
    {
        using var host = new TestHost();
        host.ExpectError("Nap was not valid for Phase");
        var controller = new SceneObject("Game").Add<PhaseController>();
        var timesPlayed = 0;
        controller.OnEnter(Phase.Play).AddListener(() => timesPlayed++);

        controller.TransitionNext();
        controller.SetState("Cheer");
        controller.SetState("Nap");
        controller.TransitionNext();

        Assert.Equal((Phase.Play, 2), (controller.GameContext.CurrentState, timesPlayed));
    }

    [Fact]
    public void AResultConvertsToAnotherTypeWithItsStatusAndError()
    {
        var converted = UploadOutcome.FromAsyncResult(new AsyncResult(AsyncResultStatus.Error, "timeoutError"));

        Assert.Equal("UploadOutcome: Error timeoutError", converted.ToString());
        Assert.Same(converted, UploadOutcome.FromAsyncResult(converted));
    }

    private sealed class UploadOutcome(AsyncResultStatus status, string? error, int bytes = 0)
        : AsyncResultGeneric<UploadOutcome>(status, error)
    {
        public int Bytes => bytes;
    }

    private sealed class PhaseContext(string name, CancellationToken token)
        : StatefulContext<Phase>(name, TransitionPolicy.AllowAll, token);

    private sealed class PhaseController : ContextController<Phase, PhaseContext>;
}
