using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Korvani.LowCode.Runtime.AssetFlow.SaveSystem;

/// <summary>Never writes the named members. Members that hold engine objects have no text form, and are neither written nor read.</summary>
public sealed class IgnorePropertiesResolver(params string[] names) : DefaultContractResolver
{
    private readonly HashSet<string> _ignoreProps = [.. names];

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (_ignoreProps.Contains(member.Name))
            property.ShouldSerialize = static _ => false;

        property.Ignored |= property.PropertyType is { } type && HoldsEngineObjects(type);
        return property;
    }

    private static bool HoldsEngineObjects(Type type) =>
        type.IsAssignableTo(typeof(EngineObject)) || type.GenericTypeArguments.Any(HoldsEngineObjects);
}
