using System.Reflection;

namespace Korvani.DI;

/// <summary>One injected member of a type. A type is reflected on once for the whole process.</summary>
internal sealed record InjectionPoint(string Name, Type Type, bool IsOptional, Action<object, object> Assign)
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly KindCache<InjectionPoint[]> Cache = new();

    public static InjectionPoint[] Of(Type? type) => type is null ? [] : Cache.GetOrAdd(type, Find);

    private static InjectionPoint[] Find(Type type)
    {
        List<InjectionPoint> points = [.. Of(type.BaseType)];
        foreach (var field in type.GetFields(OwnMembers))
        {
            if (field.GetCustomAttribute<InjectAttribute>() is { } inject)
                points.Add(new(field.Name, field.FieldType, inject.Optional, field.SetValue));
        }

        foreach (var property in type.GetProperties(OwnMembers))
        {
            if (property.GetCustomAttribute<InjectAttribute>() is { } inject)
                points.Add(new(property.Name, property.PropertyType, inject.Optional, property.SetValue));
        }

        return [.. points];
    }
}
