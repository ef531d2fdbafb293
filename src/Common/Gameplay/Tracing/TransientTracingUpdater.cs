namespace Korvani.Common.Gameplay.Tracing;

/// <summary>Speaks for all the <see cref="TransientTracingView"/>s of a scene, of which one is traced at a time.</summary>
public sealed class TransientTracingUpdater
{
    private readonly DistinctAsyncReactiveProperty<bool> _isTracing = new();
    private readonly EventStream<int> _onTracingDone = new();

    public IReadOnlyAsyncReactiveProperty<bool> IsTracing => _isTracing;

    /// <summary>The index of the view whose line was traced to its end.</summary>
    public Observable<int> OnTracingDone => _onTracingDone;

    internal void SetTracing(bool isTracing) => _isTracing.Value = isTracing;

    internal void TracingDone(int index) => _onTracingDone.OnNext(index);
}
