namespace Korvani.Common.Map;

/// <summary>The state of something on the map.</summary>
public class AnimatedMapData
{
    public AnimatedMapData()
    {
    }

    public AnimatedMapData(AnimatedMapData source) => (LockState, AnimateUpdate) = (source.LockState, source.AnimateUpdate);

    public LockState LockState { get; set; }

    /// <summary>The next update plays the change instead of jumping to its end.</summary>
    public bool AnimateUpdate { get; set; }
}

/// <summary>The state of something that belongs to a greater thing on the map.</summary>
public abstract class AnimatedMapData<T> : AnimatedMapData
{
    protected AnimatedMapData(T parent) => Parent = parent;

    protected AnimatedMapData(AnimatedMapData<T> source) : base(source) => Parent = source.Parent;

    public T Parent { get; }
}
