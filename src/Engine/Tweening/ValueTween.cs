namespace Korvani.Engine.Tweening;

/// <summary>Tweens one value of any type through a getter, a setter and a way to blend two values.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private readonly Func<T, T> _endFromStart;
    private T _start = default!;
    private T _end = default!;
    private bool _hasOwnStart;

    /// <summary>The end value is worked out from the start value when the tween begins, which is how relative tweens are made.</summary>
    public ValueTween(object? target, Func<T> get, Action<T> set, Func<T, T> endFromStart, float duration, Func<T, T, float, T> blend)
        : base(target, duration)
    {
        _get = get;
        _set = set;
        _endFromStart = endFromStart;
        _blend = blend;
    }

    /// <summary>Starts from this value instead of the current one, and shows it at once.</summary>
    public ValueTween<T> From(T start)
    {
        _start = start;
        _hasOwnStart = true;
        _set(start);
        return this;
    }

    protected override void Begin()
    {
        if (!_hasOwnStart)
            _start = _get();
        _end = _endFromStart(_start);
    }

    protected override void Show(float progress) => _set(progress == 1 ? _end : _blend(_start, _end, progress));
}
