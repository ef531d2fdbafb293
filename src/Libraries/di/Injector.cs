using System.Diagnostics.CodeAnalysis;

namespace Korvani.DI;

/// <summary>Single instances by exact type. What it lacks it asks its parent for; what it owns it disposes.</summary>
public sealed class Injector(Injector? parent = null) : IDisposable
{
    private readonly Dictionary<Type, object> _bindings = [];
    private readonly List<object> _owned = [];

    /// <summary>Binds the instance, and tells whether it is new here, that is, not yet bound under any other type.</summary>
    public bool Bind(Type type, object instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        if (!type.IsInstanceOfType(instance))
            throw new ArgumentException($"{instance.GetType()} cannot be bound as {type}.", nameof(instance));
        if (!_bindings.TryAdd(type, instance))
            throw new InvalidOperationException($"Type {type} is already registered.");
        if (Owns(instance))
            return false;

        _owned.Add(instance);
        return true;
    }

    public bool HasOwnBinding(Type type) => _bindings.ContainsKey(type);

    public bool TryResolve(Type type, [NotNullWhen(true)] out object? instance) =>
        _bindings.TryGetValue(type, out instance) || (parent is not null && parent.TryResolve(type, out instance));

    /// <summary>Fills the target's injected members, or throws one exception that names every missing binding.</summary>
    public void Inject(object target)
    {
        List<string>? missing = null;
        foreach (var point in InjectionPoint.Of(target.GetType()))
        {
            if (TryResolve(point.Type, out var instance))
                point.Assign(target, instance);
            else if (!point.IsOptional)
                (missing ??= []).Add($"{point.Type.Name} ({point.Name})");
        }

        if (missing is not null)
            throw new InvalidOperationException($"Cannot inject {target.GetType()}. No binding for: {string.Join(", ", missing)}");
    }

    /// <summary>Disposes in reverse binding order, so an object can still use those that it was built on.</summary>
    public void Dispose()
    {
        var disposables = _owned.OfType<IDisposable>().Reverse().ToArray();
        _owned.Clear();
        foreach (var disposable in disposables)
            Log.Failures(disposable.Dispose);
    }

    private bool Owns(object instance) => _owned.Exists(owned => ReferenceEquals(owned, instance)) || parent?.Owns(instance) == true;
}
