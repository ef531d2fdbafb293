namespace Korvani.Engine;

/// <summary>Anything whose life the engine manages: scene objects, components and data assets. Once destroyed it <c>== null</c>.</summary>
public abstract class EngineObject
{
    private static int _lastInstanceId;

    private CancellationTokenSource? _lifetime;

    [NotCopied]
    public virtual string Name { get; set; } = "";

    /// <summary>Unique in the process, and rising in the order of construction.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref _lastInstanceId);

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the object is destroyed; still readable afterwards.</summary>
    public CancellationToken Lifetime => _lifetime?.Token ?? (IsDestroyed ? new CancellationToken(true) : (_lifetime = new()).Token);

    /// <summary>True from the moment that destruction begins, while the last callbacks still run.</summary>
    internal bool IsDying { get; set; }

    public static bool operator ==(EngineObject? left, EngineObject? right) =>
        ReferenceEquals(left, right) || (left is null && right!.IsDestroyed) || (right is null && left!.IsDestroyed);

    public static bool operator !=(EngineObject? left, EngineObject? right) => !(left == right);

    /// <summary>Destroys the object at the end of this frame.</summary>
    public void Destroy()
    {
        if (!IsDying)
            Runtime.Current.DestroyAtEndOfFrame(this);
    }

    /// <summary>Destroys the object after a time in scaled seconds.</summary>
    public void Destroy(float delay) => Wait.Then(delay, Destroy, Lifetime);

    public void DestroyNow()
    {
        if (IsDying)
            return;

        IsDying = true;
        TearDown();
        MarkDestroyed();
    }

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => InstanceId;

    public override string ToString() => $"{Name} ({GetType().Name})";

    private protected abstract void TearDown();

    internal void EndLifetime()
    {
        try
        {
            (_lifetime ??= new()).Cancel();
        }
        catch (AggregateException failures)
        {
            foreach (var failure in failures.InnerExceptions)
                Log.Exception(failure, this);
        }
    }

    internal void MarkDestroyed()
    {
        IsDying = IsDestroyed = true;
        if (_lifetime is { IsCancellationRequested: false })
            EndLifetime();
    }
}
