/*
 * Stores parameters under their type, so a second one set for the same type replaces the first.
 * The key is the type argument at the call, not the object's runtime type: what was set as one T
 * is found only when asked for as that same T. Copy and Adopt carry entries between containers.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvani.Common.Services.Parameters;

/// <summary>Parameters that outlast a scene, one for each type.</summary>
public sealed class PersistentParameterContainer
{
    private readonly Dictionary<Type, IParameter> _parameters = [];

    public void SetParameter<T>(T parameter) where T : IParameter => _parameters[typeof(T)] = parameter;

    public bool TryGetParameter<T>([MaybeNullWhen(false)] out T parameter) where T : IParameter
    {
        var isSet = _parameters.TryGetValue(typeof(T), out var found);
        // The cast holds because SetParameter files each value under the T it was passed as.
        parameter = isSet ? (T)found! : default;
        return isSet;
    }

    public T GetParameter<T>() where T : IParameter =>
        TryGetParameter<T>(out var parameter)
            ? parameter
            : throw new NullReferenceException($"Parameter of type {typeof(T)} was requested, but is not set in this container.");

    public void RemoveParameter<T>() where T : IParameter => _parameters.Remove(typeof(T));

    public void Clear() => _parameters.Clear();

    public PersistentParameterContainer Copy()
    {
        var copy = new PersistentParameterContainer();
        // Only the entries are copied. The two containers can then change separately, but they
        // share the parameter objects themselves.
        foreach (var (type, parameter) in _parameters)
            copy._parameters[type] = parameter;
        return copy;
    }

    /// <summary>Holds what the other holds, and nothing else.</summary>
    public void Adopt(PersistentParameterContainer other)
    {
        _parameters.Clear();
        foreach (var (type, parameter) in other._parameters)
            _parameters[type] = parameter;
    }
}
