using System.Runtime.CompilerServices;

namespace Korvani.Engine;

/// <summary>
/// What is worked out once for each kind of object, by reflecting on its type, and kept no longer than the type: code loaded apart
/// and later unloaded, such as an episode's, takes what was worked out for its kinds with it. Safe on any thread; a value worked out
/// twice at once is worked out alike, and one of them is kept.
/// </summary>
public sealed class KindCache<TValue>
{
    private readonly ConditionalWeakTable<Type, Box> _values = [];

    public TValue GetOrAdd(Type kind, Func<Type, TValue> workOut) =>
        (_values.TryGetValue(kind, out var box) ? box : _values.GetValue(kind, kind => new Box(workOut(kind)))).Value;

    public bool Contains(Type kind) => _values.TryGetValue(kind, out _);

    private sealed record Box(TValue Value);
}
