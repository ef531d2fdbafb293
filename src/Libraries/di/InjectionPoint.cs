using System.Reflection;

namespace Korvani.DI;

/// <summary>One injected member of a type. A type is reflected on once for the whole process.</summary>
internal sealed record InjectionPoint(string Name, Type Type, bool IsOptional, Action<object, object> Assign)
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly KindCache<InjectionPoint[]> Cache = new();

    public static InjectionPoint[] Of(Type? type) => type is null ? [] : Cache.GetOrAdd(type, Find);

    /// <summary>
    /// The members are named by their handles and looked up again as each is assigned, not held: a member that lives on keeps the whole
    /// of what the runtime has cached of its type's members, every method, property and field that anything looked up, some 17 KB a
    /// type, for as long as the process runs where the type is shared; and the kinds injected grow with the games played.
    /// </summary>
    private static InjectionPoint[] Find(Type type)
    {
        List<InjectionPoint> points = [.. Of(type.BaseType)];
        var owner = type.TypeHandle;
        foreach (var field in type.GetFields(OwnMembers))
        {
            if (field.GetCustomAttribute<InjectAttribute>() is { } inject)
            {
                var handle = field.FieldHandle.Value;
                points.Add(new(field.Name, field.FieldType, inject.Optional, (target, value) =>
                    FieldInfo.GetFieldFromHandle(RuntimeFieldHandle.FromIntPtr(handle), owner).SetValue(target, value)));
            }
        }

        foreach (var property in type.GetProperties(OwnMembers))
        {
            if (property.GetCustomAttribute<InjectAttribute>() is not { } inject)
                continue;

            if (property.SetMethod?.MethodHandle.Value is not { } setter)
            {
                points.Add(new(property.Name, property.PropertyType, inject.Optional, property.SetValue));
                continue;
            }

            points.Add(new(property.Name, property.PropertyType, inject.Optional, (target, value) =>
                MethodBase.GetMethodFromHandle(RuntimeMethodHandle.FromIntPtr(setter), owner)!.Invoke(target, [value])));
        }

        return [.. points];
    }
}
