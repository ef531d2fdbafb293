/*
 * Lets the base class build each JSON property, then switches off writing for those whose name is
 * listed.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Korvani.Common.SharedData.ServerData;

/// <summary>Keeps the named members out of written JSON. They are still read.</summary>
public sealed class IgnorePropertiesResolver(IEnumerable<string> names) : DefaultContractResolver
{
    private readonly HashSet<string?> _names = [.. names];

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        // Compared with the name used in the JSON, so a renamed member must be listed under its
        // new name.
        if (_names.Contains(property.PropertyName))
            property.ShouldSerialize = static _ => false;

        return property;
    }
}
