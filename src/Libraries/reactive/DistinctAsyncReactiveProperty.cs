namespace Korvani.Reactive;

/// <summary>A reactive value that publishes only real changes: the standard way for a service to expose its state.</summary>
public class DistinctAsyncReactiveProperty<T>(T initialValue) : AsyncReactiveProperty<T>(initialValue)
{
    public DistinctAsyncReactiveProperty() : this(default!)
    {
    }

    public override T Value
    {
        get => base.Value;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(base.Value, value))
                base.Value = value;
        }
    }
}
